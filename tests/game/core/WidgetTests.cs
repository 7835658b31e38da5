/*
 * Tests the small interface and motion parts one at a time: message box, click relay, text layer,
 * scrolling texture, tweens, button and touch. Each test adds its part to the current scene, runs
 * frames or waits, and compares the result with values worked out from speed and time. Setting
 * Time.Scale to 0 separates parts that follow game time, such as tweens, from the button, which
 * moves on through a pause.
 */
using MyTouches;

namespace Veltria.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void The_message_box_blocks_the_scene_and_keeps_one_window()
    {
        using var game = new HeadlessGame();
        var box = Scenes.Current.AddChild(Message_BOX.Create());
        box.Enter_Message(Message_BOX.Question("一つ目"), 1);
        // A second message replaces the first instead of queuing behind it, and its number 2
        // becomes the one that answers belong to.
        box.Enter_Message(Message_BOX.Question("二つ目"), 2);
        Assert.Equal((false, true, false), (game.Shows("一つ目"), game.Shows("二つ目"), game.CanClick("OP_button")));

        game.Click("いいえ");
        Assert.Equal((2, 1), (box.Unique_NUM, box.Out_select_num()));
        // Clears the answer back to -1, and the scene below can be clicked again.
        box.Delete_Message();
        Assert.Equal((-1, true), (box.select_num, game.CanClick("OP_button")));
    }

    [Fact]
    public void The_click_relay_names_its_object_a_text_takes_its_layer_and_a_texture_scrolls_round()
    {
        using var game = new HeadlessGame();
        var relay = new ClickHandler().On("Relay").Sized(100, 100);
        List<SceneObject> clicked = [];
        relay.AddClickHandler(clicked.Add);
        // Text_Layer must win over the WINDOW layer of the screen that the label is placed in.
        var text = new Label().On("Text").With(new Text_Layer("EFFECT", 7));
        var belt = new Picture().On("Belt").With(new UV_Scroll { scrollSpeedX = 0.5f, scrollSpeedY = -0.1f });
        Scenes.Current.AddChild(Ui.Screen("Widgets", Layers.WINDOW, relay, text, belt));
        game.Click(relay);
        // Waits until the game clock itself reads 2.5, since the offset follows that clock and not
        // the time since the picture was added. Then x is 0.5 * 2.5 = 1.25, wrapped to 0.25, and y
        // is -0.25, wrapped to 0.75.
        game.Wait(2.5 - Time.Elapsed);

        Assert.Equal([relay.Object], clicked);
        Assert.Equal((Layers.EFFECT, 7), (text.Layer, text.Order));
        Assert.Equal(0, Vector2.Distance(new(0.25f, 0.75f), belt.TextureOffset), 0.01f);
    }

    [Fact]
    public void A_tween_stands_still_in_a_pause_and_carries_on_from_where_it_is()
    {
        using var game = new HeadlessGame();
        var liner = Scenes.Current.AddChild(new Liner().On("Liner"));
        liner.Set_Move_pos(new(10, 0, 0), 1);
        game.Wait(0.5);
        Time.Scale = 0;
        game.Wait(5);
        Assert.Equal(5, liner.move_XYZ.X, 0.01f);

        Time.Scale = 1;
        // Starts from where it stands, (5, 0, 0), so y is halfway to 8 after one of the two
        // seconds.
        liner.Set_Move_pos(new(5, 8, 0), 2);
        game.Wait(1);
        Assert.Equal(4, liner.move_XYZ.Y, 0.01f);
        // Runs a little past the end: the tween must land exactly on its target and then switch
        // itself off.
        game.Wait(1.1);
        Assert.Equal((new Vector3(5, 8, 0), false), (liner.move_XYZ, liner.Enabled));

        // A duration of zero moves at once, without a frame or a division by zero.
        liner.Set_Move_pos(Vector3.One, 0);
        Assert.Equal(Vector3.One, liner.move_XYZ);
    }

    [Fact]
    public void A_pressed_button_swells_while_the_game_is_paused_and_shrinks_back_at_once()
    {
        using var game = new HeadlessGame();
        var button = Ui.Button("押す", () => { }).Named("Push");
        Scenes.Current.AddChild(Ui.Screen("Buttons", Layers.WINDOW, button));
        game.RunFrames(1);
        Time.Scale = 0;

        game.Engine.Input.PressPointer(game.Locate("Push"));
        game.RunFrames(1);
        // One frame in, the button is on its way but not yet at full size; five more bring it to
        // 1.1.
        Assert.InRange(button.Object.Scale.X, 1.01f, 1.09f);
        game.RunFrames(5);
        Assert.Equal(1.1f, button.Object.Scale.X, 0.001f);

        game.Engine.Input.ReleasePointer(game.Locate("Push"));
        game.RunFrames(1);
        Assert.Equal(Vector3.One, button.Object.Scale);
    }

    [Fact]
    public void The_field_of_view_glides_in_scaled_time_and_ends_on_its_target()
    {
        using var game = new HeadlessGame();
        var camera = new Camera { Perspective = true, FieldOfView = 60 };
        var zoom = new Camera_Liner();
        Scenes.Current.AddChild(camera.On("Camera").With(zoom));
        Assert.False(zoom.Enabled);

        zoom.Set_Move_pos(20, 1);
        game.Wait(0.5);
        Time.Scale = 0;
        game.Wait(3);
        // Half of the way from 60 to 20, kept through three seconds of pause. The tolerance allows
        // for the length of a frame.
        Assert.Equal(40, camera.FieldOfView, 0.5f);

        Time.Scale = 1;
        game.Wait(0.6);
        Assert.Equal((20f, false), (camera.FieldOfView, zoom.Enabled));
    }

    [Fact]
    public void The_touch_reports_its_phase_and_the_movement_of_one_frame()
    {
        using var game = new HeadlessGame();
        var input = game.Engine.Input;
        (Action Move, MyTouchPhase Phase, float DeltaX)[] frames =
        [
            (() => input.PressPointer(new(700, 400)), MyTouchPhase.Began, 0),
            (() => { }, MyTouchPhase.Stationary, 0),
            (() => input.MovePointer(new(730, 400)), MyTouchPhase.Moved, 30),
            (() => { }, MyTouchPhase.Moved, 0),
            (() => input.TurnWheel(1), MyTouchPhase.Pinch_Out, 0),
            (() => input.ReleasePointer(new(730, 400)), MyTouchPhase.Ended, 0),
            (() => input.MovePointer(default), MyTouchPhase.None, 0),
        ];
        foreach (var (move, phase, deltaX) in frames)
        {
            move();
            game.RunFrames(1);
            Assert.Equal((phase, deltaX), (MyTouch.GetPhase(), MyTouch.GetDeltaPosition().X));
        }
    }
}
