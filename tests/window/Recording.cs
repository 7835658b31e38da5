using System.Globalization;
using System.Runtime.InteropServices;
using NVorbis;

/// <summary>Listens to what the game sent to its audio device: stereo floats at the rate of the sound files.</summary>
static class Recording
{
    const int Channels = 2, ShortestProof = 44100 / 4;
    const float Audible = 0.002f, Tolerance = 0.0005f;

    /// <summary>
    /// Whether these sounds, each written "path@volume", began in this order and before any other.
    /// Each must match sample for sample, and is then taken out, which lays bare the next.
    /// </summary>
    public static bool Holds(string file, string[] sounds)
    {
        var left = FirstChannel(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray(), Channels);
        return sounds.Select(sound => sound.Split('@'))
            .All(sound => TakeOut(left, Decode(sound[0], float.Parse(sound[1], CultureInfo.InvariantCulture), left.Length)));
    }

    static bool TakeOut(float[] recording, float[] sound)
    {
        var (heardAt, onset) = (Onset(recording), Onset(sound));
        if (heardAt < 0 || onset < 0 || heardAt < onset || heardAt + ShortestProof > recording.Length) return false;
        for (int from = 0, to = heardAt - onset; from < sound.Length && to < recording.Length; from++, to++)
            recording[to] -= sound[from];
        return recording.Skip(heardAt).Take(ShortestProof).All(rest => MathF.Abs(rest) < Tolerance);
    }

    static int Onset(float[] samples) => Array.FindIndex(samples, sample => MathF.Abs(sample) > Audible);

    static float[] Decode(string path, float volume, int mostFrames)
    {
        using var reader = new VorbisReader(Path.Join(Assets.ContentFolder, $"{path}.ogg"));
        var samples = new float[Math.Min(reader.TotalSamples, mostFrames) * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return [.. FirstChannel(samples, reader.Channels).Select(sample => sample * volume)];
    }

    static float[] FirstChannel(float[] interleaved, int channels) => [.. interleaved.Where((_, i) => i % channels == 0)];
}
