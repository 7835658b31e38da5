/*
 * Checks the tools that drive the game without a window: HeadlessGame, steered by calls, and
 * PlayCommand, which runs a script of text commands. Game state lives in statics, so Restart plays
 * the part of a new process: the statics begin afresh while the save in DataFolder stays. A
 * failure is a DriverException in the first, and exit code 1 with a message in the second.
 */
using Veltria.Dev;
using static Veltria.Game.SAVE_DAT_scr;

namespace Veltria.Game.Tests;

public class DriverTests
{
    [Fact]
    public void A_restart_begins_with_fresh_statics()
    {
        using var game = new HeadlessGame();
        game.GoTo(SceneChanger.SCENE_KND.CONFIG);
        SceneChanger.Tips_text_list[0] = "scribbled on";
        game.Restart();
        Assert.Equal(SceneChanger.SCENE_KND.STORY, SceneChanger.change_scene_knd);
        Assert.StartsWith("家具を", SceneChanger.Tips_text_list[0]);
    }

    [Fact]
    public void Only_a_button_in_sight_and_on_top_can_be_clicked()
    {
        using var game = new HeadlessGame();
        var clicks = 0;
        // Positions count from the centre of a screen 1600 wide, so Outside at 1000 is beyond the
        // edge at 800, while Edge at -850 still reaches into view with its right part. Cover comes
        // after Below among the children and therefore lies on top of it.
        Scenes.Current.AddChild(Ui.Screen("Buttons", Layers.WINDOW,
            Ui.Button("外", () => clicks++).Named("Outside").At(1000, 0),
            Ui.Button("下", () => clicks++).Named("Below").At(0, 100),
            new Picture { Color = Color.Black }.On("Cover").With(new Touchable()).Sized(400, 200).At(0, 100),
            Ui.Button("端", () => clicks++).Named("Edge").At(-850, -200)));
        game.RunFrames(1);

        Assert.Equal((false, false, true), (game.CanClick("Outside"), game.CanClick("Below"), game.CanClick("Edge")));
        Assert.Throws<DriverException>(() => game.Click("下"));
        game.Click("Edge");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_error_in_a_callback_fails_the_run()
    {
        using var game = new HeadlessGame();
        // Post only queues the callback. It throws during Wait, which passes its message on.
        game.Engine.Post(() => throw new InvalidOperationException("broken"));
        Assert.Contains("broken", Assert.Throws<DriverException>(() => game.Wait(1)).Message);
    }

    [Theory]
    [InlineData("click OP_button\ntexts\nclick OK", 0, "OK")]
    [InlineData("wait 1\nclick OK", 1, "line 2 (click OK)")]
    [InlineData("scene STORY\nclick イベント\nclick 第1話\nclick スタート\nclick 戦闘開始\nscene CONFIG\ntexts", 0, "100％")]
    [InlineData("scene 2", 1, "line 1")]
    [InlineData("click 800 450\nclick 1600 450", 1, "line 2 (click 1600 450): 1600 450 lies outside")]
    [InlineData("wait 0.5\nhold OP_button 1\nwait -1", 1, "line 3 (wait -1)")]
    [InlineData("wheel 1.5", 1, "line 1 (wheel 1.5)")]
    public void Play_runs_a_script_and_names_the_line_that_fails(string script, int exitCode, string printed)
    {
        var output = new StringWriter();
        // Results and errors go to the same writer, so one check serves both. In the fifth case
        // the first click passes and the second fails, because x = 1600 is already past the right
        // edge.
        Assert.Equal(exitCode, PlayCommand.Run(["--seed", "3"], new StringReader(script), output, output));
        Assert.Contains(printed, output.ToString());
    }

    [Fact]
    public void A_late_game_made_again_over_its_own_save_stays_the_same()
    {
        using var game = new HeadlessGame();
        game.MakeLateGame();
        var once = LateGameFigures();
        game.Restart();
        game.MakeLateGame();
        Assert.Equal(once, LateGameFigures());

        Assert.Equal(0, PlayCommand.Run(["--data", game.DataFolder], new StringReader("late"), TextWriter.Null, TextWriter.Null));
        game.Restart();
        // The command worked on the same folder, so the restart reads back the save that it left.
        Assert.Equal(once, LateGameFigures());

        // A unit of the debug roster renamed in its status window is still one of it.
        game.OpenRoster("戦闘ユニット強化", "コア強化", "ユニットを選ぶ");
        game.OpenStatusOf(game.UnitNamed("オンブリスク(Dorvane)"));
        game.Click("NAME");
        game.PressKey(EditKey.SelectAll);
        game.Type("新入り");
        game.PressKey(EditKey.Enter);
        Assert.Single(UNIT_LIST, unit => unit.custom_name == "新入り");
        game.Restart();
        game.MakeLateGame();
        // Were the roster matched by the shown name, the renamed unit would be made a second time
        // and UNIT_LIST.Count would rise.
        Assert.Equal(once, LateGameFigures());

        static string LateGameFigures() => string.Join(' ',
            WORKER_LIST.Count, WORKER_CHEAM_LIST.Count(slot => slot.ID == -1), UNIT_LIST.Count, get_POST_BOX_DAT.Count,
            get_ITEM_NORMAL(ITEM_DATA.ITEM_KND.EXP_00), Get_Furniture(ITEM_DATA.FURNITURE_KND.WOOD_TABLE), Get_Floor(ITEM_DATA.FLOOR_KND.WOOD_00),
            CATERING_LIST[2].NUM, get_Layout_Furniture(0, CAFE_SIZE_Y - 1)!.knd);
    }
}
