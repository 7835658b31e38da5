namespace Veltria.Platform.Tests;

public class TypingTests
{
    const int Enter = 40, K = 14;

    // A window of the screen's size, whose pixels count from the top left.
    static Vector2 ToWindow(Vector2 point) => new(point.X + Screen.Width / 2f, Screen.Height / 2f - point.Y);

    static (Stage, InputField, Typing) Start(int maxLength = 0)
    {
        var stage = new Stage();
        var field = InputField.Create("Name", new Label().On("Text")).Sized(400, 56).At(-200, 100);
        field.MaxLength = maxLength;
        stage.AddCanvas(field);
        stage.Stroke(new Vector2(-200, 100));
        return (stage, field, new Typing(stage.Engine.Input));
    }

    [Fact]
    public void The_area_follows_the_caret_and_typing_stops_only_once_the_closing_key_is_let_go()
    {
        var (stage, field, typing) = Start();
        using var _ = stage;
        Assert.True(typing.Follow(ToWindow));
        Assert.Equal(new TypingArea(400, 322, 400, 56, 16), typing.Area);
        Assert.False(typing.Follow(ToWindow));

        typing.Compose("ねこ", 2, 0);
        Assert.True(typing.Follow(ToWindow));
        Assert.Equal(16 + (int)field.Label.Measure("ねこ"), typing.Area?.Caret);

        typing.Commit("猫");
        typing.PressKey(Enter);
        stage.Engine.Input.PressKey(EditKey.Enter);
        Assert.Null(stage.Engine.Input.TextArea);
        Assert.False(typing.Follow(ToWindow));
        Assert.True(typing.IsOn);

        typing.ReleaseKey(Enter);
        Assert.True(typing.Follow(ToWindow));
        Assert.False(typing.IsOn);
        Assert.Equal("猫", field.Text);

        // Leaving the window lets go of every key.
        stage.Stroke(new Vector2(-200, 100));
        typing.Follow(ToWindow);
        typing.PressKey(K);
        stage.Stroke(new Vector2(500, -300));
        typing.LoseFocus();
        Assert.True(typing.Follow(ToWindow));
        Assert.False(typing.IsOn);
    }

    const string Longest = "あいうえおかきくけこさしすせそたちつてとな", TooLong = Longest + "に";

    // Each step is what the window hands on: a composition, "clear", "arrives" (X11 saw a commit), a commit's text, or "end" of a batch.
    [Theory]
    // Enter on a composition too long for X11: its commit arrives without the text, before or after the composition is cleared.
    [InlineData(0, TooLong, "compose " + TooLong, "clear", "arrives")]
    [InlineData(0, TooLong, "compose " + TooLong, "arrives", "clear")]
    [InlineData(10, "あいうえおかきくけこ", "compose " + TooLong, "clear", "arrives")]
    // Escape clears it with no commit.
    [InlineData(0, "", "compose " + TooLong, "clear")]
    [InlineData(0, "猫", "compose " + TooLong, "clear", "end", "compose ねこ", "clear", "arrives", "commit 猫")]
    // A commit that comes through is typed once, and a short composition is never taken for one that did not.
    [InlineData(0, Longest, "compose " + Longest, "clear", "arrives", "commit " + Longest)]
    [InlineData(0, "", "compose " + Longest, "clear", "arrives")]
    // Without the mark of X11, as under other windowing systems, nothing is made up.
    [InlineData(0, "", "compose " + TooLong, "clear", "commit ")]
    public void A_commit_too_long_for_the_window_to_pass_on_is_typed_from_the_composition_and_a_cancel_is_not(
        int maxLength, string kept, params string[] steps)
    {
        var (stage, field, typing) = Start(maxLength);
        using var _ = stage;
        foreach (var step in steps) Play(typing, step);

        // Nor does one that was typed come again.
        typing.EndEvents();
        typing.EndEvents();
        Assert.Equal(kept, field.Text);
    }

    // As for the commits above, with "lose focus" (the window lost the keyboard), "press" (a press in the field) and "follow" (the
    // window looks where the typing is, and learns whether it must have the method let go of its composition).
    [Theory]
    // When the window loses the keyboard the methods let go by themselves, and are not asked to, then or when it comes back.
    // IBus commits what it held, though the window does not pass the text on; a commit that did come is not typed twice.
    [InlineData("いぬ", false, "compose いぬ", "lose focus", "arrives", "follow")]
    [InlineData("いぬ", false, "compose いぬ", "lose focus", "arrives", "commit いぬ", "follow")]
    [InlineData(TooLong, false, "compose " + TooLong, "lose focus", "arrives", "end", "follow")]
    // Fcitx5 drops it, and the same word composed again is typed again.
    [InlineData("いぬいぬ", false, "compose いぬ", "lose focus", "follow", "clear", "compose いぬ", "clear", "arrives", "commit いぬ")]
    // After a press in the field the method is made to let go; IBus then commits it, and the next word is its own.
    [InlineData("いぬあ", true, "compose いぬ", "press", "follow", "clear", "arrives", "commit いぬ", "compose あ", "clear", "arrives", "commit あ")]
    [InlineData("いぬいぬ", true, "compose いぬ", "press", "follow", "clear", "compose いぬ", "clear", "arrives", "commit いぬ")]
    // A composition that the method commits itself is nothing to let go of.
    [InlineData("いぬ", false, "compose いぬ", "clear", "arrives", "commit いぬ", "follow", "press", "follow")]
    public void A_composition_that_the_field_keeps_by_itself_is_let_go_by_the_method_and_never_typed_twice(
        string kept, bool drops, params string[] steps)
    {
        var (stage, field, typing) = Start();
        using var _ = stage;
        typing.Follow(ToWindow);
        var dropped = false;
        foreach (var step in steps)
        {
            switch (step)
            {
                case "lose focus": typing.LoseFocus(); break;
                case "press": stage.Stroke(new Vector2(-200, 100)); break;
                case "follow":
                    typing.Follow(ToWindow);
                    dropped |= typing.DropsComposition;
                    break;
                default: Play(typing, step); break;
            }
        }

        typing.EndEvents();
        Assert.Equal(kept, field.Text);
        Assert.Equal(drops, dropped);
    }

    static void Play(Typing typing, string step)
    {
        switch (step.Split(' ', 2))
        {
            case ["compose", var text]: typing.Compose(text, -1, 0); break;
            case ["clear"]: typing.Compose("", 0, 0); break;
            case ["arrives"]: typing.CommitArrives(); break;
            case ["commit", var text]: typing.Commit(text); break;
            case ["end"]: typing.EndEvents(); break;
        }
    }

    [Fact]
    public void Caret_and_clause_in_characters_become_places_in_the_text()
    {
        var (stage, field, typing) = Start();
        using var _ = stage;
        var input = stage.Engine.Input;
        typing.Follow(ToWindow);
        var start = input.TextCaret;

        typing.Compose("🍙の名前", 1, 2);
        Assert.Equal(start + field.Label.Measure("🍙"), input.TextCaret, 0.01f);
        typing.Compose("🍙の名前", -1, -1);
        Assert.Equal(start + field.Label.Measure("🍙の名前"), input.TextCaret, 0.01f);
        typing.Compose("🍙の名前", 9, 9);
        Assert.Equal(start + field.Label.Measure("🍙の名前"), input.TextCaret, 0.01f);
    }

    // X11's event for a key as a 64-bit Xlib lays it out: the type first, and the key's code 84 bytes in. An input method's commit
    // comes as the press of key 0.
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 38, false)] // a press of A
    [InlineData(3, 0, false)] // a release
    [InlineData(6, 0, false)] // the pointer moving
    public void The_window_marks_a_commit_by_the_press_of_no_key(int type, int keycode, bool marked)
    {
        var xEvent = new byte[192];
        BitConverter.TryWriteBytes(xEvent.AsSpan(0), type);
        BitConverter.TryWriteBytes(xEvent.AsSpan(80), 0x10); // the modifiers, just before
        BitConverter.TryWriteBytes(xEvent.AsSpan(84), keycode);
        BitConverter.TryWriteBytes(xEvent.AsSpan(88), 1); // and what follows
        var pinned = System.Runtime.InteropServices.GCHandle.Alloc(xEvent, System.Runtime.InteropServices.GCHandleType.Pinned);
        try
        {
            Assert.Equal(marked, WindowEvents.IsCommit(pinned.AddrOfPinnedObject()));
        }
        finally
        {
            pinned.Free();
        }
    }
}
