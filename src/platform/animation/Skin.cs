using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Veltria.Platform;

/// <summary>The art of one look: the recoloured groups of its sheets, and one atlas of them so that a figure draws in one batch.</summary>
sealed class Skin
{
    const string VariantMark = "--", NoArt = "none";

    /// <summary>Clear space around each piece, so that no neighbour bleeds in when the atlas is shrunk.</summary>
    const float Margin = 8;

    /// <summary>The groups of one id, from all the sheets.</summary>
    public sealed class Piece(SKPicture[] layers)
    {
        /// <summary>Where it lies on the sheet.</summary>
        public SKRect Area { get; } = layers.Select(layer => layer.CullRect).Aggregate(SKRect.Union);

        public SKRect InAtlas { get; set; }

        public void Paint(SKCanvas canvas)
        {
            foreach (var layer in layers) canvas.DrawPicture(layer);
        }
    }

    readonly Dictionary<(string Art, string? Variant), Piece> pieces;

    public Skin(string name, IEnumerable<string> sheetFiles, IReadOnlyDictionary<string, string> palette)
    {
        pieces = sheetFiles.SelectMany(file => KeptPictures.Get("sheet", SvgArt.Recolour(File.ReadAllText(file), palette), ReadGroups))
            .GroupBy(group => group.Id, group => group.Picture)
            .ToDictionary(layers => SplitId(layers.Key), layers => new Piece([.. layers]));
        Extent = pieces.Values.Select(piece => piece.Area).Aggregate(SKRect.Union);
        Atlas = new Sprite(name, Pack(), PaintAtlas) { IsSheet = true };
    }

    public Sprite Atlas { get; }

    /// <summary>The part of the sheets that holds any art.</summary>
    public SKRect Extent { get; }

    /// <summary>A variant that this skin lacks falls back to the plain art.</summary>
    public Piece? Find(string art, string? variant) =>
        variant == NoArt ? null : pieces.GetValueOrDefault((art, variant)) ?? pieces.GetValueOrDefault((art, null));

    static (string, string?) SplitId(string id) => id.Split(VariantMark, 2) is [var art, var variant] ? (art, variant) : (id, null);

    static List<(string Id, SKPicture Picture)> ReadGroups(string svg)
    {
        var sheet = XElement.Parse(svg);
        var groups = sheet.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null).ToList();
        groups.Attributes("display").Remove();

        using var parser = new SKSvg();
        parser.FromSvg(sheet.ToString(SaveOptions.DisableFormatting));
        return [.. groups.Select(group => group.Attribute("id")!.Value).Select(id => (id, Record(parser, id)))];
    }

    static SKPicture Record(SKSvg parser, string id)
    {
        if (!parser.TryGetRetainedSceneNodeById(id, out var node) || parser.CreateRetainedSceneNodePicture(node!) is not { } group)
            throw new InvalidDataException($"The group \"{id}\" cannot be drawn.");

        // A recording with a search tree shrinks its bounds to what was drawn.
        using var recorder = new SKPictureRecorder();
        using (group) group.Playback(recorder.BeginRecording(SKRect.Create(-8192, -8192, 16384, 16384), useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>Lays the pieces on shelves, tallest first, and gives the size of the whole.</summary>
    Vector2 Pack()
    {
        var padded = pieces.Values.Select(piece => (piece, size: SKRect.Inflate(piece.Area, Margin, Margin).Size)).ToList();
        var width = MathF.Max(padded.Max(item => item.size.Width), MathF.Sqrt(padded.Sum(item => item.size.Width * item.size.Height)));
        float x = 0, top = 0, bottom = 0;
        foreach (var (piece, size) in padded.OrderByDescending(item => item.size.Height))
        {
            if (x + size.Width > width) (x, top) = (0, bottom);
            piece.InAtlas = SKRect.Create(x + Margin, top + Margin, piece.Area.Width, piece.Area.Height);
            x += size.Width;
            bottom = MathF.Max(bottom, top + size.Height);
        }

        return new(width, bottom);
    }

    void PaintAtlas(SKCanvas canvas)
    {
        foreach (var piece in pieces.Values)
        {
            canvas.Save();
            canvas.Translate(piece.InAtlas.Location - piece.Area.Location);
            piece.Paint(canvas);
            canvas.Restore();
        }
    }
}
