using NVorbis;

namespace Veltria.Platform;

/// <summary>Reads an Ogg Vorbis file as stereo at the mixer's rate, whatever its own format.</summary>
sealed class SoundDecoder
{
    readonly StreamDecoder reader;
    readonly float[] block;
    readonly int channels;
    readonly double step;
    int blockLength, blockCursor;

    // The output lies `between` of the way from one source frame to the next.
    Vector2 previous, next;
    double between = 2;

    public SoundDecoder(string file)
    {
        reader = new(new OggPackets(File.ReadAllBytes(file)));
        channels = reader.Channels;
        block = new float[1024 * channels];
        step = (double)reader.SampleRate / Mixer.SampleRate;
    }

    /// <summary>Interleaved left and right; empty when the file is damaged.</summary>
    public static float[] ReadAll(string file)
    {
        try
        {
            var decoder = new SoundDecoder(file);
            var samples = new float[2 * (int)(decoder.reader.TotalSamples / decoder.step)];
            decoder.Read(samples);
            return samples;
        }
        catch (Exception error)
        {
            ReportDamage(file, error);
            return [];
        }
    }

    public static void ReportDamage(string file, Exception error) => Log.Warning($"Cannot play {file}: {error.Message}");

    /// <summary>Goes to a frame, counted at the mixer's rate.</summary>
    public void Seek(long frame)
    {
        var target = frame * step;
        reader.SeekTo((long)target);
        (blockLength, blockCursor, between) = (0, 0, 2 + target % 1);
    }

    /// <summary>Fills <paramref name="stereo"/> and returns the number of samples written, which is less only at the end.</summary>
    public int Read(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2, between += step)
        {
            for (; between >= 1; between--)
                if (!TakeFrame())
                    return i;
            (stereo[i], stereo[i + 1]) = (float.Lerp(previous.X, next.X, (float)between), float.Lerp(previous.Y, next.Y, (float)between));
        }
        return stereo.Length;
    }

    bool TakeFrame()
    {
        if (blockCursor == blockLength)
            (blockCursor, blockLength) = (0, reader.Read(block, 0, block.Length));
        if (blockLength == 0)
            return false;
        (previous, next) = (next, new(block[blockCursor], block[blockCursor + Math.Min(1, channels - 1)]));
        blockCursor += channels;
        return true;
    }
}
