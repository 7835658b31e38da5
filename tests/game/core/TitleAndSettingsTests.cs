/*
 * Plays the title, settings and credits through their buttons, as a player would. Each test starts
 * its own game, moves between scenes with GoTo or clicks, and reads the outcome from visible
 * texts, sounds and the current scene.
 */
namespace Veltria.Game.Tests;

public class TitleAndSettingsTests
{
    [Fact]
    public void The_title_plays_its_music_and_leads_to_the_cafe()
    {
        using var game = new HeadlessGame();
        Assert.Contains($"version {Host.Version}", game.VisibleTexts);
        Assert.False(game.Find<OP_scr>().Web_Version_text.IsShown);
        Assert.Equal("Sound/BGM/Cafe_OP", Audio.Music.Clip!.Path);

        game.Click("OP_button");
        Assert.Contains("op_start", Assert.Single(Audio.Effects.Sounding));
        game.Click("OK");
        game.Settle();
        Assert.Equal(GameScenes.Cafe, Scenes.CurrentPath);
    }

    [Fact]
    public void Volumes_step_by_tenths_stop_at_the_ends_and_are_saved_at_once()
    {
        using var game = new HeadlessGame();
        game.GoTo(SceneChanger.SCENE_KND.CONFIG);
        Audio.ClearHistory();
        game.Click("SE_up");
        // The volume is already at its upper end, so the click changes nothing and makes no sound.
        Assert.Empty(Audio.History);

        for (var i = 0; i < 3; i++) game.Click("BGM_down");
        for (var i = 0; i < 10; i++) game.Click("SE_down");
        // The track's own level of 0.4 times the setting after three steps down, 0.7.
        Assert.Equal(0.4f * 0.7f, Audio.Music.Volume, 0.001f);

        // Kill skips the save on closing, so the volumes must have been written at the clicks.
        game.Kill();
        game.Restart();
        game.GoTo(SceneChanger.SCENE_KND.CONFIG);
        Assert.Equal(["70％", "0％"], game.VisibleTexts.Where(text => text.EndsWith('％')));
        // Ten steps of a tenth must end on exactly 0, with no rounding remainder left over.
        Assert.Equal(0, SAVE_DAT_scr.SE_VAL);
    }

    [Fact]
    public void The_credits_cover_the_menu_which_otherwise_leads_to_other_scenes()
    {
        using var game = new HeadlessGame();
        game.GoTo(SceneChanger.SCENE_KND.CONFIG);
        game.Click("クレジット");
        // The menu button is still there, but the credits lie over it and take the click.
        Assert.Equal((true, false), (game.Shows("Noto Sans CJK JP"), game.CanClick("Right_menu_button")));

        game.Click("Close");
        game.UseRightMenu("ショップ");
        Assert.Equal(GameScenes.Shop, Scenes.CurrentPath);
    }
}
