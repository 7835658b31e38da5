using Veltria.Driver;
using Veltria.Game;

namespace Veltria.Dev;

/// <summary>Plays the game to take the pictures that the README shows.</summary>
static class Screenshots
{
    public static int Write(string folder)
    {
        using var game = new HeadlessGame();
        Take("title");

        game.MakeLateGame().OpenCafe();
        SAVE_DAT_scr.CAFE_NAME = "Veltriaカフェ";
        game.Load(GameScenes.Cafe);
        game.Wait(150);
        game.Wheel(3, at: default(Vector2));
        game.Drag(new(0, -100), new(0, -20));
        Take("cafe", width: 1600);

        game.OpenRoster("戦闘ユニットの編成", "5人編成", "編集");
        game.OpenStatusOf(SAVE_DAT_scr.UNIT_LIST[0]);
        game.Wait(0.5);
        Take("roster");

        game.OpenGacha().PayForDraws();
        game.Wait(3);
        Take("gacha");

        // A move being planned shows the board's marks: where the unit may go, where it is going, and the way there.
        game.StartBattle();
        game.Wait(3);
        game.ClickAndWait("F_Unit_Button_00", "Move", "STAGE_GRID_02-00");
        Take("battle");
        return 0;

        void Take(string name, int width = 800) => game.Shot(Path.Combine(folder, $"{name}.jpg"), width);
    }
}
