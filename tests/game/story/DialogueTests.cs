/*
 * Plays the talk scene in a headless game and checks after each tap what is shown. Playing puts a
 * script in place of Talk/opening_day before it loads the scene; the last test leaves that step
 * out and so gets the shipped script.
 */
namespace Veltria.Game.Tests;

public class DialogueTests
{
    static HeadlessGame Playing(string script)
    {
        var game = new HeadlessGame();
        game.ProvideText("Talk/opening_day", script);
        game.Load(GameScenes.Talk);
        return game;
    }

    [Fact]
    public void Lines_are_typed_wait_for_a_tap_and_loop()
    {
        using var game = Playing("\uFEFF// test\r\n0,左,2,1,あいうえおかきくけこ,さしすせそ\r\n\r\n2,誰,1,3,x\r\n1,右,5,3,x\r\n1,右,x,3,x\r\n1,右,0,3,はい\r\n");
        var talk = game.Find<Talk_main>();
        game.Click("Talk_window");
        // The whole text is 16 characters with its line break (10 + 1 + 5), so 4 to 7 means typing
        // is still under way.
        Assert.InRange(talk.Talk_text.Revealed, 4, 7);
        Assert.Equal(("左", "あいうえおかきくけこ\nさしすせそ", false), (talk.Name_text.Text, talk.Talk_text.Text, talk.Arrow_img.Active));
        Assert.Equal(("Img/Talk_img/Cafe/Sorka/Sorka_02", new Vector3(-350, -180, 0)), (talk.L_stand_00_obj.Sprite!.Name, talk.L_stand_00_obj.Object.Position));
        Assert.Equal(4, game.Logged.Count(entry => entry.Text.Contains("skipped")));

        game.WaitUntil(() => talk.Arrow_img.Active, 2);
        game.Click("Talk_window");
        game.Wait(0.5);
        // While the right side speaks, the left figure stays in view, darkened to a quarter and
        // moved 100 left and 25 down.
        Assert.Equal(("右", false, 0.25f), (talk.Name_text.Text, talk.R_stand_00_obj.Active, talk.L_stand_00_obj.Color.R));
        Assert.Equal(new Vector3(-450, -205, 0), talk.L_stand_00_obj.Object.Position);

        game.Click("Talk_window");
        Assert.Equal(("左", false, 0), (talk.Name_text.Text, talk.Arrow_img.Active, talk.Talk_text.Revealed));
    }

    [Fact]
    public void An_empty_script_shows_nothing()
    {
        using var game = Playing("// nothing to say\n");
        Assert.Equal((0, false), (game.VisibleTexts.Count, game.CanClick("Talk_window")));
    }

    [Fact]
    public void Every_face_is_drawn_and_the_shipped_script_is_sound()
    {
        using var game = new HeadlessGame();
        game.Load(GameScenes.Talk);
        // Face_num is the highest face number, hence the + 1: a Face_num of 3 gives faces 0 to 3.
        Assert.All(Talk_main.Talk_char_dat.SelectMany(who => Enumerable.Range(0, who.Face_num + 1).Select(who.FacePath)), path => Assert.NotNull(Assets.Sprite(path)));
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("skipped"));
    }
}
