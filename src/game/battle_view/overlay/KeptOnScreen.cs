namespace Veltria.Game;

/// <summary>
/// Marks a text, a name or a bar that hangs over the board in the picture: the battle's overlay keeps it clear of the HUD and of the
/// others, and lets it go back to its place once the camera and the others allow.
/// </summary>
public sealed class KeptOnScreen : Component
{
    /// <summary>What gives way to what: a label of a later rank moves out of the way of one of an earlier rank.</summary>
    public const int Bars = 0, Banners = 1, Texts = 2;

    Vector3 place, size;
    Vector3? scaleBeforeLeftOut;
    bool hasPlace;

    /// <summary>
    /// Only while it is at least partly in the picture, or the point that it hangs from, the feet of its unit, is: the text of a unit that
    /// the camera has left behind would only crowd the screen's edge.
    /// </summary>
    public bool WhileInSight { get; init; }

    /// <summary>In pixels. The closer the camera comes, the larger a thing of the world is drawn; a text grows no taller than this.</summary>
    public float? Tallest { get; init; }

    /// <summary>
    /// In pixels: however far the camera draws back, the letters of <see cref="Lettering"/> are drawn no smaller than this, so that what
    /// hangs over a unit can be read in the shot of the whole board.
    /// </summary>
    public float? Shortest { get; init; }

    /// <summary>The text whose letters <see cref="Shortest"/> holds for; the label itself, if it is one.</summary>
    public Label? Lettering { get; init; }

    /// <summary>
    /// The figure that it hangs over. It is not drawn while the figure is out of the picture, nor where the HUD and the others would push
    /// it so far that it seemed to belong to another: a bar that would lie nearer another's head than its own, or a text that would lie
    /// farther than its own size from its place and off the middle of the figure.
    /// </summary>
    public SceneObject? Over { get; init; }

    /// <summary><see cref="Bars"/>, <see cref="Banners"/> or <see cref="Texts"/>.</summary>
    public int Rank { get; init; } = Texts;

    /// <summary>The unit that it tells of, if any.</summary>
    internal Unit? Owner { get; private set; }

    /// <summary>Whether it has a place to go back to, and is shown.</summary>
    internal bool IsReady => hasPlace && IsLive;

    protected override void OnCreated()
    {
        Owner = Object.Above<Unit>();
        OnScreen.Join(this);
    }

    protected override void OnStart() => (place, size, hasPlace) = (Object.Position, Object.Scale, true);

    protected override void OnDestroyed() => OnScreen.Leave(this);

    /// <summary>Goes back to its own place and size, no taller than it may be; gives where it is then drawn.</summary>
    internal Rect? GoBack(in Sight sight)
    {
        Object.Position = place;
        if (scaleBeforeLeftOut is { } scale) (Object.Scale, scaleBeforeLeftOut) = (scale, null);
        if (Tallest is not null || Shortest is not null) Object.Scale = size;
        var seen = sight.Extent(Object);
        if (Tallest is { } tallest && seen is { } drawn && drawn.Height > tallest)
        {
            Object.Scale = size * tallest / drawn.Height;
            seen = sight.Extent(Object);
        }

        // A second look corrects for the parts that lie nearer or farther than its own point.
        for (var look = 0; look < 2 && Shortest is { } shortest && (Lettering ?? Object.TryGet<Label>()) is { Object.IsShown: true, Text.Length: > 0 } letters
            && (Lettering is null ? seen : sight.Extent(letters.Object)) is { } lettered && LetterHeight(letters, lettered) is > 0 and var height
            && height < shortest; look++)
        {
            Object.Scale *= shortest / height;
            seen = sight.Extent(Object);
        }

        return seen;
    }

    /// <summary>How tall a text's letters are drawn, in pixels, given where all of it is drawn.</summary>
    static float LetterHeight(Label text, Rect drawn)
    {
        var lines = MathF.Max(1, MathF.Round(text.TextSize.Y / (text.LineHeight * text.FontSize)));
        return drawn.Height / (lines * text.LineHeight);
    }

    /// <summary>Leaves it out of the picture until it next goes back to its place.</summary>
    internal void LeaveOut() => (scaleBeforeLeftOut, Object.Scale) = (Object.Scale, Vector3.Zero);

    /// <summary>Whether, drawn there, it is to be kept in the picture at all.</summary>
    internal bool Shows(Rect seen, in Sight sight) =>
        !WhileInSight || seen.Overlaps(Screen.Bounds) || sight.Projected(Object.Parent!.WorldPosition) is { } foot && Screen.Bounds.Contains(foot);
}
