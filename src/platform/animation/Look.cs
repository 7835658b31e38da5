using SkiaSharp;

namespace Veltria.Platform;

/// <summary>One character: a skin on a skeleton. Its sheets are not read until it is needed.</summary>
sealed class Look(string name, string folder, Skeleton skeleton, RigFiles.LookRow row, Dictionary<string, string> palette)
{
    readonly Lazy<Skin> skin =
        new(() => new(name, row.Sheets.Select(sheet => Assets.FindFile(Assets.Combine(folder, sheet), ".svg")).OfType<string>(), palette));

    public string Name { get; } = name;
    public Skeleton Skeleton => skeleton;

    public Skin Skin => skin.Value;

    public Vector2 Origin { get; } = row.Origin is null ? skeleton.Origin : RigFiles.Point(row.Origin);

    /// <summary>The clip of that name, or the one this look uses in its place.</summary>
    public Clip? FindClip(string clip)
    {
        if (skeleton.Clips.TryGetValue(row.Clips.GetValueOrDefault(clip, clip), out var found)) return found;
        Log.Error($"{Name} has no clip \"{clip}\".");
        return null;
    }

    /// <summary>What a part shows: the expression decides first, then the clip. Only a part that neither has changed blinks.</summary>
    public Skin.Piece? PieceFor(Skeleton.Part part, Clip clip, string? expression, bool blinking = false)
    {
        var variant = Variant(expression ?? clip.Expression, part) ?? clip.Wear.GetValueOrDefault(part.Name);
        return Skin.Find(part.Art, variant ?? (blinking ? Variant("blink", part) : null));
    }

    /// <summary>A picture of one moment of a clip, drawn from the vectors.</summary>
    public Sprite? Still(string path, RigFiles.StillRow still)
    {
        if ((still.Clip is null ? skeleton.Rest : FindClip(still.Clip)) is not { } clip) return null;
        var pose = new Pose(skeleton);
        pose.Set(clip, still.Time);
        var frame = SKRect.Create(still.Frame[0], still.Frame[1], still.Frame[2], still.Frame[3]);
        if (still.Fit) frame = Pieces().Select(shown => shown.Placement.MapRect(shown.Piece.Area)).Aggregate(frame, GrowToHold);

        return new Sprite(path, new(MathF.Round(frame.Width * still.Scale), MathF.Round(frame.Height * still.Scale)), canvas =>
        {
            canvas.Save();
            canvas.Scale(still.Scale);
            canvas.Translate(-frame.Left, -frame.Top);
            using var outline = new SKRoundRect(frame, still.Corner);
            canvas.ClipRoundRect(outline, antialias: true);
            foreach (var (piece, placement, alpha) in Pieces())
            {
                using var veil = alpha < 1 ? new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() } : null;
                _ = veil is null ? canvas.Save() : canvas.SaveLayer(veil);
                canvas.Concat(placement);
                piece.Paint(canvas);
                canvas.Restore();
            }

            canvas.Restore();
        });

        IEnumerable<(Skin.Piece Piece, SKMatrix Placement, float Alpha)> Pieces() =>
            from part in clip.Parts
            let piece = PieceFor(part, clip, still.Expression)
            where piece is not null
            select (piece, pose.Placement(part), pose.Alpha(part));
    }

    // The bottom edge and the middle stay, so that the figure stands on the same spot in every pose. The top stops at the sheet's edge.
    static SKRect GrowToHold(SKRect frame, SKRect area)
    {
        var wider = MathF.Max(0, MathF.Max(frame.Left - area.Left, area.Right - frame.Right));
        return new(frame.Left - wider, MathF.Min(frame.Top, MathF.Max(0, area.Top)), frame.Right + wider, frame.Bottom);
    }

    string? Variant(string? expression, Skeleton.Part part) =>
        expression is null ? null : skeleton.Expressions.GetValueOrDefault(expression)?.GetValueOrDefault(part.Name);
}
