namespace Veltria.Platform;

public enum EditKey { Left, Right, Home, End, Backspace, Delete, Enter, Escape, SelectAll, Copy, Cut, Paste }

/// <summary>What the window or the driver feeds the engine. Positions are canvas pixels from the centre, y up.</summary>
public sealed class Input
{
    readonly Queue<(bool Down, Vector2 At)> presses = [];
    Vector2 position = Screen.Size;
    float wheel;

    public Func<string> ReadClipboard { get; set; } = () => "";
    public Action<string> WriteClipboard { get; set; } = _ => { };

    /// <summary>Where the field being typed in lies on the canvas, for the input method; null when there is none.</summary>
    public Rect? TextArea => Focus?.Area;

    /// <summary>
    /// How far the input method's spot lies from the left end of <see cref="TextArea"/>, in canvas pixels: the caret, or the start of
    /// a selection that typing would replace.
    /// </summary>
    public float TextCaret => Focus?.CaretOffset ?? 0;

    internal InputField? Focus { get; set; }

    public void MovePointer(Vector2 to) => position = to;

    public void PressPointer(Vector2 at) => presses.Enqueue((true, position = at));

    public void ReleasePointer(Vector2 at) => presses.Enqueue((false, position = at));

    public void TurnWheel(float notches) => wheel += notches;

    public void Type(string text) => Guard.Run(() => Focus?.Type(text));

    /// <summary>The input method's unfinished text, with its caret and the clause being converted from there, in UTF-16 units.</summary>
    public void Compose(string text, int caret, int clause = 0) => Guard.Run(() => Focus?.Compose(text, caret, clause));

    public void PressKey(EditKey key, bool shift = false) => Guard.Run(() => Focus?.PressKey(key, shift));

    /// <summary>Whether the field being typed in shows an unfinished composition of the input method.</summary>
    internal bool IsComposing => Focus?.IsComposing ?? false;

    /// <summary>Keeps the unfinished composition in the field, as if the input method had committed it.</summary>
    internal void EndComposition() => Guard.Run(() => Focus?.EndComposition());

    internal void DropFocus() => Focus?.EndEditing();

    // One press or release a frame, so that even the quickest click is seen as both.
    internal void BeginFrame()
    {
        var (down, at) = presses.TryDequeue(out var press) ? press : (Pointer.IsDown, position);
        (Pointer.WentDown, Pointer.WentUp, Pointer.IsDown) = (down && !Pointer.IsDown, !down && Pointer.IsDown, down);
        Pointer.Movement = Pointer.WentDown ? default : at - Pointer.CanvasPosition;
        Pointer.CanvasPosition = at;
        (Pointer.Wheel, wheel) = (wheel, 0);
    }
}
