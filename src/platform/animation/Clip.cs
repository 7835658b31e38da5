namespace Veltria.Platform;

/// <summary>A motion, or a single pose: tracks for the bones, and what the figure shows meanwhile.</summary>
sealed class Clip
{
    public const int X = 0, Y = 1, Turn = 2, ScaleX = 3, ScaleY = 4, Alpha = 5, ChannelsPerBone = 6;

    readonly Track?[] tracks;
    readonly Dictionary<string, int> raise;

    /// <param name="like">The clip that supplies whatever <paramref name="row"/> leaves out.</param>
    public Clip(string name, RigFiles.ClipRow row, Clip? like, Skeleton skeleton)
    {
        Name = name;
        View = row.View is null ? like?.View ?? skeleton.Views.Values.First() : skeleton.Views[row.View];
        Seconds = row.Seconds ?? like?.Seconds ?? 1;
        Loop = row.Loop ?? like?.Loop ?? false;
        Expression = row.Expression ?? like?.Expression;
        Origin = row.Origin is null ? like?.Origin : RigFiles.Point(row.Origin);
        Wear = Merge(like?.Wear, row.Wear);
        raise = Merge(like?.raise, row.Raise);
        Parts = [.. View.Parts.OrderBy(part => raise.GetValueOrDefault(part.Name))];

        tracks = like is null ? new Track?[skeleton.Bones.Count * ChannelsPerBone] : [.. like.tracks];
        foreach (var (bone, channels) in row.Bones)
            foreach (var (channel, keys) in channels)
                foreach (var offset in ChannelOffsets(channel))
                    tracks[skeleton.BoneIndex(bone) * ChannelsPerBone + offset] = Track.Read(keys, Seconds, Loop);
    }

    public string Name { get; }
    public Skeleton.View View { get; }
    public float Seconds { get; }
    public bool Loop { get; }
    public string? Expression { get; }

    /// <summary>Replaces the look's origin, for poses that every look must take at the same spot, such as sitting.</summary>
    public Vector2? Origin { get; }

    /// <summary>The variant that a part shows, by part name.</summary>
    public Dictionary<string, string> Wear { get; }

    /// <summary>The view's parts in this clip's drawing order.</summary>
    public Skeleton.Part[] Parts { get; }

    public void Sample(float time, Span<float> channels)
    {
        for (var i = 0; i < tracks.Length; i++)
            channels[i] = tracks[i]?.At(time) ?? (i % ChannelsPerBone < ScaleX ? 0 : 1);
    }

    int[] ChannelOffsets(string channel) => channel switch
    {
        "x" => [X],
        "y" => [Y],
        "turn" => [Turn],
        "scale" => [ScaleX, ScaleY],
        "scaleX" => [ScaleX],
        "scaleY" => [ScaleY],
        "alpha" => [Alpha],
        _ => throw new InvalidDataException($"Clip \"{Name}\" animates the unknown channel \"{channel}\"."),
    };

    static Dictionary<string, T> Merge<T>(Dictionary<string, T>? inherited, Dictionary<string, T> own) =>
        own.UnionBy(inherited ?? [], pair => pair.Key).ToDictionary();
}
