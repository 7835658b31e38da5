/*
 * Damages the files of a saved game, or blocks writing them, and checks that the player's progress
 * comes through or is set aside with a notice. The constructor leaves 1234 in MONEY and one
 * TATAMI_00 floor tile on disk, in the Player and Layout files, and xUnit runs it afresh for each
 * case. MONEY and the layout are static state, so a test proves something about the disk only
 * after a relaunch or by reading the file itself.
 */
using static Veltria.Game.SAVE_DAT_scr;
using static Veltria.Game.Tests.SaveFiles;

namespace Veltria.Game.Tests;

/// <summary>A player must never lose a save.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    readonly HeadlessGame game = new();

    public SaveSafetyTests()
    {
        MONEY = 1234;
        get_Layout_Floor(1, 1)!.knd = ITEM_DATA.FLOOR_KND.TATAMI_00;
        game.Restart();
    }

    /// <summary>
    /// Stands for the Layout file as MONEY stands for the Player file, so an assert on both shows
    /// which of the two was lost.
    /// </summary>
    static bool LayoutSurvived => get_Layout_Floor(1, 1)!.knd == ITEM_DATA.FLOOR_KND.TATAMI_00;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("not a record")]
    [InlineData("{}")]
    [InlineData("""{"player_version":1006,"layout_version":1006}""")]
    [InlineData("""{"player_version":2000,"layout_version":-1}""")]
    public void Progress_survives_whatever_happens_to_the_version_file(string? content)
    {
        // Closing saves, so the files are changed only after it; otherwise the closing save could
        // undo the damage.
        game.Close();
        // The last case names version 2000, and this file of that number holds no save. The game
        // must still find 1234 elsewhere and leave this text as it is.
        game.WriteSave("player_dat_000002000", "from a later release");
        File.Delete(game.SaveFile(Versions));
        if (content is not null)
            game.WriteSave(Versions, content);

        game.Launch();
        // The second start shows that the recovered progress loads again, and was not just held in
        // memory after the first.
        game.Restart();

        Assert.Equal((1234, true), (MONEY, LayoutSurvived));
        Assert.Equal("from a later release", game.ReadSaveText("player_dat_000002000"));
    }

    [Fact]
    public void Damaged_files_are_kept_under_names_of_their_own_and_the_player_is_told_where()
    {
        var sound = File.ReadAllBytes(game.SaveFile(Player));
        // The cases fail at successive stages of reading: a file cut short or empty, bytes that
        // decrypt but do not unzip, an invalid UTF-8 byte inside the JSON, JSON that is no object,
        // and fields of the wrong type.
        Action[] damages =
        [
            () => File.WriteAllBytes(game.SaveFile(Player), sound[..100]),
            () => File.WriteAllBytes(game.SaveFile(Player), sound[..160]),
            () => File.WriteAllBytes(game.SaveFile(Player), []),
            () => File.WriteAllBytes(game.SaveFile(Player), Cryptor.Encrypt("not gzip at all"u8.ToArray())),
            () => File.WriteAllBytes(game.SaveFile(Player), Cryptor.Encrypt(Compressor.Compress([.. "{\""u8, 0xff, .. "\":1}"u8]))),
            () => game.WriteSave(Player, "null"),
            () => game.WriteSave(Player, "[]"),
            () => game.WriteSave(Player, """{"money":"plenty"}"""),
            () => game.WriteSave(Player, """{"BGM_val":"loud"}"""),
        ];
        Dictionary<string, byte[]> kept = [];

        foreach (var damage in damages)
        {
            game.Close();
            damage();
            // The number is taken before this round adds its entry, so the first damage expects
            // ".damaged-1" and the ninth ".damaged-9".
            var aside = $"{game.SaveFile(Player)}.damaged-{kept.Count + 1}";
            kept[aside] = File.ReadAllBytes(game.SaveFile(Player));
            game.Launch();

            // Only the Player file was damaged, so money starts again at 0 while the layout must
            // stay.
            Assert.Equal((0, true), (MONEY, LayoutSurvived));
            Assert.Contains(aside, game.VisibleTexts);
            game.Click("SaveNotice_close");
            Assert.DoesNotContain(aside, game.VisibleTexts);
        }

        game.Close();
        // Checked after the last round, so a set-aside file overwritten by a later one would be
        // caught too.
        Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
    }

    [Fact]
    public void What_can_be_neither_read_nor_moved_is_not_written_over()
    {
        game.Close();
        File.Delete(game.SaveFile(Layout));
        // A directory under the file's name makes both reading and moving it fail.
        Directory.CreateDirectory(game.SaveFile(Layout));
        game.Launch();
        Assert.True(game.Shows("移動もできませんでした"));

        // Even once the obstacle is gone: the file that is there now may be the player's own, readable again.
        Directory.Delete(game.SaveFile(Layout));
        game.WriteSave(Layout, "the only copy");
        MONEY++;
        // False reports the refused Layout file, yet the Player file is still written: 1234 + 1 =
        // 1235.
        Assert.False(Save_SaveData());
        Assert.Equal("the only copy", game.ReadSaveText(Layout));
        Assert.Equal(1235, (int)game.ReadSave(Player)["money"]!);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_told_once()
    {
        // The save is first written under this ".tmp" name, so a directory there makes it fail
        // before the old file is touched.
        var obstacle = Directory.CreateDirectory(game.SaveFile(Player) + ".tmp");
        MONEY = 9999;

        Assert.False(Save_SaveData());
        Assert.Equal(1234, (int)game.ReadSave(Player)["money"]!);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains(Player));
        game.GoTo(SceneChanger.SCENE_KND.CONFIG);
        Assert.True(game.Shows("セーブできません"));
        game.Click("SaveNotice_close");

        Assert.False(Save_SaveData());
        // Gives a second notice time to appear, so that its absence means something.
        game.RunFrames(2);
        Assert.False(game.Shows("セーブできません"));

        obstacle.Delete();
        // The failed saves must not mark 9999 as written, or this one would find nothing to do.
        Assert.True(Save_SaveData());
        Assert.Equal(9999, (int)game.ReadSave(Player)["money"]!);
    }

    [Fact]
    public void Only_files_that_changed_or_vanished_are_written_again()
    {
        Save_SaveData();
        var longAgo = new DateTime(2001, 1, 1);
        // An old timestamp reveals a rewrite even when the content would be the same.
        File.SetLastWriteTime(game.SaveFile(Layout), longAgo);
        File.Delete(game.SaveFile(Versions));
        MONEY = 5;
        Save_SaveData();

        Assert.Equal(longAgo, File.GetLastWriteTime(game.SaveFile(Layout)));
        Assert.Equal(5, (int)game.ReadSave(Player)["money"]!);
        Assert.Equal(3, game.SaveFileNames().Length);
    }

    [Fact]
    public void An_autosave_on_a_slow_disk_never_overtakes_a_later_save()
    {
        var autosave = Task.CompletedTask;
        // Delays the background work by 100 ms. Unless the later save waits for it, the autosave
        // would finish last and could put 1 back over 2.
        game.RunBehind = work => autosave = Task.Delay(100).ContinueWith(_ => work());
        game.Restart();
        MONEY = 1;
        SaveBehind();
        MONEY = 2;
        Save_SaveData();

        Assert.True(autosave.IsCompleted);
        Assert.Equal(2, (int)game.ReadSave(Player)["money"]!);
    }

    [Fact]
    public void Closing_saves_what_the_scene_holds()
    {
        // GEM gets its 42 only inside SaveOnClosing, so finding it after the restart proves that
        // the call comes before the last write.
        Scenes.Current.AddChild(new HoldsGems().On("Holder"));
        game.Restart();
        Assert.Equal(42, GEM);
    }

    [Theory]
    [InlineData("鍵", "iv", "SaveKey")]
    [InlineData("", "iv", "SaveKey")]
    [InlineData("key", "ベクトル", "SaveIv")]
    public void A_bad_key_is_refused_before_any_file_is_touched(string key, string iv, string named)
    {
        game.Close();
        // Starts on the folder of the closed game, so a bad key accepted by mistake would meet
        // real save files.
        var error = Assert.Throws<StartupException>(() => new HeadlessGame(game.DataFolder, settings: new(key, iv)));
        Assert.Contains(named, error.Message);
        Assert.Equal(3, game.SaveFileNames().Length);
        Assert.Equal(1234, (int)game.ReadSave(Player)["money"]!);
    }

    sealed class HoldsGems : Component, ISavesOnClosing
    {
        public void SaveOnClosing() => GEM = 42;
    }
}
