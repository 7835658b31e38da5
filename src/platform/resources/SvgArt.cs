using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Veltria.Platform;

/// <summary>Makes sprites of SVG files. Only a file's first tag is read until the sprite is drawn.</summary>
static partial class SvgArt
{
    /// <param name="files">Layers of one size, back to front.</param>
    /// <param name="palette">Colours to replace, as written in the files.</param>
    public static Sprite Load(string name, IReadOnlyList<string> files, IReadOnlyDictionary<string, string>? palette = null)
    {
        using var header = XmlReader.Create(files[0], new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        header.MoveToContent();
        var size = new Vector2(Numbers(header["width"])[0], Numbers(header["height"])[0]);
        SKRect? slice = Numbers(header["data-slice"]) switch
        {
            [var all] => new(all, all, all, all),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => null,
        };

        var layers = new Lazy<SKPicture[]>(() => [.. files.Select(file => Parse(Recolour(File.ReadAllText(file), palette)))]);
        return new Sprite(name, size, canvas => Array.ForEach(layers.Value, layer => canvas.DrawPicture(layer)))
        {
            Slice = slice,
            Detail = Numbers(header["data-detail"]) is [var detail and > 0] ? detail : 1,
        };
    }

    public static SKPicture Parse(string svg) => KeptPictures.Get("picture", svg, static svg => [("", ParseAfresh(svg))])[0].Picture;

    static SKPicture ParseAfresh(string svg)
    {
        // Recorded afresh, so that the drawing outlives the parser and its document tree can be freed.
        using var parser = new SKSvg();
        var picture = parser.FromSvg(svg) ?? throw new InvalidDataException("The picture is not valid SVG.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    public static string Recolour(string svg, IReadOnlyDictionary<string, string>? palette)
    {
        if (palette is null) return svg;
        var colours = new Dictionary<string, string>(palette, StringComparer.OrdinalIgnoreCase);
        return HexColour().Replace(svg, match => colours.GetValueOrDefault(match.Value, match.Value));
    }

    static float[] Numbers(string? text) => Array.ConvertAll(
        (text ?? "").Replace("px", "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
        word => float.Parse(word, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColour();
}
