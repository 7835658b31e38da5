using System.Globalization;

namespace Veltria.Platform;

/// <summary>A one-line text field with a caret, a selection, the clipboard and input-method composition.</summary>
public sealed class InputField : Touchable
{
    const float Padding = 16;

    /// <summary>The share of their width to which the letters of a long text at rest are narrowed before they are made smaller.</summary>
    const float Narrowest = 0.6f;

    /// <summary>How long the count of letters stays red after typing met the limit.</summary>
    const double RefusalShown = 1.5;

    static readonly Color Refused = new(0.86f, 0.12f, 0.1f);

    readonly SceneObject window, strip;
    readonly Picture caretMark, selectionMark, compositionMark, clauseMark;
    readonly Label count;
    string text = "", composition = "";
    int caret, selectionStart, compositionCaret, clauseLength;
    float caretX, spotX;
    double blinkStart, refusedAt = double.NegativeInfinity, countShownUntil = double.NegativeInfinity;

    InputField(Label label)
    {
        Label = label;
        (label.Rich, label.ShrinkToFit, label.Align) = (false, false, Anchor.Left);
        selectionMark = Mark("Selection", new Color(0.3f, 0.6f, 0.9f, 0.4f));
        caretMark = Mark("Caret", label.Color);
        compositionMark = Mark("Composition", label.Color);
        clauseMark = Mark("Clause", label.Color);
        strip = new SceneObject("Strip", selectionMark, label, compositionMark, clauseMark, caretMark).Pinned(Anchor.Left);
        window = new SceneObject("Window", strip).Filling(Padding - 2).Clipping();
        count = new Label { FontSize = MathF.Max(16, label.FontSize * 0.6f), Rich = false, ShrinkToFit = false, Align = Anchor.Right }
            .On("Count").Pinned(Anchor.Right, -Padding).Hidden();
        Pressed += PlaceCaretAtPointer;
        Dragged += _ => MoveCaret(IndexAtPointer(), select: true);
    }

    /// <summary>Editing ended, by Enter, Escape, a press elsewhere or hiding. It comes before that press is handled.</summary>
    public event Action<string>? EditingEnded;

    public Label Label { get; }

    /// <summary>The most letters that typing may reach, or 0 for no limit. A longer text that code sets is kept.</summary>
    public int MaxLength { get; set; }

    public bool IsFocused => Engine.Current.Input.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            text = value;
            MoveCaret(text.Length, select: false);
        }
    }

    internal Rect Area => Projection.Cover(Object.WorldMatrix, Object.Rect);

    /// <summary>
    /// How far the input method's spot lies from the left end of <see cref="Area"/>, in canvas pixels: the caret, or the start of
    /// the selection that a composition would replace, since the method places its window where the composition begins.
    /// </summary>
    internal float CaretOffset =>
        Math.Clamp(Projection.Cover(strip.WorldMatrix, Rect.Around(new(spotX, 0), Vector2.Zero)).Min.X - Area.Min.X, 0, Area.Width);

    (int Start, int End) Selection => (Math.Min(caret, selectionStart), Math.Max(caret, selectionStart));

    /// <param name="label">Gives the text its size and colour.</param>
    public static InputField Create(string name, Label label)
    {
        var field = new InputField(label).On(name);
        return field.Holding(field.window, field.count);
    }

    internal void Type(string typed)
    {
        (composition, compositionCaret, clauseLength) = ("", 0, 0);
        var (start, end) = Selection;
        var letters = new StringInfo(string.Concat(typed.Where(letter => !char.IsControl(letter))));
        var room = MaxLength == 0 ? int.MaxValue : MaxLength - new StringInfo(text.Remove(start, end - start)).LengthInTextElements;
        var kept = Math.Min(room, letters.LengthInTextElements);
        refusedAt = kept < letters.LengthInTextElements ? Time.UnscaledElapsed : double.NegativeInfinity;
        Replace(start, end, kept > 0 ? letters.SubstringByTextElements(0, kept) : "");
    }

    /// <param name="clause">How much of the text from the caret on is the clause being converted.</param>
    internal void Compose(string unfinished, int caretInside, int clause)
    {
        if (unfinished != "") Replace(Selection.Start, Selection.End, "");
        (composition, compositionCaret) = (unfinished, Math.Clamp(caretInside, 0, unfinished.Length));
        clauseLength = Math.Clamp(clause, 0, unfinished.Length - compositionCaret);
        Show();
    }

    internal void PressKey(EditKey key, bool shift)
    {
        // While the input method is composing, the keys are its own.
        if (composition != "") return;
        var input = Engine.Current.Input;
        var (start, end) = Selection;
        var selected = start < end;
        var before = Boundaries().LastOrDefault(index => index < caret);
        var after = Boundaries().FirstOrDefault(index => index > caret, text.Length);
        if (selected && key is EditKey.Copy or EditKey.Cut) input.WriteClipboard(text[start..end]);
        switch (key)
        {
            case EditKey.Left: MoveCaret(selected && !shift ? start : before, shift); break;
            case EditKey.Right: MoveCaret(selected && !shift ? end : after, shift); break;
            case EditKey.Home: MoveCaret(0, shift); break;
            case EditKey.End: MoveCaret(text.Length, shift); break;
            case EditKey.Backspace: Replace(selected ? start : before, end, ""); break;
            case EditKey.Delete: Replace(start, selected ? end : after, ""); break;
            case EditKey.Cut: Replace(start, end, ""); break;
            case EditKey.Paste: Type(input.ReadClipboard()); break;
            case EditKey.Enter or EditKey.Escape: EndEditing(); break;
            case EditKey.SelectAll:
                selectionStart = 0;
                MoveCaret(text.Length, select: true);
                break;
        }
    }

    internal bool IsComposing => composition != "";

    /// <summary>Keeps what the input method was composing, where it stands, as if the method had committed it.</summary>
    internal void EndComposition()
    {
        if (composition != "") Type(composition);
    }

    internal void EndEditing()
    {
        if (!IsFocused) return;
        var wasComposing = IsComposing;
        EndComposition();
        countShownUntil = wasComposing && IsRefusing ? refusedAt + RefusalShown : double.NegativeInfinity;
        Engine.Current.Input.Focus = null;
        Show();
        EditingEnded?.Invoke(text);
    }

    protected override void OnShown() => Show();

    protected override void OnHidden() => EndEditing();

    protected override void OnFrame()
    {
        caretMark.Active = IsFocused && (Time.UnscaledElapsed - blinkStart) % 1 < 0.6;
        if (count.Object.Active != ShowsCount) Show();
        if (count.Object.Active) count.Color = IsOverLimit || IsRefusing ? Refused : Label.Color with { A = Label.Color.A * 0.6f };
    }

    bool IsRefusing => Time.UnscaledElapsed - refusedAt < RefusalShown;

    /// <summary>
    /// While typing in a field with a limit, the count of its letters stands at its right end. When the end of the edit cut what
    /// was being composed, it stays red for a while, as it does when a commit is cut while typing.
    /// </summary>
    bool ShowsCount => MaxLength > 0 && (IsFocused || Time.UnscaledElapsed < countShownUntil);

    static int Letters(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>Whether the input method is composing more than there is room for.</summary>
    bool IsOverLimit => MaxLength > 0 && Letters(text) + Letters(composition) > MaxLength;

    static Picture Mark(string name, Color color) => new Picture { Color = color }.On(name).Pivoted(Anchor.Left).Hidden();

    IEnumerable<int> Boundaries() => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    void PlaceCaretAtPointer()
    {
        // A press in the field ends a composition as a press elsewhere does, before the caret moves away from it.
        if (IsFocused) EndComposition();
        var index = IsFocused ? IndexAtPointer() : text.Length;
        Engine.Current.Input.Focus = this;
        MoveCaret(index, select: false);
    }

    int IndexAtPointer()
    {
        var x = Projection.Pierce(strip.WorldMatrix, Pointer.CanvasPosition)?.X ?? 0;
        return Boundaries().MinBy(index => MathF.Abs(Label.Measure(text[..index]) - x));
    }

    void Replace(int start, int end, string inserted)
    {
        text = text[..start] + inserted + text[end..];
        MoveCaret(start + inserted.Length, select: false);
    }

    void MoveCaret(int index, bool select)
    {
        (caret, blinkStart) = (index, Time.UnscaledElapsed);
        if (!select) selectionStart = index;
        Show();
    }

    void Show()
    {
        var shown = Label.Text = text.Insert(caret, composition);
        var height = Label.FontSize * 1.2f;
        var clauseStart = caret + compositionCaret;
        caretX = Label.Measure(shown[..clauseStart]);
        spotX = composition == "" ? Label.Measure(shown[..Selection.Start]) : caretX;
        caretMark.At(caretX - 1, 0).Sized(2, height);
        Span(selectionMark, Selection.Start, Selection.End, 0, height);
        // The clause that the input method is converting is underlined more heavily than the rest of its text.
        Span(compositionMark, caret, caret + composition.Length, -height / 2, 2);
        Span(clauseMark, clauseStart, clauseStart + clauseLength, -height / 2, 4);

        count.Object.Active = ShowsCount;
        var countWidth = count.Object.Active ? count.Measure($"{MaxLength}/{MaxLength}") + Padding / 2 : 0;
        if (count.Object.Active) count.Text = $"{Letters(text) + Letters(composition)}/{MaxLength}";
        (window.Size, window.X) = (new(4 - 2 * Padding - countWidth, 0), -countWidth / 2);

        // While typing, the text slides to keep the caret in sight, and no further: a text that fits shows from its start, and
        // one that does not fills the room. At rest a long one shows whole: its letters are narrowed, and past a point made
        // smaller too, so that they keep their shape.
        var room = window.Rect.Width - 4;
        var leftmost = MathF.Max(-caretX, MathF.Min(0, room - Label.Measure(shown)));
        strip.X = 2 + (IsFocused ? Math.Clamp(strip.X - 2, leftmost, MathF.Max(leftmost, MathF.Min(0, room - caretX))) : 0);
        var fit = IsFocused || room <= 0 ? 1 : Math.Min(room / Label.Measure(shown), 1);
        strip.Scale = new(fit, fit / Math.Max(fit, Narrowest), 1);

        void Span(Picture mark, int start, int end, float y, float thickness) =>
            mark.At(Label.Measure(shown[..start]), y).Sized(Label.Measure(shown[start..end]), thickness).Active = IsFocused && start < end;
    }
}
