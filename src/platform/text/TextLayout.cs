using System.Text;
using SkiaSharp;

namespace Veltria.Platform;

/// <summary>A text broken into lines by the Japanese rules, at one size and width.</summary>
sealed class TextLayout
{
    const string NeverFirst = "、。，．・：；？！ー～…‥）」』】〕〉》］｝％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々,.:;?!)]}% ";
    const string NeverLast = "（「『【〔〈《［｛([{";

    /// <summary>How far below the middle of its line a full-width letter's baseline lies, at size 1.</summary>
    const float BaselineDrop = 0.38f;

    /// <summary>So many letters of a run are gathered off the heap.</summary>
    const int MostOnStack = 256;

    /// <summary>One builder for the blobs of each thread that shapes text.</summary>
    [ThreadStatic] static SKTextBlobBuilder? blobs;

    readonly List<Letter> letters;
    readonly Font font;
    readonly float size, scale;
    readonly List<TextLine> lines = [];

    /// <param name="scale">Shrinks every size, tagged ones too.</param>
    public TextLayout(List<Letter> letters, Font font, float size, float scale, float maxWidth, float lineHeight)
    {
        (this.letters, this.font, this.size, this.scale) = (letters, font, size, scale);
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, maxWidth);
            float width = 0, tallest = end == start ? SizeOf(start) : 0;
            for (var i = start; i < end; i++) (width, tallest) = (width + WidthOf(i), MathF.Max(tallest, SizeOf(i)));
            lines.Add(new(start, end, width, Size.Y + tallest * (lineHeight / 2 + BaselineDrop)));
            Size = new(MathF.Max(Size.X, width), Size.Y + tallest * lineHeight);
            start = end < letters.Count && letters[end].Rune.Value == '\n' ? end + 1 : end;
        }
    }

    public Vector2 Size { get; }

    /// <summary>The first <paramref name="count"/> letters as runs of one colour, with the text's top left corner at the origin.</summary>
    /// <param name="align">0 sets short lines against the left edge and 1 against the right.</param>
    public List<(SKTextBlob Blob, Color? Color)> Shape(int count, float align)
    {
        List<(SKTextBlob, Color?)> runs = [];
        // Building a blob leaves the builder empty for the next.
        var builder = blobs ??= new SKTextBlobBuilder();
        Span<ushort> idRoom = stackalloc ushort[MostOnStack];
        Span<float> placeRoom = stackalloc float[MostOnStack];
        foreach (var line in lines)
        {
            var x = (Size.X - line.Width) * align;
            var last = Math.Min(line.End, count);
            for (int start = line.Start, end; start < last; start = end)
            {
                var style = letters[start].Style;
                for (end = start; end < last && letters[end].Style == style;) end++;
                var length = end - start;
                var ids = length <= MostOnStack ? idRoom[..length] : new ushort[length];
                var places = length <= MostOnStack ? placeRoom[..length] : new float[length];
                for (var i = start; i < end; x += WidthOf(i++))
                    (ids[i - start], places[i - start]) = (font.Glyph(letters[i].Rune.Value).Id, x);

                builder.AddHorizontalRun(ids, font.Shaping(SizeOf(start), style.Bold), places, line.Baseline);
                runs.Add((builder.Build()!, style.Color));
            }
        }

        return runs;
    }

    int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        var lastBreak = 0;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n') return i;
            if (i > start && MayBreakBetween(letters[i - 1].Rune, letters[i].Rune)) lastBreak = i;
            width += WidthOf(i);
            if (width > maxWidth + 0.01f && i > start) return lastBreak > start ? lastBreak : i;
        }

        return letters.Count;
    }

    static bool MayBreakBetween(Rune before, Rune after) =>
        !(after.IsBmp && NeverFirst.Contains((char)after.Value))
        && !(before.IsBmp && NeverLast.Contains((char)before.Value))
        && !(before.IsAscii && before.Value != ' ' && after.IsAscii);

    float SizeOf(int index) => (letters[index].Style.Size ?? size) * scale;

    float WidthOf(int index) => font.Glyph(letters[index].Rune.Value).Width * SizeOf(index);

    readonly record struct TextLine(int Start, int End, float Width, float Baseline);
}
