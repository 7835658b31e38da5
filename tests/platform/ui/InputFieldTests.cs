namespace Veltria.Platform.Tests;

public class InputFieldTests
{
    readonly List<string> ended = [];

    InputField Field(string text = "", int maxLength = 0)
    {
        var field = InputField.Create("Name", new Label().On("Text")).Sized(400, 56);
        (field.Text, field.MaxLength) = (text, maxLength);
        field.EditingEnded += ended.Add;
        return field;
    }

    [Fact]
    public void The_input_method_is_told_where_the_caret_or_a_selection_to_be_replaced_is_and_the_clause_it_converts_is_underlined_more_heavily()
    {
        using var stage = new Stage();
        var field = Field("喫茶");
        stage.AddCanvas(field);
        stage.Stroke(Vector2.Zero);
        var input = stage.Engine.Input;
        Assert.Equal(new(new(-200, -28), new(200, 28)), input.TextArea);

        var atEnd = input.TextCaret;
        input.PressKey(EditKey.Home);
        var atStart = input.TextCaret;
        Assert.InRange(atStart, 14, 20);
        Assert.Equal(atStart + field.Label.Measure("喫茶"), atEnd, 0.01f);
        // A composition would replace the selection, and begins where the selection does.
        input.PressKey(EditKey.SelectAll);
        Assert.Equal(atStart, input.TextCaret);

        input.Compose("カフェの名前", 0, 4);
        Assert.Equal(atStart, input.TextCaret);
        input.Compose("カフェの名前", 4, 2);
        Assert.Equal(atStart + field.Label.Measure("カフェの"), input.TextCaret, 0.01f);

        // Below the thin line under the whole composition, only the clause's line is lit.
        var left = -200 + atStart;
        var below = -field.Label.FontSize * 0.6f - 1.5f;
        stage.Look();
        var look = stage.Look();
        Assert.Equal([false, true, false], new[] { 10, 130, 220 }.Select(x => look(left + x, below).Red > 100));
        Assert.All(new[] { 10, 80, 140 }, x => Assert.Equal(255, look(left + x, below + 2).Red));
    }

    [Fact]
    public void A_composition_is_kept_by_whole_characters_as_far_as_there_is_room_however_the_edit_ends()
    {
        using var stage = new Stage();
        var (enter, click, cover) = (Field("ねこ", 4), Field("ねこ", 4).At(0, 100), Field("ねこ", 4).At(0, -100));
        stage.AddCanvas(enter, click, cover, new Touchable().On("Elsewhere").Sized(100, 100).At(600, 0));
        var input = stage.Engine.Input;

        stage.Stroke(Vector2.Zero);
        input.Compose("喫茶🍙店", 4, 0);
        input.PressKey(EditKey.Enter);
        Assert.Equal("ねこ", enter.Text);
        input.Type("喫茶🍙店");

        stage.Stroke(new Vector2(0, 100));
        input.Compose("喫🍙茶店", 3, 0);
        stage.Stroke(new Vector2(600, 0));

        stage.Stroke(new Vector2(0, -100));
        input.Compose("き", 1, 0);
        stage.AddCanvas(new Touchable().On("Window").Sized(Screen.Width, Screen.Height));
        stage.Run();
        input.Type("あ");

        Assert.Equal(["ねこ喫茶", "ねこ喫🍙", "ねこき"], ended);
        Assert.Equal(["ねこ喫茶", "ねこ喫🍙", "ねこき"], new[] { enter, click, cover }.Select(field => field.Text));
        Assert.Null(input.TextArea);
    }

    // 桜の木 is there and はな is composed after it; a press after 桜 moves the caret, and はな stays where it was typed.
    [Fact]
    public void A_press_in_the_field_keeps_the_composition_where_it_was_typed()
    {
        using var stage = new Stage();
        var field = Field("桜の木");
        stage.AddCanvas(field);
        stage.Stroke(Vector2.Zero);
        var input = stage.Engine.Input;
        input.PressKey(EditKey.Home);
        var afterFirst = field.Area.Min.X + input.TextCaret + field.Label.Measure("桜");
        input.PressKey(EditKey.End);
        input.Compose("はな", 2);

        stage.Stroke(new Vector2(afterFirst, 0));
        input.Type("み");
        input.PressKey(EditKey.Enter);
        Assert.Equal(["桜みの木はな"], ended);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("nothing", true)]
    [InlineData("a window", false)]
    [InlineData("a window", true)]
    [InlineData("scrolling", false)]
    [InlineData("scrolling", true)]
    public void A_field_keeps_its_edit_until_something_comes_over_it_or_it_scrolls_out_of_sight(string change, bool drawn)
    {
        using var stage = new Stage { DrawsFrames = drawn };
        var field = Field();
        var list = ScrollView.Create("List", vertical: true).Sized(800, 400);
        list.Content.Sized(0, 1200).Holding(new Touchable().On("Board").Sized(800, 400).Pinned(Anchor.Top), field.Pinned(Anchor.Top, 0, -172),
            new Touchable().On("Beside").Sized(400, 56).Pinned(Anchor.Top, 0, -116));
        stage.AddCanvas(list);
        stage.Stroke(Vector2.Zero);
        stage.Run(30);
        stage.Engine.Input.Type("ねこ");
        Assert.True(field.IsFocused);

        switch (change)
        {
            case "a window": stage.AddCanvas(new Touchable().On("Window").Sized(600, 300)); break;
            case "scrolling": list.Offset = 400; break;
        }

        stage.Run(2);
        stage.Engine.Input.Type("だ");
        Assert.Equal(change == "nothing", field.IsFocused);
        Assert.Equal(change == "nothing" ? "ねこだ" : "ねこ", field.Text);
        Assert.Equal(change == "nothing" ? [] : ["ねこ"], ended);
    }

    const string Long = "あいうえおかきくけこさしすせそたちつ";

    // Each case leaves the field focused; what it drew then shows whether the text starts at its left end, fills it to its right
    // end, or both.
    [Theory]
    [InlineData("short", true, false)]
    [InlineData("long", false, true)]
    [InlineData("long home", true, true)]
    [InlineData("long, all, short", true, false)]
    [InlineData("short, long composition, escape", true, false)]
    [InlineData("long, backspace", false, true)]
    [InlineData("long, home, end, backspace", false, true)]
    public void The_text_slides_only_as_far_as_keeps_the_caret_in_sight(string steps, bool fromStart, bool toEnd)
    {
        using var stage = new Stage();
        var field = Field();
        stage.AddCanvas(field);
        stage.Stroke(Vector2.Zero);
        // The caret keeps the first colour, so that the letters can be told from it.
        field.Label.Color = new Color(0, 1, 0);
        var input = stage.Engine.Input;
        foreach (var step in steps.Split(", "))
        {
            switch (step)
            {
                case "short": input.Type("ねこ"); break;
                case "long": input.Type(Long); break;
                case "long home": input.Type(Long); input.PressKey(EditKey.Home); break;
                case "all": input.PressKey(EditKey.SelectAll); break;
                case "home": input.PressKey(EditKey.Home); break;
                case "end": input.PressKey(EditKey.End); break;
                case "long composition": input.Compose(Long, Long.Length); break;
                case "escape": input.Compose("", 0); break;
                case "backspace":
                    for (var i = 0; i < 3; i++) input.PressKey(EditKey.Backspace);
                    break;
            }
        }

        stage.Run();
        stage.Look();
        var look = stage.Look();
        var inked = (from x in Enumerable.Range(-200, 400)
                     where Enumerable.Range(-14, 28).Any(y => look(x, y) is { Green: > 100, Red: < 100 })
                     select x).ToArray();
        Assert.NotEmpty(inked);
        // The room for letters runs from 16 to 384 pixels into the field, and is clipped 2 pixels further out: a first letter at
        // its start has ink only after it, and letters slid out of sight are cut at the clip.
        Assert.Equal(fromStart, inked.Min() >= -200 + 15);
        Assert.Equal(toEnd, inked.Max() > 200 - 16 - 12);
        if (!toEnd) Assert.InRange(inked.Max() - inked.Min(), field.Label.Measure(field.Text) - 8, field.Label.Measure(field.Text));
    }

    [Fact]
    public void A_field_with_a_limit_counts_its_letters_while_typing_and_reddens_the_count_when_letters_do_not_fit_however_they_came()
    {
        using var stage = new Stage();
        var (field, free) = (Field("ねこ", 4), Field("ねこ").At(0, -100));
        stage.AddCanvas(field, free);
        var input = stage.Engine.Input;
        Assert.Empty(Counts());

        stage.Stroke(Vector2.Zero);
        Assert.Equal([("2/4", false)], Counts());
        input.Compose("喫茶🍙", 3);
        Assert.Equal([("5/4", true)], Counts());
        input.Type("喫茶🍙");
        Assert.Equal([("4/4", true)], Counts());
        stage.Run(100);
        Assert.Equal([("4/4", false)], Counts());
        input.PressKey(EditKey.Backspace);
        input.Type("店");
        Assert.Equal([("4/4", false)], Counts());

        // Neither a field without a limit nor one at rest shows a count.
        stage.Stroke(new Vector2(0, -100));
        Assert.Empty(Counts());

        // A press elsewhere that cuts what was being composed shows the cut as Enter does, the edit over.
        stage.Stroke(Vector2.Zero);
        input.PressKey(EditKey.Backspace);
        input.Compose("茶🍙", 3);
        Assert.Equal([("5/4", true)], Counts());
        stage.Stroke(new Vector2(0, -100));
        Assert.Equal("ねこ喫茶", field.Text);
        Assert.Equal([("4/4", true)], Counts());
        stage.Run(100);
        Assert.Empty(Counts());

        // What was drawn in the field's right end: its count, and whether that is red.
        (string, bool)[] Counts()
        {
            stage.Run();
            var look = stage.Look();
            return [.. from drawn in stage.Engine.Survey()
                       where drawn.Component is Label { Object.Name: "Count" }
                       let area = drawn.Area
                       let red = (from x in Enumerable.Range((int)area.Min.X, (int)area.Width)
                                  from y in Enumerable.Range((int)area.Min.Y, (int)area.Height)
                                  select look(x, y)).Any(colour => colour is { Red: > 150, Green: < 80 })
                       select (((Label)drawn.Component).Text, red)];
        }
    }

    /// <summary>Opens a window in the fixed steps, which run after the last frame was drawn and before the pointer is seen to.</summary>
    sealed class StepOpener : Component
    {
        public SceneObject? Window { get; set; }

        protected override void OnStep() => Window?.Active = true;
    }

    // A window drawn over a field ends its edit. What decides is the frame that the player saw: where frames are drawn, a window
    // that a step opens only ends the edit once a frame has shown it.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_field_goes_by_the_last_frame_drawn_to_tell_whether_something_has_come_over_it(bool drawn, int framesToEnd)
    {
        using var stage = new Stage { DrawsFrames = drawn };
        var field = Field();
        var opener = new StepOpener();
        var window = new Touchable().On("Window").Sized(600, 300).Hidden().Object;
        stage.AddCanvas(field, window).Object.Add(opener);
        stage.Stroke(Vector2.Zero);
        stage.Run(5);
        Assert.True(field.IsFocused);

        opener.Window = window;
        var frames = 0;
        while (field.IsFocused && frames < 10)
        {
            stage.Run();
            frames++;
        }

        Assert.Equal(framesToEnd, frames);
    }
}
