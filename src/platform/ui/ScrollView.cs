namespace Veltria.Platform;

/// <summary>
/// Shows part of a larger <see cref="Content"/>, moved by dragging, the wheel or a bar. Set the content's size to (0, height) in a
/// vertical view and (width, 0) in a horizontal one: the other side follows the viewport.
/// </summary>
public sealed class ScrollView : Touchable
{
    const float WheelDistance = 120;
    const float Friction = 0.88f;
    const float ShortestThumb = 48;

    readonly bool vertical;
    SceneObject? track, thumb;
    float offset, speed;
    bool held, barHeld;

    /// <summary>How far along the thumb the pointer holds it.</summary>
    float grip;

    ScrollView(bool vertical)
    {
        this.vertical = vertical;
        Content = new SceneObject("Content")
        {
            AnchorMin = vertical ? Anchor.TopLeft : Anchor.BottomLeft,
            AnchorMax = vertical ? Anchor.TopRight : Anchor.TopLeft,
            Pivot = vertical ? Anchor.Top : Anchor.Left,
            CullsChildren = true,
        };
        Viewport = new SceneObject("Viewport", Content).Filling().Clipping();
    }

    /// <summary>The offset changed.</summary>
    public event Action? Moved;

    public SceneObject Viewport { get; }

    /// <summary>The parent of the rows. Pin them to its top (or left) edge.</summary>
    public SceneObject Content { get; }

    /// <summary>Pixels scrolled from the top or the left.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(0, Length(Content) - Length(Viewport));

    public static ScrollView Create(string name, bool vertical)
    {
        var view = new ScrollView(vertical).On(name);
        return view.Holding(view.Viewport);
    }

    /// <summary>Adds a bar. The thumb is a child of the track, and both hide while everything fits.</summary>
    public void AttachBar(SceneObject barTrack, SceneObject barThumb)
    {
        (track, thumb) = (Object.AddChild(barTrack), barThumb);
        thumb.Pinned(vertical ? Anchor.Top : Anchor.Left);
        track.Add<Touchable>().Pressed += GrabBar;
    }

    /// <summary>Scrolls no further than it takes to show a row whole.</summary>
    public void Reveal(SceneObject row)
    {
        Matrix4x4.Invert(Content.WorldMatrix, out var toContent);
        var area = Projection.Cover(row.WorldMatrix * toContent, row.Rect);
        var (start, end) = vertical ? (-area.Max.Y, -area.Min.Y) : (area.Min.X, area.Max.X);
        Offset = MathF.Min(start, MathF.Max(offset, end - Length(Viewport)));
    }

    internal void TurnWheel(float notches) => Offset -= notches * WheelDistance;

    internal void Pull(Vector2 movement)
    {
        if (barHeld) return;
        var distance = vertical ? movement.Y : -movement.X;
        (held, speed) = (true, (speed + distance) / 2);
        MoveTo(offset + distance);
    }

    internal void LetGo() => held = false;

    internal void Halt() => speed = 0;

    protected override void OnHidden() => (held, speed) = (false, 0);

    protected override void OnFrame()
    {
        barHeld &= Pointer.IsDown;
        if (barHeld) FollowPointerOnBar();
        else if (!held && MathF.Abs(speed *= Friction) > 0.5f) MoveTo(offset + speed);
        else MoveTo(offset);
    }

    // The thumb is held where it was pressed. A press beside it brings its middle to the pointer.
    void GrabBar()
    {
        var onThumb = PointerAlong(thumb!);
        (barHeld, grip) = (true, onThumb >= 0 && onThumb <= Length(thumb!) ? onThumb.Value : Length(thumb!) / 2);
    }

    void FollowPointerOnBar()
    {
        if (PointerAlong(track!) is { } along) Offset = Range * Maths.Clamp01((along - grip) / (Length(track!) - Length(thumb!)));
    }

    /// <summary>The pointer's distance from a box's top or left edge.</summary>
    float? PointerAlong(SceneObject box) => Projection.Pierce(box.WorldMatrix, Pointer.CanvasPosition) is { } point
        ? vertical ? box.Rect.Max.Y - point.Y : point.X - box.Rect.Min.X
        : null;

    void MoveTo(float wanted)
    {
        var (range, before) = (Range, offset);
        offset = Math.Clamp(wanted, 0, range);
        Content.Position = vertical ? new(0, offset, 0) : new(-offset, 0, 0);
        if (offset != before) Moved?.Invoke();
        if (track is null || thumb is null) return;

        track.Active = range > 0;
        if (range == 0) return;
        var length = MathF.Max(ShortestThumb, Length(track) * Length(Viewport) / Length(Content));
        var along = (Length(track) - length) * offset / range;
        thumb.Size = vertical ? thumb.Size with { Y = length } : thumb.Size with { X = length };
        thumb.Position = vertical ? new(0, -along, 0) : new(along, 0, 0);
    }

    float Length(SceneObject box) => vertical ? box.Rect.Height : box.Rect.Width;
}
