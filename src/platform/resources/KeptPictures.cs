using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Parsed pictures kept on disk as recordings, by the text that they were parsed from, so that a later run need not parse them again:
/// the parser alone takes longer to set up than the window to open. Each file begins with a digest of the rest; a file that is
/// missing or does not match it is parsed afresh, and one that cannot be written is passed over.
/// </summary>
static class KeptPictures
{
    /// <summary>None are kept until a folder is given.</summary>
    public static string? Folder { get; set; }

    /// <param name="kind">Tells apart the ways of parsing one text.</param>
    /// <param name="parse">Gives the named pictures of a text.</param>
    public static List<(string Id, SKPicture Picture)> Get(string kind, string svg, Func<string, List<(string Id, SKPicture Picture)>> parse)
    {
        // The recording of a text would carry its whole font.
        if (Folder is not { } folder || svg.Contains("<text", StringComparison.Ordinal)) return parse(svg);
        var file = Path.Join(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{kind}\n{svg}")))[..32] + ".skp");
        if (Read(file) is { } kept) return kept;

        var pictures = parse(svg);
        Write(file, pictures);
        return pictures;
    }

    /// <summary>Gives null for a file that is missing, or changed in any byte since it was written.</summary>
    static List<(string, SKPicture)>? Read(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // The recordings' own reader is not made for damaged input, so it only sees what the digest vouches for.
        const int DigestLength = SHA256.HashSizeInBytes;
        if (bytes.Length < DigestLength || !SHA256.HashData(bytes.AsSpan(DigestLength)).AsSpan().SequenceEqual(bytes.AsSpan(0, DigestLength)))
            return null;

        using var reader = new BinaryReader(new MemoryStream(bytes, DigestLength, bytes.Length - DigestLength));
        var count = reader.ReadInt32();
        List<(string, SKPicture)> pictures = [];
        while (pictures.Count < count)
        {
            var id = reader.ReadString();
            if (SKPicture.Deserialize(reader.ReadBytes(reader.ReadInt32())) is not { } picture) return null;
            pictures.Add((id, picture));
        }

        return pictures;
    }

    // Written aside and then moved, so that no one ever reads half a file.
    static void Write(string file, List<(string Id, SKPicture Picture)> pictures)
    {
        var aside = $"{file}.{Guid.NewGuid():N}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var payload = new MemoryStream();
            using (var writer = new BinaryWriter(payload, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(pictures.Count);
                foreach (var (id, picture) in pictures)
                {
                    using var data = picture.Serialize();
                    writer.Write(id);
                    writer.Write((int)data.Size);
                    writer.Write(data.AsSpan());
                }
            }

            using (var output = File.Create(aside))
            {
                output.Write(SHA256.HashData(payload.GetBuffer().AsSpan(0, (int)payload.Length)));
                output.Write(payload.GetBuffer().AsSpan(0, (int)payload.Length));
            }

            File.Move(aside, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(aside)) File.Delete(aside);
        }
    }
}
