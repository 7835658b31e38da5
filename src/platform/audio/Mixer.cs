using System.Collections.Concurrent;

namespace Veltria.Platform;

/// <summary>Sums the voices for the device, on the device's thread. The game never waits for it.</summary>
sealed class Mixer
{
    public const int SampleRate = 44100;

    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.15f * SampleRate);

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];
    float[] scratch = [];
    float limiterGain = 1;

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> stereo)
    {
        if (scratch.Length < stereo.Length)
            scratch = new float[stereo.Length];
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        stereo.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].AddTo(stereo, scratch.AsSpan(0, stereo.Length)))
                voices.RemoveAt(i);
        Limit(stereo);
    }

    // Turns a peak down at once and comes back slowly, which keeps the wave's shape where clipping would not.
    void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
