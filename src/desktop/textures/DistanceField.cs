using System.Runtime.CompilerServices;

namespace CrateMarch.Desktop;

/// <summary>A straight piece of a letter's outline, in ems with y up.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To);

/// <summary>A letter as each pixel's distance from its outline, from which any size and any thickness can be drawn.</summary>
internal static class DistanceField
{
    public const int PixelsPerEm = 64;

    /// <summary>How many ems inside the outline the field reaches full alpha.</summary>
    public const float Inside = 0.06f;

    /// <summary>How many ems outside the outline it falls to zero.</summary>
    public const float Outside = Glyph.MaxOutline + 0.04f;

    public static (Pixels Field, Box2 Bounds) Of(Edge[] edges)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var edge in edges) (min, max) = (Vector2.Min(min, edge.From), Vector2.Max(max, edge.From));
        min -= new Vector2(Outside);
        var size = (max + new Vector2(Outside) - min) * PixelsPerEm;
        var field = new Pixels((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));

        for (int y = 0; y < field.Height; y++)
        {
            float height = min.Y + (y + 0.5f) / PixelsPerEm;
            var near = Array.FindAll(edges, edge =>
                MathF.Min(edge.From.Y, edge.To.Y) < height + Outside && MathF.Max(edge.From.Y, edge.To.Y) > height - Outside);
            for (int x = 0; x < field.Width; x++)
            {
                float depth = DepthInside(near, new Vector2(min.X + (x + 0.5f) / PixelsPerEm, height));
                field.Row(y)[x] = Color.Black.WithAlpha(Maths.InverseLerp(-Outside, Inside, depth)).Packed;
            }
        }
        return (field, new Box2(min, min + new Vector2(field.Width, field.Height) / PixelsPerEm));
    }

    /// <summary>Negative outside. Optimised at once, because the very first frame waits for it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DepthInside(Edge[] edges, Vector2 point)
    {
        float nearest = 1;
        bool isInside = false;
        foreach (var (from, to) in edges)
        {
            float alongX = to.X - from.X, alongY = to.Y - from.Y, x = point.X - from.X, y = point.Y - from.Y;
            if (from.Y > point.Y != to.Y > point.Y && x < alongX * y / alongY) isInside = !isInside;

            float t = Math.Clamp((x * alongX + y * alongY) / (alongX * alongX + alongY * alongY), 0, 1);
            (x, y) = (x - t * alongX, y - t * alongY);
            if (x * x + y * y < nearest) nearest = x * x + y * y;
        }
        return MathF.Sqrt(nearest) * (isInside ? 1 : -1);
    }
}
