using static Veltria.Game.BATTLE_DATA;
using static Veltria.Game.Grid_Base;

namespace Veltria.Game;

/// <summary>Steers the battle's camera, which looks down at a fixed pitch. Times are seconds; a range counts cells to frame.</summary>
public sealed class Camera_Control : Component
{
    public const float Pitch = 25;
    public const float MIN_Y = 37, MAX_Y = 63;
    const float Distance = 100, NarrowestView = 3, WidestView = 55;

    /// <summary>
    /// The lens sits this far above the point that is steered. Our figures stand tall on their cells, and without it the closest shot of a
    /// unit cuts its head and its HP bar off at the top of the screen.
    /// </summary>
    const float Headroom = 0.9f;

    static Liner XY_liner = null!;
    static Camera_Liner Zoom_liner = null!;
    static float tremor;

    int frames;
    Camera camera = null!;

    /// <summary>Where the camera has been steered to so far.</summary>
    public static Vector3 Move_XYZ => XY_liner.move_XYZ;

    /// <summary>The point of the board that the camera has been steered at.</summary>
    public static Vector3 Subject => Move_XYZ with { Y = 0, Z = Move_XYZ.Z + Move_XYZ.Y / MathF.Tan(Pitch * Maths.RadiansPerDegree) };

    public static float CAMERA_MAX_Y => MIN_Y + (MAX_Y - MIN_Y) / Grid_MAX_SIZE_Y * Grid_NUM_XY.y + 2;

    static int MiddleColumn => (Grid_NUM_XY.x - 1) / 2;

    /// <summary>The camera with its tweens. The battle must have been set up.</summary>
    public static Camera Create()
    {
        var camera = new Camera
        {
            Perspective = true,
            Fog = Color.Black,
            FogStart = 170,
            SceneryBelowLayer = BattleLayer.Highlights,
            // The board's cells tile its plane.
            TiledSquares = Grid_NUM_XY.x * Grid_NUM_XY.y,
        };
        return camera.On("Main Camera").Turned(Pitch, 0, 0)
            .With(new Liner { curve = Curve.EaseInOut }).With(new Camera_Liner { curve = Curve.EaseInOut }).With(new Camera_Control());
    }

    public static void Set_Camera_Position(Vector3 pos, float time, bool limit_flag) =>
        XY_liner.Set_Move_pos(limit_flag ? Limited(pos, CAMERA_MAX_Y) : pos, time);

    /// <summary>Looks at a point. A negative range keeps the zoom.</summary>
    public static void Set_Camera_Forcus_Position(Vector3 pos, float range_grid, float time, bool limit_flag = false)
    {
        if (limit_flag) pos = Limited(pos, MAX_Y + 2);
        var (sin, cos) = MathF.SinCos(Pitch * Maths.RadiansPerDegree);
        Set_Camera_Position(pos + Distance * new Vector3(0, sin, -cos), time, limit_flag);
        if (range_grid >= 0) Set_Camera_Zoom_Grid(time, MathF.Min(range_grid, Grid_NUM_XY.x));
    }

    public static void Set_Camera_Zoom_Grid(float time, float range_grid) => Set_Camera_Zoom(ZoomOf(range_grid), limit_flag: false, time);

    static float ZoomOf(float range_grid) => NarrowestView + 32f / (2 * Grid_MAX_SIZE_Y + 1) * range_grid;

    public static void Set_Camera_Zoom(float zoom, bool limit_flag, float time) =>
        Zoom_liner.Set_Move_pos(limit_flag ? Math.Clamp(zoom, NarrowestView, WidestView) : zoom, time);

    public static void Set_Camera_to_Grid(Cell grid_XY, float time, float range_grid, Vector3 offset = default) =>
        Set_Camera_Forcus_Position(Out_Grid_XYZ(grid_XY) + offset, range_grid, time);

    /// <summary>Looks at a point of the board that may lie between cells.</summary>
    public static void Set_Camera_to_Grid(Vector2 grid_XY, float time, float range_grid, Vector3 offset = default) =>
        Set_Camera_Forcus_Position(new Vector3(grid_XY.X - MiddleColumn, 0, grid_XY.Y) * CellSize + offset, range_grid, time);

    /// <summary>
    /// Frames the whole board from the middle of its near edge, at rest. Columns of banners that stand up to <paramref name="columnsTop"/>
    /// at the sides, beyond <paramref name="halfWidth"/> pixels from the middle of the screen, must lie below the board or beside it: if
    /// they would reach its near corners, the camera pulls back until one or the other holds, whichever needs the lesser move.
    /// </summary>
    public static void Set_Camera_to_Board(float time, float halfWidth, float columnsTop)
    {
        var range = Grid_NUM_XY.x;
        Set_Camera_Forcus_Position(CentreOf(new Cell(MiddleColumn, 0)), range, time);
        var (sin, cos) = MathF.SinCos(Pitch * Maths.RadiansPerDegree);
        // Where the near corners lie before the lens, half a cell in front of the first row and half a cell beyond the outer columns.
        var depth = Distance + Headroom * sin - CellSize / 2 * cos;
        var (across, below) = ((MiddleColumn + 0.5f) * CellSize / depth, (Headroom * cos + CellSize / 2 * sin) / depth);
        var beside = ViewFor(across / halfWidth);
        var under = columnsTop < 0 ? ViewFor(below / -columnsTop) : float.PositiveInfinity;
        var fitting = MathF.Min(beside, under);
        if (fitting > ZoomOf(range)) Set_Camera_Zoom(fitting, limit_flag: false, time);

        // The view in which so far off the axis shows one pixel from the middle of the screen.
        static float ViewFor(float perPixel) => 2 * MathF.Atan(perPixel * Screen.Height / 2) / Maths.RadiansPerDegree;
    }

    /// <summary>Frames all of the cells.</summary>
    public static void Set_Camera_Multi_Grid(IEnumerable<Cell> grid_XY, float time, Vector2 offset = default, float leastRange = 0)
    {
        var points = grid_XY.Select(cell => new Vector2(cell.x, cell.y)).ToArray();
        var box = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Set_Camera_to_Grid(box.Centre, time, range_grid: -1, new(offset, 0));
        // Half the larger side of the box frames a move along one row well, but it cuts off the ends of a move across rows or of a
        // spread of hits: the nearer rows look wider than the middle one, so a deep box needs more than its own width.
        Set_Camera_Zoom_Grid(time, MathF.Max(leastRange, MathF.Max(box.Width + 0.7f * box.Height, box.Height)));
    }

    /// <summary>The battle scene's own, while it lasts.</summary>
    static Camera_Control? live;

    /// <summary>Of the same kind as the camera, made with it and gone with its scene.</summary>
    Camera settled = null!;

    /// <summary>
    /// A copy of the battle's camera, come to rest where it has been steered to and without a rattle, to ask where things will be seen;
    /// the camera itself stays where it is. It holds until the next call.
    /// </summary>
    public static Camera AsSettled()
    {
        var control = live ?? throw new InvalidOperationException("There is no battle camera to settle.");
        var (camera, settled) = (control.camera, control.settled);
        (settled.Object.Position, settled.Object.Rotation) = (XY_liner.endPosition + new Vector3(0, Headroom, 0), camera.Object.Rotation);
        (settled.FieldOfView, settled.HalfHeight) = (Zoom_liner.endPosition, camera.HalfHeight);
        return settled;
    }

    /// <summary>Rattles the picture for a moment, by up to so many units.</summary>
    public static void Shake(float strength) => tremor = MathF.Max(tremor, strength);

    protected override void OnCreated()
    {
        (XY_liner, Zoom_liner, camera, tremor) = (Object.Get<Liner>(), Object.Get<Camera_Liner>(), Object.Get<Camera>(), 0);
        (live, settled) = (this, new Camera { Perspective = camera.Perspective }.On("Settled camera"));
        XY_liner.Pin(Object.Position = new(0, 23 + MiddleColumn * 2.2f * 0.5f, -50));
    }

    protected override void OnDestroyed()
    {
        if (live == this) live = null;
    }

    protected override void OnStart()
    {
        Set_Camera_Position(Move_XYZ, 0, limit_flag: false);
        Set_Camera_Zoom(80, limit_flag: false, 1);
    }

    protected override void OnFrame()
    {
        frames++;
        tremor = tremor > 0.01f ? tremor * 0.86f : 0;
        Object.Position = Move_XYZ + new Vector3(0, Headroom, 0);
        camera.LensAhead = Zoom_liner.endPosition;
        // The rattle moves the picture as moving the lens by so much would, at the steered point's distance. Moving the picture instead
        // keeps the book and the board as one image while it lasts, which spares the frames of a spell that shakes the board.
        var perUnit = Screen.Height / 2f / MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree) / Distance;
        var lens = tremor * new Vector2(MathF.Sin(frames * 2.3f), MathF.Cos(frames * 1.7f) * MathF.Cos(Pitch * Maths.RadiansPerDegree));
        camera.Shift = -perUnit * lens;
    }

    static Vector3 Limited(Vector3 pos, float highest) =>
        new(Math.Clamp(pos.X, -MiddleColumn * CellSize, MiddleColumn * CellSize), Math.Clamp(pos.Y, MIN_Y, highest), pos.Z);
}
