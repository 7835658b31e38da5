/*
 * Walks from the cafe through the story menu into an auto battle and back to the cafe, to check
 * that the scenes lead into one another. Settle and the waits let each change finish before the
 * next button is pressed.
 */
namespace Veltria.Game.Tests;

public class BattleTripTests
{
    [Fact]
    public void From_the_cafe_to_an_auto_battle_and_home_again()
    {
        using var game = new HeadlessGame();
        game.GoTo(SceneChanger.SCENE_KND.CAFE);
        game.ClickAndWait("わかった！", "OK", "Right_menu_button", "Menu_story");
        game.Settle();
        game.ClickAndWait("メインストーリー", "第1章", "テストストーリー００", "Start_button", "Auto_Battle_Button");
        game.Click(game.Find<Unit_Formation_Window>().Battle_button);

        // The length of the battle is not fixed, so the test waits for its decision, up to 600
        // seconds.
        game.WaitUntil(() => GameManager_BATTLE.IsDecided, timeout: 600);
        game.Wait(1.5);
        Assert.True(game.Shows("かち"));

        game.ClickAndWait("次へ");
        game.Settle();
        Assert.True(game.Shows("--火炎"));
        game.Click("カフェへ");
        game.Settle();
        Assert.Equal(GameScenes.Cafe, Scenes.CurrentPath);
    }
}
