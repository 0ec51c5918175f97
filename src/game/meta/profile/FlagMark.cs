/*
 * Turns one mark of a flag into SVG path data. Outline picks a case by the shape together with the
 * count of its numbers, so a disc with four numbers gives null, which FlagDesign reports as an
 * error. Coordinates are those of the 90 by 60 flag, with y running down. Stars and lines are
 * worked out as corners and end in Polygon, while boxes, discs and crescents write their paths
 * directly. Numbers are formatted invariantly, since a decimal comma would break the path.
 */
using static System.FormattableString;

namespace CrateMarch;

public enum FlagShape { Box, Disc, Star, Stars, Crescent, Cross, Line, Polygon }

/// <summary>A plain shape on a flag. The head of the flag table says what each shape's numbers mean.</summary>
public sealed record FlagMark(FlagShape Shape, string Color, float[] At)
{
    /// <summary>The shape as SVG path data; null when the numbers do not fit it.</summary>
    public string? Outline() => (Shape, At) switch
    {
        (FlagShape.Box, [var x, var y, var width, var height]) => Box(x, y, width, height),
        (FlagShape.Disc, [var x, var y, var radius]) => Disc(x, y, radius),
        (FlagShape.Star, [var x, var y, var radius]) => Star(new(x, y), radius),
        (FlagShape.Stars, [var width, var height, var columns, var rows]) => Stars(new(width, height), (int)columns, (int)rows),
        (FlagShape.Crescent, [var x, var y, var radius]) => Crescent(x, y, radius),
        (FlagShape.Cross, [var x, var thickness]) => Box(x - thickness / 2, 0, thickness, FlagDesign.Height)
            + Box(0, (FlagDesign.Height - thickness) / 2, FlagDesign.Width, thickness),
        (FlagShape.Line, [var x1, var y1, var x2, var y2, var thickness]) => Line(new(x1, y1), new(x2, y2), thickness),
        (FlagShape.Polygon, { Length: >= 6 }) when At.Length % 2 == 0 => Polygon(At.Chunk(2).Select(pair => new Vector2(pair))),
        _ => null,
    };

    private static string Box(float x, float y, float width, float height) => Invariant($"M{x} {y}h{width}v{height}h{-width}Z");

    /// <summary>
    /// An SVG arc that ends where it starts draws nothing, so the circle is made of two halves,
    /// from the left edge to the right and back.
    /// </summary>
    private static string Disc(float x, float y, float r) =>
        Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z");

    /// <summary>Open to the right.</summary>
    private static string Crescent(float x, float y, float r) =>
        Invariant($"M{x + 0.8f * r} {y - 0.6f * r}a{r} {r} 0 1 0 0 {1.2f * r}a{0.8f * r} {0.8f * r} 0 1 1 0 {-1.2f * r}Z");

    private static string Star(Vector2 centre, float radius) => Polygon(Enumerable.Range(0, 10).Select(corner =>
    {
        // Corners are 36 degrees apart, the first pointing straight up. Even ones lie on the
        // radius and odd ones at 0.382 of it, which gives five points.
        var (sin, cos) = MathF.SinCos(corner * MathF.Tau / 10);
        return centre + new Vector2(sin, -cos) * radius * (corner % 2 == 0 ? 1 : 0.382f);
    }));

    private static string Stars(Vector2 area, int columns, int rows)
    {
        // With an area of 90 by 60, 3 columns and 2 rows, a cell is 30 by 30. Star 4 then falls in
        // column 1, row 1, counted from 0, and is centred on 45, 45 with a radius of 11.4.
        var cell = area / new Vector2(columns, rows);
        return string.Concat(Enumerable.Range(0, columns * rows)
            .Select(i => Star(cell * new Vector2(i % columns + 0.5f, i / columns + 0.5f), cell.Y * 0.38f)));
    }

    private static string Line(Vector2 from, Vector2 to, float thickness)
    {
        // The line's direction turned by a quarter, at half the thickness: from 0, 0 to 90, 0 with
        // thickness 10 it is 0, 5, so the corners lie 5 to either side.
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized() * thickness / 2;
        return Polygon([from + side, to + side, to - side, from - side]);
    }

    private static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X:0.##} {corner.Y:0.##}")))}Z";
}
