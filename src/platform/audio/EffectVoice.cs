namespace Veltria.Platform;

/// <summary>Plays a decoded clip once, starting as soon as its decoding is done.</summary>
sealed class EffectVoice(Task<float[]> samples, float volume) : Voice(volume)
{
    int cursor;

    protected override int Read(Span<float> stereo)
    {
        if (!samples.IsCompleted)
        {
            stereo.Clear();
            return stereo.Length;
        }
        var count = Math.Min(stereo.Length, samples.Result.Length - cursor);
        samples.Result.AsSpan(cursor, count).CopyTo(stereo);
        cursor += count;
        return count;
    }
}
