/*
 * Turns a letter into straight edges and an advance, both measured in ems with y pointing up.
 * Outline walks the candidate typefaces in order of preference and takes the first that has the
 * glyph and a usable outline. Flatten then cuts that glyph's lines and curves into the edges from
 * which TextureStore makes a distance field. Nothing is remembered here, so a repeated call does
 * the work again.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace CrateMarch.Desktop;

/// <summary>The outlines of letters: from our two fonts, else from one of the system's, else a box.</summary>
internal sealed class Typefaces
{
    /// <summary>Skia's path operations are made for pixels, so outlines are read large and scaled down.</summary>
    private const float Em = 1024;

    private const int PiecesPerCurve = 5;

    private readonly SKTypeface display = Load("fonts/LilitaOne-Regular.ttf");
    private readonly SKTypeface body = Load("fonts/Nunito-ExtraBold.ttf");

    public (Edge[] Edges, float Advance) Outline(Font font, Rune letter)
    {
        // These letters are invisible, and without this check they could end up as the box.
        if (Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format) return ([], 0);
        foreach (var typeface in Candidates(font, letter))
        {
            using var sized = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
            ushort glyph = sized.GetGlyph(letter.Value);
            // Glyph 0 is a font's own sign for a missing letter, so the next candidate is tried.
            if (glyph == 0) continue;
            using var path = sized.GetGlyphPath(glyph);
            var edges = path is null ? [] : Flatten(path);

            // A colour emoji is a bitmap, and has no outline to offer.
            if (edges.Length > 0 || Rune.IsWhiteSpace(letter)) return (edges, sized.GetGlyphWidths([glyph])[0] / Em);
        }
        // A frame 0.09 thick: the second rectangle lies that far inside the first. The advance
        // leaves 0.08 free on either side.
        return ([.. Rectangle(0.08f, 0, 0.56f, 0.7f), .. Rectangle(0.17f, 0.09f, 0.47f, 0.61f)], 0.64f);
    }

    /// <summary>
    /// Being lazy, this searches the system's fonts only after our own have failed, which matters
    /// where that search goes through each family.
    /// </summary>
    private IEnumerable<SKTypeface> Candidates(Font font, Rune letter)
    {
        if (font == Font.Display) yield return display;
        yield return body;
        if (SystemFonts.Find(letter) is { } system) yield return system;
    }

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Content.PathOf(file)) ?? throw new ContentException(file, "the font cannot be read");

    private static Edge[] Flatten(SKPath path)
    {
        // Strokes that overlap would leave their hidden edges in the distance field.
        using var merged = path.Simplify();
        // Simplify returns null when it fails, and the path is then used as it is. Forced closing
        // adds the last edge of an open contour, so that each outline encloses an area.
        using var verbs = (merged ?? path).CreateIterator(forceClose: true);
        List<Edge> edges = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done;)
        {
            if (verb is SKPathVerb.Move or SKPathVerb.Close) continue;
            var controls = points.AsSpan(0, verb switch { SKPathVerb.Line => 2, SKPathVerb.Cubic => 4, _ => 3 });
            // A float, so that i / pieces below gives fractions such as 0.2 and not a whole-number
            // 0.
            float pieces = verb == SKPathVerb.Line ? 1 : PiecesPerCurve;
            for (int i = 0; i < pieces; i++)
            {
                edges.Add(new Edge(OnCurve(controls, i / pieces), OnCurve(controls, (i + 1) / pieces)));
            }
        }
        return [.. edges.Where(edge => edge.From != edge.To)];
    }

    /// <summary>
    /// De Casteljau's construction: blends the curve without its last control and the curve without
    /// its first, until single points are left. Heights of 0, 1 and 0 at t = 0.5 give 0.5 and 0.5,
    /// and then 0.5. Skia's y points down, hence the minus.
    /// </summary>
    private static Vector2 OnCurve(ReadOnlySpan<SKPoint> controls, float t) =>
        controls is [var point]
            ? new Vector2(point.X, -point.Y) / Em
            : Vector2.Lerp(OnCurve(controls[..^1], t), OnCurve(controls[1..], t), t);

    private static IEnumerable<Edge> Rectangle(float left, float bottom, float right, float top)
    {
        Vector2[] corners = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
        return corners.Select((corner, i) => new Edge(corner, corners[(i + 1) % 4]));
    }
}
