using SkiaSharp;

namespace Veltria.Platform;

/// <summary>Where every bone of a skeleton is at one moment of a clip, in the pixels of the sheets.</summary>
sealed class Pose(Skeleton skeleton)
{
    readonly float[] channels = new float[skeleton.Bones.Count * Clip.ChannelsPerBone];
    readonly float[] held = new float[skeleton.Bones.Count * Clip.ChannelsPerBone];
    readonly Matrix3x2[] placements = new Matrix3x2[skeleton.Bones.Count];
    readonly float[] alphas = new float[skeleton.Bones.Count];

    /// <summary>Remembers the present pose, for the next clip to ease out of.</summary>
    public void Hold() => channels.CopyTo(held, 0);

    /// <param name="heldShare">How much of the held pose remains, from 0 to 1.</param>
    public void Set(Clip clip, float time, float heldShare = 0)
    {
        clip.Sample(time, channels);
        if (heldShare > 0)
            for (var i = 0; i < channels.Length; i++)
                channels[i] = Maths.Blend(channels[i], held[i], heldShare);

        var view = clip.View.Mirror ? Matrix3x2.CreateScale(-1, 1, skeleton.Origin) : Matrix3x2.Identity;
        for (var i = 0; i < placements.Length; i++)
        {
            var (_, parent, pivot) = skeleton.Bones[i];
            var own = channels.AsSpan(i * Clip.ChannelsPerBone);
            placements[i] = Matrix3x2.CreateScale(own[Clip.ScaleX], own[Clip.ScaleY], pivot)
                * Matrix3x2.CreateRotation(own[Clip.Turn] * Maths.RadiansPerDegree, pivot)
                * Matrix3x2.CreateTranslation(own[Clip.X], own[Clip.Y])
                * (parent < 0 ? view : placements[parent]);
            alphas[i] = own[Clip.Alpha] * (parent < 0 ? 1 : alphas[parent]);
        }
    }

    public SKMatrix Placement(Skeleton.Part part)
    {
        var m = Matrix3x2.CreateTranslation(part.Shift) * placements[part.Bone];
        return new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    public float Alpha(Skeleton.Part part) => Maths.Clamp01(alphas[part.Bone]);
}
