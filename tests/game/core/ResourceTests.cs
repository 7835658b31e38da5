/*
 * Checks that the data tables and the shipped content agree: the pictures, models and sounds that
 * a table row or kind can ask for must exist and load. PicturePaths gathers the picture paths from
 * the tables, while sounds are played and then read back from Audio.History. The log must hold no
 * errors at the end, and a second test keeps the total size of the sound files within bounds.
 */
using static Veltria.Game.CHAR_DATA_battle;
using static Veltria.Game.CHAR_DATA_cafe;
using static Veltria.Game.ITEM_DATA;

namespace Veltria.Game.Tests;

public sealed class ResourceTests
{
    [Fact]
    public void Every_picture_model_and_sound_that_a_table_can_name_exists()
    {
        using var game = new HeadlessGame();
        Assert.All(PicturePaths(), path => Assert.Equal(path, Assets.Sprite(path)?.Name));
        foreach (var person in Real<WORKER_KND>().Select(kind => kind.Row()))
            Assert.NotEmpty(new Rig { Model = person.ModelPath, Controller = person.AnimationPath }.On("Model").ClipName);

        BGM_control.Start_BGM(BGM_control.BGM_KND.MENU_ETC);
        // Forgets what has been played so far, so that the history holds just what the four loops
        // start.
        Audio.ClearHistory();
        foreach (var kind in Real<SE_control.SE_KND>()) SE_control.Set_SE(kind);
        foreach (var kind in Real<BGM_control.BGM_KND>()) BGM_control.Start_BGM(kind);
        foreach (var kind in Real<Sound_Control.SE_KND>()) Sound_Control.Start_SE(kind);
        foreach (var kind in Real<Sound_Control.BGM_KND>()) Sound_Control.Start_BGM(kind, vol: 1);
        // Works both ways: a sound file that no kind plays fails the test, and so does a kind
        // without a file or a file played twice.
        Assert.Equal(Assets.List("Sound", ".ogg"), Audio.History.Select(sound => sound.Path).Order(StringComparer.Ordinal));
        Assert.All(Audio.History, sound => Assert.True(Assets.Sound(sound.Path)!.Length > 0, sound.Path));

        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void The_sound_files_together_stay_within_15_MB()
    {
        var files = Directory.EnumerateFiles(Path.Join(Assets.ContentFolder, "Sound"), "*.ogg", SearchOption.AllDirectories).ToList();
        // Makes a wrong folder fail here with a clear message, since an empty list would otherwise
        // add up to 0.
        Assert.NotEmpty(files);
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1, 15_000_000);
    }

    /// <summary>
    /// Leaves out the value named None, which stands for no choice and isn't looked up.
    /// </summary>
    static IEnumerable<T> Real<T>() where T : struct, Enum => KindTable.All<T>().Where(kind => $"{kind}" != "None");

    static IEnumerable<string> PicturePaths() =>
    [
        .. Real<ITEM_KND>().Select(kind => kind.Row().PicturePath),
        .. Real<FURNITURE_KND>().SelectMany(kind => FramePaths(kind.Row())),
        .. Real<FLOOR_KND>().SelectMany(kind => Enumerable.Range(0, kind.Row().img_cnt).Select(kind.Row().VariantPath)),
        .. Real<WALL_KND>().Select(kind => kind.Row().PicturePath),
        .. Real<DISH_DATA.DISH_KND>().Select(kind => kind.Row().PicturePath),
        .. Real<WORKER_KND>().Select(kind => kind.Row()).SelectMany(row => new[] { row.IconPath, row.StandPath, row.SmallStandPath }),
        .. Real<CHAR_KND_battle>().SelectMany(kind => Out_Unit_base_dat(kind).PicturePaths),
    ];

    /// <summary>
    /// Lists the frames a piece can be drawn with. The front is always needed, the back only with
    /// FB_flag, and front_flag adds an overlay for both sides. With two frames, front_flag set and
    /// FB_flag not, that is 2×(1+2) = 6 paths.
    /// </summary>
    static IEnumerable<string> FramePaths(Furniture_knd_dat_t piece) =>
        from frame in Enumerable.Range(0, piece.img_cnt)
        from back in new[] { false, true }
        from overlay in new[] { false, true }
        where overlay ? piece.front_flag : !back || piece.FB_flag
        select piece.FramePath(frame, back, overlay);
}
