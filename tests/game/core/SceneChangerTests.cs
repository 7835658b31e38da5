/*
 * Follows a scene change from darkening to arrival, with further requests and a pause in between,
 * and checks that an unknown kind starts no change. Requests go through the static Changer_Scene,
 * and IsBusy stays true until the new scene is fully shown.
 */
using static Veltria.Game.SceneChanger;

namespace Veltria.Game.Tests;

public class SceneChangerTests
{
    [Fact]
    public void A_change_darkens_shows_a_tip_and_arrives_even_when_the_old_scene_pauses()
    {
        using var game = new HeadlessGame();
        Changer_Scene(SCENE_KND.SHOP);
        game.Wait(0.25);
        // While the screen darkens a newer request replaces the target, so CONFIG wins over SHOP.
        // The GACHA request below comes too late and is ignored.
        Changer_Scene(SCENE_KND.CONFIG);
        Assert.False(game.CanClick("OP_button"));

        game.Wait(0.7);
        Time.Scale = 0;
        Changer_Scene(SCENE_KND.GACHA);
        Assert.Contains(game.VisibleTexts, Tips_text_list.Contains);
        Assert.False(game.Shows("load_cnt"));

        Assert.InRange(game.WaitUntil(() => Scenes.CurrentPath != GameScenes.Title), 1.25, 1.35);
        Assert.Equal((GameScenes.Config, 1f), (Scenes.CurrentPath, Time.Scale));
        Assert.InRange(game.WaitUntil(() => !IsBusy), 0.45, 0.55);
    }

    [Fact]
    public void An_unknown_scene_is_refused_before_darkening()
    {
        using var game = new HeadlessGame();
        Changer_Scene((SCENE_KND)7);
        Assert.False(IsBusy);
        Assert.Contains(game.Logged, entry => entry.Text.Contains("kind 7"));
    }
}
