/*
 * Holds a colour as four floats and converts it to or from hex numbers, hex text, packed bytes and
 * hue, saturation and value. Blending and multiplying go through Vector4, so alpha is treated like
 * the other parts. Construction does not clamp, so a part may lie outside 0 to 1 until Packed
 * clamps it.
 */
using System.Globalization;

namespace CrateMarch.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9)) return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits)) return false;
        // With eight digits alpha is the lowest byte, and shifting it out leaves the RRGGBB that
        // Hex expects: #FF000080 is red at 128/255.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>All three from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // At hue 0 the shifts 0, 4 and 2 give 2, 0 and 0 before clamping, hence pure red; lower
        // saturation pulls the channels towards white.
        float Channel(float shift) =>
            value * float.Lerp(1, Maths.Clamp01(MathF.Abs(Maths.Repeat(hue * 6 + shift, 6) - 3) - 1), saturation);
        return new Color(Channel(0), Channel(4), Channel(2));
    }

    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.Vector, b.Vector, Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float span = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and returning here avoids dividing by zero below.
        if (span == 0) return (0, 0, max);
        float sector = max == R ? (G - B) / span : max == G ? 2 + (B - R) / span : 4 + (R - G) / span;
        // Magenta (1, 0, 1) has sector -1, which wraps to hue 5/6.
        return (Maths.Repeat(sector / 6, 1), span / max, max);
    }

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte.
    /// </summary>
    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
