/*
 * Checks how presses, drags, the wheel and typing reach touchables, toggles, scroll views and text
 * fields. Input goes to the engine's Input directly or through Stage.Stroke, which presses at its
 * first point, moves through the others and lets go. Targets write what they receive to one list,
 * so the order of events is asserted too. xUnit makes a new instance for each case, so the list
 * starts empty.
 */
namespace Veltria.Platform.Tests;

public class PointerTests
{
    readonly List<string> events = [];

    Touchable Target(string name, float size = 100)
    {
        var target = new Touchable().On(name).Sized(size, size);
        target.Pressed += () => events.Add($"{name} down");
        target.Released += () => events.Add($"{name} up");
        target.Clicked += () => events.Add($"{name} click");
        return target;
    }

    [Fact]
    public void A_click_between_two_frames_is_spread_over_two()
    {
        using var stage = new Stage();
        stage.AddCanvas(Target("a"));
        // Both arrive before a frame has run. The first frame passes on the press alone, so even a
        // quick tap is held down for a frame.
        stage.Engine.Input.PressPointer(default);
        stage.Engine.Input.ReleasePointer(default);
        stage.Run();
        Assert.Equal(["a down"], events);
        stage.Run();
        Assert.Equal(["a down", "a up", "a click"], events);
    }

    [Fact]
    public void Drags_long_presses_and_releases_elsewhere_are_not_clicks()
    {
        using var stage = new Stage();
        stage.AddCanvas(Target("a"));
        // Ends where it began, but having been 30 pixels away makes it a drag.
        stage.Stroke(default, new(30, 0), default);
        stage.Stroke(new Vector2[60]);
        // Moves by only 4 pixels, but ends at 52, beyond the target's edge at 50.
        stage.Stroke(new(48, 0), new(52, 0));
        Assert.Equal(["a down", "a up", "a down", "a up", "a down", "a up"], events);
    }

    [Fact]
    public void Widgets_come_before_the_world_which_is_picked_by_polygon()
    {
        using var stage = new Stage();
        stage.Add(new Camera { HalfHeight = 4.5f }.On("Camera"));
        var diamond = stage.Add(Target("world"));
        (diamond.Layer, diamond.Polygon) = (9, [new(-200, 0), new(0, 100), new(200, 0), new(0, -100)]);
        var widget = Target("widget");
        stage.AddCanvas(widget);
        // The diamond's layer of 9 does not lift it above the widget. At (150, 10) the shares
        // 150/200 + 10/100 = 0.85 are inside it; at (150, 60) they make 1.35, outside though
        // within its bounding box.
        Assert.Equal([widget, diamond, null], new Vector2[] { default, new(150, 10), new(150, 60) }.Select(point => stage.Engine.TargetAt(point)));
    }

    [Theory]
    [InlineData(30, -20)]
    [InlineData(100, 0)] // further than the picture goes
    [InlineData(-64, 64)]
    public void A_press_on_the_shifted_world_reaches_what_is_drawn_there(float x, float y)
    {
        using var stage = new Stage();
        var camera = stage.Add(new Camera { HalfHeight = 4.5f }.On("Camera"));
        // One in the middle, and one just off the screen that the shift brings partly into view.
        (Touchable Target, SkiaSharp.SKColor Colour)[] crates =
        [
            (Crate("crate", Color.Magenta).At(0.5f, 1), SkiaSharp.SKColors.Magenta),
            (Crate("ledge", Color.Cyan).At(-MathF.Sign(x) * 8.3f, 0), SkiaSharp.SKColors.Cyan),
        ];
        camera.Shift = new(x, y);
        var look = stage.Look();
        foreach (var (target, colour) in crates)
        {
            var drawn = (from across in Enumerable.Range(-Screen.Width / 2, Screen.Width)
                         from up in Enumerable.Range(1 - Screen.Height / 2, Screen.Height)
                         where look(across, up) == colour
                         select new Vector2(across, up)).ToArray();
            // One is added for the width of the last pixel: samples from -20 to 19 have their
            // middle at (-20 + 19 + 1) / 2 = 0.
            var middle = (drawn.Aggregate(Vector2.Min) + drawn.Aggregate(Vector2.Max) + Vector2.One) / 2;
            // The screen's edge cuts the ledge, so the middle of what shows of it is not its own
            // middle.
            if (target == crates[0].Target) Assert.InRange(Vector2.Distance(middle, camera.ToCanvas(target.Object.WorldPosition)), 0, 1);
            events.Clear();
            stage.Stroke(middle);
            Assert.Equal([$"{target.Object.Name} down", $"{target.Object.Name} up", $"{target.Object.Name} click"], events);
        }

        // Where the crate would be unshifted, there is nothing.
        Assert.Null(stage.Engine.TargetAt(new(50, 100)));

        Touchable Crate(string name, Color colour)
        {
            // Touchable and picture share an object, so the coloured pixels show where a press
            // should land.
            var crate = stage.Add(Target(name, 40));
            crate.Object.Add(new Picture { Color = colour });
            return crate;
        }
    }

    [Fact]
    public void A_toggle_flips_alone_and_in_a_group_one_stays_on()
    {
        using var stage = new Stage();
        List<Toggle> group = [];
        Toggle Make(string name, float x, List<Toggle>? of = null) =>
            new Toggle { Group = of, Mark = new SceneObject($"{name} mark") }.On(name).Sized(100, 100).At(x, 0);
        var (alone, first, second) = (Make("alone", -300), Make("first", 0, group), Make("second", 300, group));
        stage.AddCanvas(alone, first, second);
        first.IsOn = true;

        // Three presses leave the lone toggle on. In the group, the second turns on and the first
        // off, and pressing the second again does not turn it off.
        foreach (var x in new float[] { -300, -300, -300, 300, 300 }) stage.Stroke(new Vector2(x, 0));
        Assert.Equal((true, true), (alone.IsOn, alone.Mark!.Active));
        Assert.Equal((false, false, true, true), (first.IsOn, first.Mark!.Active, second.IsOn, second.Mark!.Active));

        stage.Stroke(Vector2.Zero);
        Assert.Equal((true, false), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_scroll_view_follows_drag_wheel_and_bar_and_hides_what_is_out_of_sight()
    {
        using var stage = new Stage();
        var view = ScrollView.Create("List", vertical: true).Sized(200, 200);
        var thumb = new SceneObject("Thumb").Sized(20, 0);
        view.AttachBar(new SceneObject("Track", thumb).Sized(20, 200).Pinned(Anchor.Right), thumb);
        // Ten rows of 100 fill the content, and 200 of it show, so the offset runs from 0 to 800.
        view.Content.Sized(0, 1000).Holding(Enumerable.Range(0, 10).Select(i => Target($"row{i}").Pinned(Anchor.Top, 0, -100 * i)));
        stage.AddCanvas(view);
        Assert.Null(stage.Engine.TargetAt(new(0, -150)));

        // The list follows the drag of 100, and the range leaves room for a short glide. Dragging
        // denies the row its click.
        stage.Stroke(new(0, -50), new(0, 50), new(0, 50));
        Assert.Equal(["row1 down", "row1 up"], events);
        Assert.InRange(view.Offset, 100, 130);

        stage.Engine.Input.TurnWheel(-50);
        stage.Run();
        Assert.Equal("row9", stage.Engine.TargetAt(new(0, -50))!.Object.Name);

        // The figures fit a thumb 48 long with 152 to travel. At the end it covers -100 to -52, so
        // a press at -56 holds it without moving the list, and dragging it by 76, half its way,
        // takes back half of 800.
        stage.Stroke(new Vector2(90, -56));
        Assert.Equal(800, view.Offset, 1f);
        stage.Stroke(new(90, -56), new(90, 20));
        Assert.Equal(400, view.Offset, 1f);
        // The thumb is now around 0, so this presses the bare track and centres the thumb on 76,
        // its topmost place.
        stage.Stroke(new Vector2(90, 76));
        Assert.Equal(0, view.Offset, 1f);
    }

    [Fact]
    public void Pressing_a_row_stops_a_list_that_is_still_gliding()
    {
        using var stage = new Stage();
        var view = ScrollView.Create("List", vertical: true).Sized(200, 200);
        view.Content.Sized(0, 5000).Holding(Target("row").Sized(200, 5000));
        stage.AddCanvas(view);
        stage.Stroke(new(0, -90), new(0, 0), new(0, 90));
        var flung = view.Offset;
        stage.Run();
        Assert.True(view.Offset > flung);

        var caught = view.Offset;
        // Holds still for ten frames. The glide must end with the press itself, as one more step
        // of it would change the offset.
        stage.Stroke(new Vector2[10]);
        Assert.Equal(caught, view.Offset);
    }

    [Fact]
    public void The_wheel_does_not_hand_a_press_on_a_widget_to_the_world()
    {
        using var stage = new Stage();
        stage.AddCanvas(Target("widget"));
        stage.Engine.Input.PressPointer(default);
        stage.Run();
        // The pointer leaves the widget while held down, and the press still belongs to the widget
        // where it began.
        stage.Engine.Input.MovePointer(new(300, 0));
        stage.Engine.Input.TurnWheel(1);
        stage.Run();
        Assert.True(Pointer.IsOnWidget);
    }

    [Fact]
    public void A_click_reaches_what_the_end_of_an_edit_has_put_under_the_pointer()
    {
        using var stage = new Stage();
        var field = InputField.Create("Name", new Label().On("Text")).Sized(400, 56);
        var list = new SceneObject("List", Target("old")).At(0, 200);
        // The press outside the field ends the edit, and this swaps the target before the press is
        // handed out. A target looked up earlier would be the destroyed one.
        field.EditingEnded += _ =>
        {
            list.DestroyChildren();
            list.AddChild(Target("new"));
        };
        stage.AddCanvas(field, list);
        stage.Stroke(Vector2.Zero);
        stage.Stroke(new Vector2(0, 200));
        Assert.Equal(["new down", "new up", "new click"], events);
    }

    [Fact]
    public void A_field_edits_composes_limits_typing_and_ends_before_the_next_click()
    {
        using var stage = new Stage();
        var field = InputField.Create("Name", new Label().On("Text")).Sized(400, 56);
        (field.Text, field.MaxLength) = ("とても長い名前", 4);
        field.EditingEnded += text => events.Add(text);
        stage.AddCanvas(field, Target("ok").At(0, 200));
        var input = stage.Engine.Input;
        input.ReadClipboard = () => "🍙\n喫茶";

        stage.Stroke(Vector2.Zero);
        // Text set by code may be longer than MaxLength, here 7 letters against 4, but typing then
        // adds nothing.
        input.Type("あ");
        Assert.Equal("とても長い名前", field.Text);

        input.PressKey(EditKey.SelectAll);
        // Composing removes the selection from Text, while the unfinished letters show in the
        // label only.
        input.Compose("ねこ", 2);
        Assert.Equal(("", "ねこ"), (field.Text, field.Label.Text));
        input.Type("猫の");
        // Two places are left: the line break is dropped, the emoji counts as one letter though it
        // is two UTF-16 units, and 茶 is cut off.
        input.PressKey(EditKey.Paste);
        Assert.Equal("猫の🍙喫", field.Text);
        input.PressKey(EditKey.Left);
        // Takes away the whole emoji before the caret, not half of its surrogate pair.
        input.PressKey(EditKey.Backspace);

        stage.Stroke(new Vector2(0, 200));
        Assert.Equal(["猫の喫", "ok down", "ok up", "ok click"], events);
        Assert.Null(input.TextArea);
    }
}
