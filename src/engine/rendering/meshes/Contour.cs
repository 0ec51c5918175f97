namespace CrateMarch.Engine;

internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal);

/// <summary>The flat geometry behind spun and extruded solids. Outlines run anticlockwise, with x right and y up.</summary>
internal static class Contour
{
    /// <summary>A corner that turns by more than 40 degrees is a hard edge.</summary>
    private const float SmoothCosine = 0.766f;

    public static Vector2 NormalOf(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    /// <summary>An open profile counts as closed by way of the y axis.</summary>
    public static Vector2[] Anticlockwise(Vector2[] points)
    {
        float area = points.Zip(points.Skip(1), (from, to) => (from.X + to.X) * (to.Y - from.Y)).Sum();
        return area < 0 ? [.. Enumerable.Reverse(points)] : points;
    }

    /// <summary>Gives each point its normal; a hard corner comes twice, once for each of its edges.</summary>
    public static ContourPoint[] Shade(Vector2[] points)
    {
        List<ContourPoint> shaded = [];
        int last = points.Length - 1;
        bool closed = points[0] == points[last];
        for (int i = 0; i <= last; i++)
        {
            var before = NormalOf(points[i > 0 ? i - 1 : closed ? last - 1 : i], points[i]);
            var after = NormalOf(points[i], points[i < last ? i + 1 : closed ? 1 : i]);
            if (Vector2.Dot(before, after) > SmoothCosine)
            {
                shaded.Add(new(points[i], (before + after).Normalized()));
                continue;
            }
            if (i > 0) shaded.Add(new(points[i], before));
            if (i < last) shaded.Add(new(points[i], after));
        }
        return [.. shaded];
    }

    /// <summary>How far along the line each point lies, from 0 to 1.</summary>
    public static float[] Progress(ContourPoint[] points)
    {
        float[] lengths = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1].Position, points[i].Position);
        }
        return [.. lengths.Select(length => Maths.InverseLerp(0, lengths[^1], length))];
    }

    /// <summary>Fills the outline by cutting off one convex corner after another that holds no other point.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<(int A, int B, int C)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, points.Length)];

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            bool Holds(int p) => Side(a, b, p) >= -1e-7f && Side(b, c, p) >= -1e-7f && Side(c, a, p) >= -1e-7f;
            return Side(a, b, c) > 0 && !left.Except([a, b, c]).Any(Holds);
        }

        while (left.Count >= 3)
        {
            // Without an ear, what is left lies on one line and any corner will do.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
