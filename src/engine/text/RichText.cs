/*
 * Turns marked-up text into a flat list of letters, each carrying its own size and colour, so that
 * layout never meets a tag. Parse starts with a pen of the style's size and no colour, and
 * ParseSpan calls itself for an opened tag with a changed copy of that pen. The remaining text is
 * passed by reference, so the caller resumes where the nested call stopped.
 */
using System.Globalization;
using System.Text;

namespace CrateMarch.Engine;

/// <param name="Color">Null for the text's own colour.</param>
public readonly record struct StyledLetter(Rune Rune, float Size, Color? Color);

/// <summary>Reads the tags of a text. What is no tag that we know stays as it is written.</summary>
public static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<StyledLetter> letters)
    {
        letters.Clear();
        ParseSpan(ref text, style, new StyledLetter(default, style.Size, null), letters, depth: 0);
    }

    /// <summary>Reads up to the closing tag of the span that it was called for.</summary>
    private static void ParseSpan(
        ref ReadOnlySpan<char> text, TextStyle style, StyledLetter pen, List<StyledLetter> letters, int depth)
    {
        // Bounds the recursion: at this depth an opening tag comes out as plain letters.
        const int MaxDepth = 16;
        while (!text.IsEmpty)
        {
            var tag = style.Rich && text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : default;
            // Closing tags are not matched by name: in "<b>x</size>y" the y is already outside the
            // span. With no span open the tag is swallowed.
            if (tag is "/color" or "/size" or "/b")
            {
                text = text[(tag.Length + 2)..];
                if (depth > 0) return;
            }
            else if (tag is "br")
            {
                text = text[4..];
                letters.Add(pen with { Rune = new Rune('\n') });
            }
            else if (depth < MaxDepth && Opened(tag, pen, style) is { } inner)
            {
                text = text[(tag.Length + 2)..];
                ParseSpan(ref text, style, inner, letters, depth + 1);
            }
            else
            {
                // An unpaired surrogate decodes to U+FFFD with a length of 1, so the loop still
                // advances. Carriage returns are dropped below, so "\r\n" gives one break.
                Rune.DecodeFromUtf16(text, out var rune, out int length);
                text = text[length..];
                if (rune.Value == '\n' || !Rune.IsControl(rune)) letters.Add(pen with { Rune = rune });
            }
        }
    }

    private static StyledLetter? Opened(ReadOnlySpan<char> tag, StyledLetter pen, TextStyle style)
    {
        // Both of our fonts are bold already.
        if (tag is "b") return pen;
        if (tag.StartsWith("color=")) return ColorOf(tag[6..].Trim('"')) is { } color ? pen with { Color = color } : null;
        if (!tag.StartsWith("size=")) return null;
        if (!float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out float size)) return null;
        // A percentage is of the style's size, not the enclosing span's: at 40, "50%" gives 20
        // even inside another "50%".
        return pen with { Size = tag[^1] == '%' ? style.Size * size / 100 : size };
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Hex(0xA9B0C8),
        "red" => Color.Hex(0xFF4757),
        "green" => Color.Hex(0x58D33A),
        "blue" => Color.Hex(0x35B6FF),
        "lightblue" => Color.Hex(0x8FDCFF),
        "yellow" => Color.Hex(0xFFE14A),
        "orange" => Color.Hex(0xFF9A1F),
        "purple" => Color.Hex(0xDDB0FF),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
