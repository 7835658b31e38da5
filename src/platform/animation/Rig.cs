using SkiaSharp;

namespace Veltria.Platform;

/// <summary>An animated cut-out figure. A controller picks its clip from parameters, unless <see cref="Play"/> has taken over.</summary>
public sealed class Rig : Visual
{
    const float EaseSeconds = 0.12f, BlinkSeconds = 0.12f;

    static readonly float[] SecondsBetweenBlinks = [3.1f, 4.3f, 0.4f, 3.7f, 2.3f];

    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, RigPart> parts = [];
    RigFiles.StateRow[]? states;
    Look? look;
    Pose pose = null!;
    Clip clip = null!;
    bool[] detached = [];
    bool stateIsStale, poseIsStale;
    float time, easeLeft, untilBlink, reach;
    int blinks;

    /// <summary>The resource path of the figure. Nothing is drawn while it names none.</summary>
    public string? Model
    {
        get;
        set
        {
            field = value;
            look = value is null ? null : Cast.Model(value);
            foreach (var part in parts.Values) part.LocalOrder = 0;
            parts.Clear();
            (IsPlaying, stateIsStale) = (false, true);
            if (look is null) return;

            (pose, clip, detached) = (new Pose(look.Skeleton), look.Skeleton.Rest, new bool[look.Skeleton.Parts.Count]);
            (time, easeLeft, poseIsStale) = (0, 0, true);

            // Reading the sheets here, while a scene is built, spares a stutter when the figure first walks in.
            reach = 2 * MathF.Max(look.Skin.Extent.Width, look.Skin.Extent.Height);

            // Different figures blink at different moments, without drawing on the game's dice.
            untilBlink = 1 + value!.Sum(letter => letter) % 29 / 10f;
        }
    }

    /// <summary>The resource path of the table that maps parameters to clips.</summary>
    public string? Controller
    {
        get;
        set => (field, states, stateIsStale) = (value, value is null ? null : Cast.Controller(value), true);
    }

    /// <summary>The rate of the controller's clips. One that <see cref="Play"/> started runs at its own pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether a clip started by <see cref="Play"/> is still running.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The name of the clip on show; empty at rest.</summary>
    public string ClipName => FollowController() ? clip.Name : "";

    /// <summary>How far the clip on show has run, from 0 to 1.</summary>
    public float Progress
    {
        get => FollowController() ? time / clip.Seconds : 0;
        set
        {
            if (FollowController()) (time, easeLeft, poseIsStale) = (value * clip.Seconds, 0, true);
        }
    }

    public override Rect? Bounds => look is null ? null : Rect.Around(default, new Vector2(reach * PixelSize(look)));

    public void SetParameter(string name, float value) => (parameters[name], stateIsStale) = (value, true);

    /// <summary>Runs a clip once from its start. Afterwards the controller resumes; without one the last pose stays.</summary>
    public void Play(string clipName)
    {
        if (look?.FindClip(clipName) is not { } found) return;
        Show(found, ease: false);
        IsPlaying = true;
    }

    public void Stop() => (IsPlaying, stateIsStale) = (false, true);

    /// <summary>A part by its name in the skeleton, or null. The rig must be on an object.</summary>
    public RigPart? Part(string name)
    {
        if (parts.TryGetValue(name, out var known)) return known;
        return look?.Skeleton.Parts.Find(part => part.Name == name) is { } found ? parts[name] = new RigPart(this, found) : null;
    }

    protected override void OnFrame()
    {
        if (!FollowController()) return;
        if (IsPlaying) time += Time.Delta;
        else if (states is not null) time += Time.Delta * Speed;

        if (IsPlaying && time >= clip.Seconds) Stop();
        time = clip.Loop && states is not null ? Maths.Wrap(time, clip.Seconds) : MathF.Min(time, clip.Seconds);
        easeLeft = MathF.Max(0, easeLeft - Time.Delta);
        poseIsStale = true;

        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds) untilBlink = SecondsBetweenBlinks[blinks++ % SecondsBetweenBlinks.Length];
        foreach (var part in parts.Values) part.Follow();
    }

    internal void Detach(Skeleton.Part part, bool isDetached) => detached[part.Index] = isDetached;

    internal override void Prepare(float magnification) => look?.Skin.Atlas.Prepare(magnification * PixelSize(look));

    internal override void Draw(Painter painter) => Draw(painter, null);

    /// <param name="only">A detached part, or null for all the others.</param>
    internal void Draw(Painter painter, Skeleton.Part? only)
    {
        if (look is null) return;
        FollowController();
        if (poseIsStale) pose.Set(clip, time, easeLeft / EaseSeconds);
        poseIsStale = false;

        // A fading figure fades as a whole; part by part, its joints would show through.
        var canvas = painter.Canvas;
        var fading = painter.Tint.A < 1;
        if (fading) canvas.SaveLayer(Painter.Flip(Bounds!.Value), painter.ShapePaint(Color.White.WithAlpha(painter.Tint.A)));

        var (size, origin, atlas) = (PixelSize(look), clip.Origin ?? look.Origin, look.Skin.Atlas);
        var sheetToTarget = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(size, size, -origin.X * size, -origin.Y * size));
        var raster = painter.RasterOf(atlas, painter.Magnification * size);
        var image = raster.Image;
        var atlasToImage = SKMatrix.CreateScale(image.Width / atlas.Size.X, image.Height / atlas.Size.Y);
        foreach (var part in clip.Parts)
        {
            if (only is null ? detached[part.Index] : part.Index != only.Index) continue;
            if (look.PieceFor(part, clip, expression: null, untilBlink < 0) is not { } piece || pose.Alpha(part) <= 0) continue;
            canvas.SetMatrix(sheetToTarget.PreConcat(pose.Placement(part)));
            var paint = painter.ImagePaint(painter.Tint.WithAlpha(pose.Alpha(part)));
            canvas.DrawImage(image, atlasToImage.MapRect(piece.InAtlas), piece.Area, Painter.Smooth, paint);
        }

        if (fading) canvas.Restore();
    }

    /// <summary>A pixel of the sheets in the object's own pixels: its unit is one pixel on a canvas and a hundred in the world.</summary>
    float PixelSize(Look shown) => (Object.Above<Canvas>() is null ? Screen.PixelsPerUnit : 1) / shown.Skeleton.Unit;

    /// <summary>Takes up the state nearest to the parameters, if they have changed. False without a model.</summary>
    bool FollowController()
    {
        if (look is null) return false;
        if (!stateIsStale || IsPlaying || states is not [var nearest, ..]) return true;
        stateIsStale = false;
        foreach (var state in states)
            if (Distance(state) < Distance(nearest)) nearest = state;
        if (look.FindClip(nearest.Clip) is { } next && next != clip)
            Show(next, ease: clip != look.Skeleton.Rest);
        return true;
    }

    float Distance(RigFiles.StateRow state)
    {
        var sum = 0f;
        foreach (var (name, value) in state.When) sum += MathF.Abs(parameters.GetValueOrDefault(name) - value);
        return sum;
    }

    void Show(Clip next, bool ease)
    {
        pose.Set(clip, time, easeLeft / EaseSeconds);
        pose.Hold();
        easeLeft = ease && next.View == clip.View && next.Origin == clip.Origin ? EaseSeconds : 0;
        (clip, time, poseIsStale) = (next, 0, true);
    }
}
