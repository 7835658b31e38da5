namespace Veltria.Game;

/// <summary>
/// In every phase of the battle, fades each of its parts of the HUD that lies over a unit's figure, so that the unit shows through, and
/// brings it back once the unit has been gone from under it for a moment; while a unit's destination is chosen, over the cells that it
/// can go to as well. A figure that is on its way under a part is seen coming, so that the part has faded by the time it gets there. A
/// faded part stays where it is and still takes taps; the banner under a finger comes back.
/// </summary>
/// <param name="seeThrough">How much of a part still shows over a unit.</param>
/// <param name="backUnderPointer">Whether all the parts come back while the pointer is over one of them, as for a menu that is being read.</param>
public sealed class GiveWay(IReadOnlyList<SceneObject> parts, float seeThrough = GiveWay.SeeThrough, bool backUnderPointer = false) : Component
{
    /// <summary>How much of a part still shows over a unit: enough to make out a banner's name and gauges.</summary>
    public const float SeeThrough = 0.3f;

    /// <summary>The share of a figure that one part may lie on before it gives way.</summary>
    const float Share = 0.1f;

    /// <summary>
    /// Where the parts together lie on more than this share of a figure, such as a column of banners on a tall one, each of them that
    /// touches it gives way.
    /// </summary>
    const float Together = 0.4f, Grazing = 0.01f;

    const float FadeTime = 4 / 60f, ReturnTime = 0.25f;

    /// <summary>
    /// How long a part that has given way waits, once nothing lies under it, before it comes back: a figure that hovers at its edge, as
    /// in a shaking shot, would otherwise have it flicker.
    /// </summary>
    const float SettleTime = 0.1f;

    /// <summary>How far ahead a moving figure is looked for, in frames: a little longer than the fade.</summary>
    const int FramesAhead = 4;

    static readonly List<GiveWay> everyOne = [];
    static readonly Dictionary<Unit, Rect> figures = [], lastFigures = [];
    static readonly List<Figure> seen = [];

    readonly List<Rect> drawn = [];
    readonly List<(float InSight, float Coming)> covered = [];
    readonly float[] clearFor = [.. parts.Select(_ => SettleTime)];

    protected override void OnCreated() => everyOne.Add(this);

    protected override void OnDestroyed() => everyOne.Remove(this);

    /// <summary>Has every part of the HUD that lies on a unit, or on a cell that the chosen unit can go to, give way, and every other come back.</summary>
    internal static void ToUnits(List<SightedUnit> units, in Sight sight)
    {
        See(units);
        if (GameManager_BATTLE.Sel_F_unit_step == GameManager_BATTLE.SEL_F_UNIT_STEP.SEL_MOVE) SeeDestinations(sight);
        foreach (var giving in everyOne)
            if (giving.IsLive) giving.GiveWayToFigures(seen);
    }

    void GiveWayToFigures(List<Figure> figuresNow)
    {
        drawn.Clear();
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var may = part.IsShown && part.Above<Unit_Button>() is not { IsPressed: true };
            // Lettering lies on a unit where its letters do, not across the whole of its room.
            drawn.Add(!may ? default : part.TryGet<Label>() is { Bounds: { } letters } ? Sight.OfWidget(part, letters) : Sight.OfWidget(part));
        }

        // How much of each figure the parts lie on together.
        covered.Clear();
        foreach (var figure in figuresNow)
        {
            var (inSight, coming) = (0f, 0f);
            foreach (var rect in drawn) (inSight, coming) = (inSight + Overlap(rect, figure.InSight), coming + Overlap(rect, figure.Coming));
            covered.Add((inSight / Area(figure.InSight), coming / Area(figure.Whole)));
        }

        var reachedFor = backUnderPointer && IsUnderPointer(drawn);
        for (var i = 0; i < parts.Count; i++)
        {
            // A part that is held, hidden or reached for comes back at once.
            var (mayGive, under) = (!reachedFor && !drawn[i].IsEmpty, false);
            if (mayGive) under = LiesOnAFigure(drawn[i], figuresNow);
            clearFor[i] = under ? 0 : clearFor[i] + Time.UnscaledDelta;
            if (mayGive && !under && clearFor[i] < SettleTime) continue;
            var (target, time) = under ? (seeThrough, FadeTime) : (1f, ReturnTime);
            // A part that keeps its own strength fades as it chooses; any other fades as a whole.
            var (part, step) = (parts[i], (1 - seeThrough) * Time.UnscaledDelta / time);
            var own = part.TryGet<IShownThrough>();
            var now = own?.Strength ?? part.Alpha;
            var strength = now > target ? MathF.Max(target, now - step) : MathF.Min(target, now + step);
            if (own is not null) own.Strength = strength;
            else part.Alpha = strength;
        }
    }

    bool LiesOnAFigure(Rect part, List<Figure> figuresNow)
    {
        for (var i = 0; i < figuresNow.Count; i++)
        {
            var (figure, (inSight, coming)) = (figuresNow[i], covered[i]);
            if (Lies(Overlap(part, figure.InSight) / Area(figure.InSight), inSight) || Lies(Overlap(part, figure.Coming) / Area(figure.Whole), coming))
                return true;
        }

        return false;

        static bool Lies(float share, float together) => share > Share || (share > Grazing && together > Together);
    }

    /// <summary>Whether the pointer is over the parts, the gaps between them included.</summary>
    static bool IsUnderPointer(List<Rect> drawn)
    {
        Rect? all = null;
        foreach (var rect in drawn)
            if (!rect.IsEmpty) all = all is { } so_far ? new(Vector2.Min(so_far.Min, rect.Min), Vector2.Max(so_far.Max, rect.Max)) : rect;
        return all is { } parts && parts.Contains(Pointer.CanvasPosition);
    }

    static float Overlap(Rect part, Rect figure) => part.Intersect(figure) is { IsEmpty: false } on ? Area(on) : 0;

    static float Area(Rect rect) => MathF.Max(rect.Width * rect.Height, 1);

    /// <summary>Each unit's figure on the screen, as it is now and as it will be a few frames on at the pace it moves.</summary>
    static void See(List<SightedUnit> units)
    {
        lastFigures.Clear();
        foreach (var (unit, rect) in figures) lastFigures[unit] = rect;
        figures.Clear();
        seen.Clear();
        foreach (var unit in units)
        {
            if (!unit.Unit.Unit_3D_obj.Object.IsShown || unit.SteadyFigure is not { } whole) continue;
            figures[unit.Unit] = whole;
            var ahead = whole.Moved(FramesAhead * (lastFigures.TryGetValue(unit.Unit, out var last) ? whole.Centre - last.Centre : default));
            var coming = new Rect(Vector2.Min(whole.Min, ahead.Min), Vector2.Max(whole.Max, ahead.Max));
            // A figure that is coming into the picture from beside it is seen before it arrives.
            if (coming.Overlaps(Screen.Bounds)) seen.Add(new(whole.Intersect(Screen.Bounds), whole, coming));
        }
    }

    /// <summary>The cells that the chosen unit can go to, as figures that stand still.</summary>
    static void SeeDestinations(in Sight sight)
    {
        foreach (var cell in Grid_Base.Grid_dat)
            if (cell.event_knd is Grid_Base.GRID_EVENT_KND.MOV or Grid_Base.GRID_EVENT_KND.FRONT && sight.Extent(cell.SEL_GRID.Object) is { } drawn && drawn.Overlaps(Screen.Bounds))
                seen.Add(new(drawn.Intersect(Screen.Bounds), drawn, drawn));
    }

    /// <param name="InSight">The part of it that is on the screen.</param>
    /// <param name="Coming">All that it sweeps across from now until a few frames on.</param>
    readonly record struct Figure(Rect InSight, Rect Whole, Rect Coming);
}

/// <summary>A part of the HUD that shows how strongly it is drawn in a way of its own, rather than as its alpha.</summary>
public interface IShownThrough
{
    /// <summary>From 1, drawn whole, down to what its <see cref="GiveWay"/> lets show once it has given way.</summary>
    float Strength { get; set; }
}
