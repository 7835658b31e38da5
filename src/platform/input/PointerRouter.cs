namespace Veltria.Platform;

/// <summary>Turns the pointer's state into presses, clicks, drags and scrolling on what lies under it.</summary>
sealed class PointerRouter(DrawList drawList)
{
    const float DragDistance = 10;
    const double LongPress = 0.6;

    Touchable? pressed, hovered;
    ScrollView? scrolling;
    Vector2 pressedAt;
    double pressedWhen;
    bool dragging;

    /// <param name="drawn">Whether the list is as the last frame was drawn, with only this frame's steps since.</param>
    public void Route(Input input, bool drawn)
    {
        // A field that something has come over, such as a window that opened on top, ends its edit rather than go on taking keys.
        // What was drawn last tells; only when no frame was drawn since, as in a hidden window, is the scene gone through for it.
        if (input.Focus is { } field && !Pointer.WentDown)
        {
            var centre = field.Area.Centre;
            if ((drawn ? drawList.Pick(centre, out _) : Pick(centre, out _)) != field) Guard.Run(input.DropFocus);
        }

        if (Pointer.WentDown) Press(input);
        else if (Pointer.IsDown) Hold();
        else if (Pointer.WentUp) Release();
        else Pointer.IsOnWidget = false;

        if (Pointer.Wheel != 0) TurnWheel();
    }

    /// <summary>Hovering only changes how things look, so it is worked out when a frame is drawn.</summary>
    public void RefreshHover()
    {
        hovered?.IsHovered = false;
        hovered = drawList.Pick(Pointer.CanvasPosition, out _);
        hovered?.IsHovered = true;
    }

    void Press(Input input)
    {
        // Ending an edit may hide or rebuild what lies under the pointer, so the target is picked after it.
        if (input.Focus is { } field && field != Pick(out _)) Guard.Run(input.DropFocus);
        pressed = Pick(out var isWidget);
        (pressedAt, pressedWhen, dragging, Pointer.IsOnWidget) = (Pointer.CanvasPosition, Time.UnscaledElapsed, false, isWidget);
        pressed?.Object.Above<ScrollView>()?.Halt();
        pressed?.Press();
    }

    void Hold()
    {
        if (!dragging && HasStrayed)
        {
            dragging = true;
            scrolling = pressed is InputField ? null : pressed?.Object.Above<ScrollView>();
            if (scrolling is not null && scrolling != pressed) pressed!.Release();
        }

        if (!dragging) return;
        pressed?.Drag(Pointer.Movement);
        scrolling?.Pull(Pointer.Movement);
    }

    void Release()
    {
        var isClick = !dragging && !HasStrayed && Time.UnscaledElapsed - pressedWhen < LongPress && Pick(out _) == pressed;
        pressed?.Release();
        scrolling?.LetGo();
        if (isClick) pressed?.Click();
        (pressed, scrolling) = (null, null);
    }

    void TurnWheel()
    {
        Pick(out var isWidget)?.Object.Above<ScrollView>()?.TurnWheel(Pointer.Wheel);
        // A press stays with the side that it began on, wherever the wheel is turned meanwhile.
        if (!Pointer.IsDown && !Pointer.WentUp) Pointer.IsOnWidget = isWidget;
    }

    bool HasStrayed => Vector2.Distance(Pointer.CanvasPosition, pressedAt) > DragDistance;

    Touchable? Pick(out bool isWidget) => Pick(Pointer.CanvasPosition, out isWidget);

    Touchable? Pick(Vector2 point, out bool isWidget)
    {
        drawList.Collect();
        return drawList.Pick(point, out isWidget);
    }
}
