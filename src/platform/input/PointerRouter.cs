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

    public void Route(Input input)
    {
        if (Pointer.WentDown) Press(input);
        else if (Pointer.IsDown) Hold();
        else if (Pointer.WentUp) Release();
        else Pointer.IsOnWidget = false;

        if (Pointer.Wheel != 0) Pick()?.Object.Above<ScrollView>()?.TurnWheel(Pointer.Wheel);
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
        pressed = Pick();
        if (pressed != input.Focus) Guard.Run(input.DropFocus);
        (pressedAt, pressedWhen, dragging) = (Pointer.CanvasPosition, Time.UnscaledElapsed, false);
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
        drawList.Collect();
        var isClick = !dragging && !HasStrayed && Time.UnscaledElapsed - pressedWhen < LongPress && drawList.Pick(Pointer.CanvasPosition, out _) == pressed;
        pressed?.Release();
        scrolling?.LetGo();
        if (isClick) pressed?.Click();
        (pressed, scrolling) = (null, null);
    }

    bool HasStrayed => Vector2.Distance(Pointer.CanvasPosition, pressedAt) > DragDistance;

    Touchable? Pick()
    {
        drawList.Collect();
        var target = drawList.Pick(Pointer.CanvasPosition, out var isWidget);
        Pointer.IsOnWidget = isWidget;
        return target;
    }
}
