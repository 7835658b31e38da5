namespace Veltria.Platform;

/// <summary>The scene's view of the world. Unturned, it looks along +z with y up.</summary>
public sealed class Camera : Component
{
    /// <summary>The current scene's camera; null in a scene that is all canvas.</summary>
    public static Camera Main { get; internal set; } = null!;

    public bool Perspective { get; init; }

    /// <summary>Orthographic: the world units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>Perspective: the vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// The field of view, or half height, that a zoom under way comes to. Pictures of the world are made ready for it on the way in,
    /// so that each is rasterised once, at the size it ends at, and not again at every step between.
    /// </summary>
    public float? LensAhead { get; set; }

    /// <summary>How many times larger the world will look once the zoom under way has come to its end; 1 if no larger.</summary>
    internal float EnlargementAhead
    {
        get
        {
            if (LensAhead is not { } ahead || ahead <= 0) return 1;
            var enlargement = Perspective
                ? MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree) / MathF.Tan(MathF.Min(ahead, 179) / 2 * Maths.RadiansPerDegree)
                : HalfHeight / ahead;
            return float.IsFinite(enlargement) ? MathF.Max(1, enlargement) : 1;
        }
    }

    /// <summary>The layers below this one seldom change, and are worth keeping as one image while they hold still.</summary>
    public int? SceneryBelowLayer { get; init; }

    /// <summary>
    /// The most squares that a grid of the scenery's flat tiles in sight may span, such as a board's cells; 0 where the scenery has none.
    /// Where the camera comes too near to keep such a run as one image, the box that its opaque tiles fill hides what lies under them,
    /// which is then painted only round it.
    /// </summary>
    public int TiledSquares { get; init; }

    /// <summary>Distant things are tinted towards this colour, from <see cref="FogStart"/> and fully at <see cref="FogEnd"/>.</summary>
    public Color? Fog { get; set; }

    /// <summary>
    /// Moves the picture of the world across the screen by so many canvas pixels, as a rattle does, while the camera stays put, so that
    /// the scenery stays kept as one image. Screen canvases among the scenery, such as a sky, move with it; the others stay. It goes no
    /// further than <see cref="MostShift"/> either way, and to the nearest whole pixel of the screen as it is drawn, which a kept image
    /// can be moved by and still look as painted: drawing, picking, the survey and <see cref="ToCanvas"/> all take the world to be there.
    /// </summary>
    public Vector2 Shift
    {
        get
        {
            var pixel = Engine.Current?.TargetScale ?? Vector2.One;
            return new(MathF.Round(shift.X * pixel.X) / pixel.X, MathF.Round(shift.Y * pixel.Y) / pixel.Y);
        }
        set
        {
            shift = Vector2.Clamp(value, new(-MostShift), new(MostShift));
            WasShifted |= shift != default;
        }
    }

    Vector2 shift;

    /// <summary>Whether the picture has ever been shifted, and may well be again.</summary>
    internal bool WasShifted { get; private set; }

    /// <summary>The farthest the picture is shifted, across or down, in canvas pixels. A backdrop reaches this far past the screen.</summary>
    public const float MostShift = 64;

    public float FogStart { get; set; } = 130;
    public float FogEnd { get; set; } = 500;

    /// <summary>Takes the world to the canvas: x / w and y / w are pixels from the centre, z is the distance ahead.</summary>
    internal Matrix4x4 WorldToCanvas
    {
        get
        {
            // Asked for again and again within a frame, by whatever keeps itself in the picture.
            var view = (Object.WorldPosition, Object.Rotation, Perspective ? FieldOfView : HalfHeight);
            if (view == lastView) return worldToCanvas;
            var zoom = Screen.Height / 2f / (Perspective ? MathF.Tan(FieldOfView / 2 * Maths.RadiansPerDegree) : HalfHeight);
            var lens = Matrix4x4.CreateScale(zoom, zoom, 1);
            if (Perspective) (lens.M34, lens.M44) = (1, 0);
            (lastView, worldToCanvas) = (view, Matrix4x4.CreateTranslation(-view.WorldPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view.Rotation)) * lens);
            return worldToCanvas;
        }
    }

    (Vector3 Position, Quaternion Rotation, float Lens)? lastView;
    Matrix4x4 worldToCanvas;

    /// <summary>Where a point of the world appears on the canvas.</summary>
    public Vector2 ToCanvas(Vector3 point)
    {
        var seen = Vector4.Transform(point, WorldToCanvas);
        return new Vector2(seen.X, seen.Y) / seen.W + Shift;
    }

    internal Color FogTint(float distance) =>
        Fog is { } fog ? Color.Blend(Color.White, fog.WithAlpha(1), (distance - FogStart) / (FogEnd - FogStart)) : Color.White;

    protected override void OnCreated() => Main = this;

    protected override void OnDestroyed()
    {
        if (Main == this) Main = null!;
    }
}
