namespace Veltria.Game;

/// <summary>
/// Keeps what hangs over the board, the names, numbers, texts and bars, wholly in the picture: however close the camera comes, it slides
/// across the view as little as it takes to stay clear of the screen's edges and of the banners and buttons. The bars, the spell names
/// and the texts over the units, its labels, keep clear of each other too.
/// </summary>
public static class OnScreen
{
    /// <summary>What is left between two things that are kept apart, in pixels.</summary>
    public const float Spacing = 6;

    static readonly List<SceneObject> panels = [];

    // What hangs over the board, in the order in which it came into the picture, and where it has been put in this frame.
    static readonly List<KeptOnScreen> crowd = [];
    static readonly List<(KeptOnScreen Label, Rect Seen, float Pushed, int Order)> queue = [];
    static readonly List<Rect> labels = [], none = [];
    static readonly Dictionary<Unit, SightedUnit> owners = [];

    /// <summary>Where such things may lie, in pixels from the screen's centre.</summary>
    public static Rect Room
    {
        get
        {
            var room = Screen.Bounds.Grow(-Theme.Margin);
            // While the actions play, the controls that are left stand above the bottom row of banners.
            return IsWatching ? new(room.Min with { Y = ControlsLayout.WatchingTop + Spacing }, room.Max) : room;
        }
    }

    /// <summary>The screen rectangles of the parts of the HUD that are shown, as this frame's overlay found them.</summary>
    internal static List<Rect> Parts { get; } = [];

    static bool IsWatching => GameManager_BATTLE.Battle_Phase == GameManager_BATTLE.BATTLE_PHASE.BATTLE;

    /// <summary>
    /// While the actions play, our banners line the top edge from the left, and the acting one drops a little out of the row: the band
    /// that they may take is kept clear, and the room beside it, over the board, is left to what hangs over the units.
    /// </summary>
    static Rect? TopRow()
    {
        if (!IsWatching || Unit_Button_Base.F_BUTTON.Length == 0) return null;
        var room = Screen.Bounds.Grow(-Theme.Margin);
        var low = room.Max.Y - Unit_Button_Base.RowHeight - Unit_Button_Base.ActingDrop;
        return new(new(room.Min.X, low), new(room.Min.X + Unit_Button_Base.F_BUTTON.Length * Unit_Button_Base.RowWidth, room.Max.Y));
    }

    /// <summary>Has the shown children of this widget count as parts of the HUD, which whatever hangs over the board keeps clear of.</summary>
    public static void KeepClearOf(SceneObject panel) => panels.Add(panel);

    internal static void Join(KeptOnScreen label) => crowd.Add(label);

    internal static void Leave(KeptOnScreen label) => crowd.Remove(label);

    /// <summary>Finds where the parts of the HUD that are shown lie.</summary>
    internal static void MeasureHud()
    {
        Parts.Clear();
        panels.RemoveAll(static panel => panel.IsDestroyed);
        foreach (var panel in panels)
            if (panel.IsShown)
                for (var i = 0; i < panel.Children.Count; i++) AddPart(panel.Children[i], deeper: true);
        if (TopRow() is { } row) Parts.Add(row);
    }

    /// <summary>
    /// Puts the labels where they are to be drawn: each goes back to its own place, and then the HP bars first, then the spell names, then
    /// the texts, and among each those that the HUD moves least first, each as near its place as it can be, in the room and clear of the
    /// HUD and of those put before it. Where each unit's bar and text end up is told to its measure.
    /// </summary>
    internal static void Arrange(in Sight sight, List<SightedUnit> units)
    {
        labels.Clear();
        queue.Clear();
        owners.Clear();
        foreach (var unit in units) owners[unit.Unit] = unit;
        var room = Room;
        for (var i = 0; i < crowd.Count; i++)
        {
            if (crowd[i] is not { IsReady: true } label) continue;
            if (label.GoBack(sight) is { } seen && label.Shows(seen, sight))
                queue.Add((label, seen, ClearPlace.Needed(seen, room, Parts, none).LengthSquared(), i));
            else Tell(label, null);
        }

        queue.Sort(ByPrecedence);
        foreach (var (label, seen, _, _) in queue) Tell(label, Place(label, seen, room, sight));
    }

    static readonly Comparison<(KeptOnScreen Label, Rect Seen, float Pushed, int Order)> ByPrecedence = static (a, b) =>
        a.Label.Rank != b.Label.Rank ? a.Label.Rank.CompareTo(b.Label.Rank)
        : a.Pushed != b.Pushed ? a.Pushed.CompareTo(b.Pushed)
        : a.Order.CompareTo(b.Order);

    /// <summary>Tells the measure of the label's unit where the label is drawn, if it is a unit's.</summary>
    static void Tell(KeptOnScreen label, Rect? drawn)
    {
        if (label.Owner is not { } owner || !owners.TryGetValue(owner, out var unit)) return;
        if (label.Rank == KeptOnScreen.Bars) unit.Overhead = drawn;
        else if (label.Rank == KeptOnScreen.Texts) unit.Text = drawn;
    }

    /// <summary>Slides the label into its place; gives where it is drawn then, or none when it is left out.</summary>
    static Rect? Place(KeptOnScreen label, Rect own, Rect room, in Sight sight)
    {
        Rect? seen = own;
        // A second look corrects for the part that lies nearer or farther than the object's own point.
        for (var look = 0; look < 2 && seen is { } now; look++)
        {
            var needed = ClearPlace.Needed(now, room, Parts, labels);
            if (needed == Vector2.Zero) break;
            sight.Slide(label.Object, needed);
            seen = sight.Extent(label.Object);
        }

        if (seen is not { } placed) return null;
        if (OffItsOwn(label, own, placed))
        {
            label.LeaveOut();
            if (label.Rank == KeptOnScreen.Texts && label.Owner is { } owner && owners.TryGetValue(owner, out var unit)) unit.TextLeftOut = true;
            return null;
        }

        labels.Add(placed);
        return placed;
    }

    /// <summary>
    /// Whether the label would seem to belong to another unit, or to none: when its own figure is out of the picture, when it is a bar
    /// that lies nearer the top of another unit's figure than of its own, as far as they are in the picture, or when it is another
    /// label that has been pushed farther than its own size from its place and off the middle of its figure.
    /// </summary>
    static bool OffItsOwn(KeptOnScreen label, Rect own, Rect placed)
    {
        if (label.Over is null || label.Owner is not { } owner || !owners.TryGetValue(owner, out var unit)) return false;
        if (label.Rank == KeptOnScreen.Bars)
        {
            // The heads are those of the figures in the picture.
            var (mine, others) = (float.MaxValue, float.MaxValue);
            foreach (var (_, other) in owners)
            {
                if (!other.Unit.Overhead.IsShown || other.FigureInPicture is not { } body) continue;
                var head = new Vector2(body.Centre.X, body.Max.Y);
                var distance = Vector2.DistanceSquared(head, Vector2.Clamp(head, placed.Min, placed.Max));
                if (other == unit) mine = distance;
                else others = MathF.Min(others, distance);
            }

            return mine == float.MaxValue || others < mine;
        }

        if (unit.Figure is not { } figure || !figure.Overlaps(Screen.Bounds)) return true;
        return !new Rect(own.Min - own.Size, own.Max + own.Size).Overlaps(placed) && !figure.Contains(placed.Centre);
    }

    /// <summary>A widget with a size is one part; one without is a group, whose children are.</summary>
    static void AddPart(SceneObject widget, bool deeper)
    {
        if (!widget.IsShown) return;
        if (widget.Rect is { IsEmpty: false }) Parts.Add(Sight.OfWidget(widget));
        else if (deeper)
            for (var i = 0; i < widget.Children.Count; i++) AddPart(widget.Children[i], deeper: false);
    }
}
