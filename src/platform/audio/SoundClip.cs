using System.Buffers.Binary;

namespace Veltria.Platform;

/// <summary>An Ogg Vorbis file, to be played as an effect or as music.</summary>
public sealed class SoundClip
{
    const int SampleRateOffset = 40, PageSampleCountOffset = 6, LongestPage = 65307;

    Task<float[]>? samples;
    float? length;

    internal SoundClip(string path, string file) => (Path, File) = (path, file);

    /// <summary>The resource path.</summary>
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => length ??= ReadLength();

    internal string File { get; }

    /// <summary>The whole clip, decoded in the background the first time it is asked for.</summary>
    internal Task<float[]> Samples => samples ??= Task.Run(() => SoundDecoder.ReadAll(File));

    /// <summary>Whether the whole clip has been asked for; music never is, since it streams.</summary>
    internal bool IsDecodedWhole => samples is not null;

    // The first page holds the sample rate and the last one the number of samples, so no decoder has to be set up.
    float ReadLength()
    {
        using var file = System.IO.File.OpenHandle(File);
        var size = RandomAccess.GetLength(file);
        Span<byte> rate = stackalloc byte[4];
        var tail = new byte[Math.Min(size, LongestPage)];
        RandomAccess.Read(file, rate, SampleRateOffset);
        RandomAccess.Read(file, tail, size - tail.Length);

        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (lastPage < 0 || lastPage + PageSampleCountOffset + sizeof(long) > tail.Length)
            return 0;
        var count = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + PageSampleCountOffset));
        return (float)((double)count / BinaryPrimitives.ReadInt32LittleEndian(rate));
    }
}
