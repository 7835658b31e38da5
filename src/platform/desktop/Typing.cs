using System.Text;

namespace Veltria.Platform;

/// <summary>Where the input method is to work, in window pixels, with the caret's offset from the box's left end.</summary>
readonly record struct TypingArea(int X, int Y, int Width, int Height, int Caret);

/// <summary>
/// Keeps the window's text input in step with the field being typed in, and hands the input method's composing and committing to it.
/// The window carries out what it is told; this holds the reasons.
/// </summary>
sealed class Typing(Input input)
{
    /// <summary>The most bytes of UTF-8 that X11 passes on in one commit of an input method; a longer commit arrives without its text.</summary>
    const int LongestX11Commit = 63;

    readonly HashSet<int> keysHeld = [];
    string composing = "", lastComposed = "";
    string? undelivered, dropped;

    public bool IsOn { get; private set; }

    public TypingArea? Area { get; private set; }

    /// <summary>
    /// Whether the input method is still composing what the field has already kept, as after the window lost focus or the field
    /// was pressed; the window then has the method let go of it, lest it be committed a second time.
    /// </summary>
    public bool DropsComposition { get; private set; }

    /// <summary>Works out where the typing now is. Once the edit is over, the typing stops when no key is held any more.</summary>
    /// <returns>Whether the window's text input or its area has to change.</returns>
    public bool Follow(Func<Vector2, Vector2> toWindow)
    {
        DropsComposition = false;
        if (input.TextArea is not { } area)
        {
            Area = null;
            // The key that ended the edit goes on to the input method until it is let go; stopped before that, the
            // method would take the next edit's first key for plain typing.
            if (!IsOn || keysHeld.Count > 0) return false;
            IsOn = false;
            composing = lastComposed = "";
            return true;
        }

        if (composing != "" && !input.IsComposing)
        {
            DropsComposition = true;
            (dropped, composing, lastComposed) = (composing, "", "");
        }

        var (topLeft, bottomRight) = (toWindow(new(area.Min.X, area.Max.Y)), toWindow(new(area.Max.X, area.Min.Y)));
        var caret = toWindow(new(area.Min.X + input.TextCaret, area.Max.Y)).X - topLeft.X;
        var size = bottomRight - topLeft;
        TypingArea now = new((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y, (int)caret);
        if (IsOn && Area == now) return false;
        (Area, IsOn) = (now, true);
        return true;
    }

    public void PressKey(int key) => keysHeld.Add(key);

    public void ReleaseKey(int key) => keysHeld.Remove(key);

    /// <summary>The window lost the keyboard: every key is let go, and what was being composed is kept as a press elsewhere keeps it.</summary>
    public void LoseFocus()
    {
        keysHeld.Clear();
        input.EndComposition();
        // The methods let go of it themselves, some with a commit, which may come before the window next looks. Starting the text
        // input again while the window lacks the keyboard could leave the window waiting on the method once it has it back.
        if (composing != "" && !input.IsComposing) (dropped, composing, lastComposed) = (composing, "", "");
    }

    /// <param name="caret">In characters, or -1 when the input method does not say.</param>
    /// <param name="clause">The characters from the caret on that are being converted, or -1.</param>
    public void Compose(string text, int caret, int clause)
    {
        composing = text;
        if (text != "") (lastComposed, dropped) = (text, null);
        var runes = text.EnumerateRunes().ToArray();
        var start = caret < 0 ? runes.Length : Math.Min(caret, runes.Length);
        input.Compose(text, Utf16Length(runes.Take(start)), Utf16Length(runes.Skip(start).Take(Math.Max(clause, 0))));

        static int Utf16Length(IEnumerable<Rune> runes) => runes.Sum(rune => rune.Utf16SequenceLength);
    }

    /// <summary>
    /// The input method has committed, as X11 tells; the text follows in <see cref="Commit"/> if it came through. The composition
    /// may be cleared before or after this.
    /// </summary>
    public void CommitArrives()
    {
        // A composition that is cleared with no commit, as by Escape, was taken back, and is not typed.
        if (Encoding.UTF8.GetByteCount(lastComposed) > LongestX11Commit) undelivered = lastComposed;
        lastComposed = "";
    }

    public void Commit(string text)
    {
        // Some methods commit what they are made to let go of; the field has kept that already.
        var isDropped = text == dropped;
        (undelivered, composing, lastComposed, dropped) = (null, "", "", null);
        if (!isDropped) input.Type(text);
    }

    /// <summary>After each batch of the window's events.</summary>
    public void EndEvents()
    {
        // A commit too long to come through is typed as its composition stood, as far as the field has room.
        if (undelivered is not null) input.Type(undelivered);
        undelivered = null;
    }
}
