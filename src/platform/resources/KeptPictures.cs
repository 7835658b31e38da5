using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>
/// Parsed pictures kept on disk as recordings, by the text that they were parsed from, so that a later run need not parse them again:
/// the parser alone takes longer to set up than the window to open. A file that cannot be read is parsed afresh, and one that cannot
/// be written is passed over.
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

    static List<(string, SKPicture)>? Read(string file)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(File.ReadAllBytes(file)));
            var count = reader.ReadInt32();
            long Left() => reader.BaseStream.Length - reader.BaseStream.Position;
            List<(string, SKPicture)> pictures = [];
            while (pictures.Count < count)
            {
                var id = reader.ReadString();
                var size = reader.ReadInt32();
                if (size < 0 || size > Left() || SKPicture.Deserialize(reader.ReadBytes(size)) is not { } picture) return null;
                pictures.Add((id, picture));
            }

            return Left() == 0 ? pictures : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Written aside and then moved, so that no one ever reads half a file.
    static void Write(string file, List<(string Id, SKPicture Picture)> pictures)
    {
        var aside = $"{file}.{Guid.NewGuid():N}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var writer = new BinaryWriter(File.Create(aside)))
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

            File.Move(aside, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(aside)) File.Delete(aside);
        }
    }
}
