/*
 * Turns text into a flat list of letters, each carrying the style in force where it stands, so
 * that layout never meets a tag. Parse walks the text once and offers each possible tag to Apply,
 * which changes the current style and stacks the outer ones. Strip takes the same walk and drops
 * the styles.
 */
using System.Globalization;
using System.Text;

namespace Veltria.Platform;

/// <param name="Color">Null where the label's own colour applies; <paramref name="Size"/> likewise.</param>
readonly record struct TextStyle(Color? Color, float? Size, bool Bold);

/// <summary>
/// A surrogate pair is one letter here, and so counts once in Label.Revealed.
/// </summary>
readonly record struct Letter(Rune Rune, TextStyle Style);

/// <summary>Reads the nested color, size and b tags of a text. Anything else in angle brackets is ordinary text.</summary>
public static class Markup
{
    static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Hex(0x008000),
        ["lime"] = Color.Green,
        ["blue"] = Color.Blue,
        ["cyan"] = Color.Cyan,
        ["aqua"] = Color.Cyan,
        ["magenta"] = Color.Magenta,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Hex(0xffa500),
        ["purple"] = Color.Hex(0x800080),
        ["brown"] = Color.Hex(0xa52a2a),
        ["silver"] = Color.Hex(0xc0c0c0),
        ["gray"] = Color.Gray,
        ["grey"] = Color.Gray,
    };

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, tags: true).Select(letter => letter.Rune));

    internal static List<Letter> Parse(ReadOnlySpan<char> text, bool tags)
    {
        var letters = new List<Letter>(text.Length);
        // Only a text with tags needs to remember the styles around them.
        Stack<TextStyle>? outer = null;
        TextStyle style = default;
        while (!text.IsEmpty)
        {
            // "<>" is ordinary text. When Apply refuses, only the '<' becomes a letter, so in
            // "<<b>" the second bracket still opens a tag.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && Apply(text[1..end], ref style, ref outer))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate gives U+FFFD and length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            // TextLayout breaks lines at \n, so \r\n must leave just one break.
            if (rune.Value != '\r') letters.Add(new(rune, style));
            text = text[length..];
        }

        return letters;
    }

    static bool Apply(ReadOnlySpan<char> tag, ref TextStyle style, ref Stack<TextStyle>? outer)
    {
        if (tag is "/color" or "/size" or "/b")
        {
            // Names are not matched: a closing tag undoes the innermost open one. With none open
            // the style stays, yet the tag is still swallowed.
            style = outer is not null && outer.TryPop(out var before) ? before : style;
            return true;
        }

        TextStyle? inner = tag is "b" ? style with { Bold = true }
            : tag.StartsWith("color=") && ReadColor(tag[6..].Trim('"')) is { } color ? style with { Color = color }
            : tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size) ? style with { Size = size }
            : null;
        // Refusing before the push leaves style and stack as they were.
        if (inner is null) return false;
        (outer ??= []).Push(style);
        style = inner.Value;
        return true;
    }

    /// <summary>
    /// Names is consulted only when Color.TryParse fails.
    /// </summary>
    static Color? ReadColor(ReadOnlySpan<char> text) =>
        Color.TryParse(text, out var color) || Names.TryGetValue(text.ToString(), out color) ? color : null;
}
