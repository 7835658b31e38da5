using SkiaSharp;

namespace Veltria.Platform;

/// <summary>An installed typeface, with its glyphs' widths remembered.</summary>
public sealed class Font
{
    const float MeasuredSize = 100;

    static readonly string[] Families = ["Noto Sans CJK JP", "Noto Sans JP", "Hiragino Sans", "Yu Gothic", "Meiryo"];

    readonly SKTypeface typeface;
    readonly SKFont ruler;
    readonly Dictionary<int, (ushort Id, float Width)> glyphs = [];

    Font(SKTypeface typeface)
    {
        this.typeface = typeface;
        ruler = AtSize(MeasuredSize, bold: false);
    }

    /// <summary>Noto Sans CJK JP Black, or else the heaviest Japanese face installed.</summary>
    public static Font Japanese => field ??= new(FindJapanese());

    /// <summary>The glyph of a character, and its width at size 1.</summary>
    internal (ushort Id, float Width) Glyph(int character)
    {
        if (glyphs.TryGetValue(character, out var glyph)) return glyph;
        var id = ruler.GetGlyph(character);
        return glyphs[character] = (id, ruler.GetGlyphWidths([id])[0] / MeasuredSize);
    }

    /// <summary>The font that each thread shapes runs with, which a run copies: it is set to a size and weight for each.</summary>
    [ThreadStatic] static (Font Owner, SKFont Font)? shaping;

    /// <summary>The face at a size, for a run that is being shaped: good until the next call on this thread.</summary>
    internal SKFont Shaping(float size, bool bold)
    {
        if (shaping is not { Owner: var owner } || owner != this) shaping = (this, AtSize(size, bold));
        var font = shaping.Value.Font;
        (font.Size, font.Embolden) = (size, bold);
        return font;
    }

    internal SKFont AtSize(float size, bool bold) => new(typeface, size)
    {
        Embolden = bold,
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface FindJapanese()
    {
        var fonts = SKFontManager.Default;
        var heaviest = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return Families.Select(family => fonts.MatchFamily(family, heaviest)).FirstOrDefault(WritesJapanese)
            ?? fonts.MatchCharacter(null, heaviest, ["ja"], 'あ')
            ?? throw new StartupException("No Japanese font is installed; install Noto Sans CJK JP and start the game again.");
    }

    static bool WritesJapanese(SKTypeface? typeface)
    {
        if (typeface is null) return false;
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs("あ漢");
    }
}
