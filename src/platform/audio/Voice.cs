namespace Veltria.Platform;

/// <summary>One sound in the mixer. The game sets its volume; the device's thread does the rest.</summary>
abstract class Voice(float volume)
{
    // A jump in loudness would click, so the gain takes about 5 ms over its whole range.
    const float GainStep = 200f / Mixer.SampleRate;

    float gain = volume;
    volatile bool stopping;

    public float Volume { get; set; } = volume;

    public void Stop() => stopping = true;

    /// <summary>Adds the next stretch of the sound to <paramref name="mix"/>. False once it is over.</summary>
    public bool AddTo(Span<float> mix, Span<float> scratch)
    {
        var count = Read(scratch);
        var target = stopping ? 0 : Volume;
        for (var i = 0; i < count; i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            mix[i] += scratch[i] * gain;
            mix[i + 1] += scratch[i + 1] * gain;
        }
        return count == scratch.Length && !(stopping && gain == 0);
    }

    /// <summary>Fills the buffer and returns the number of samples written, which is less only at the end.</summary>
    protected abstract int Read(Span<float> stereo);
}
