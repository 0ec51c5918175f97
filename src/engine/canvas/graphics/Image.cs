/*
 * Paints a sprite or a plain rectangle as quads, or as a fan of triangles. Paint chooses the
 * route: slices go to PaintSliced, a partial Clockwise fill without slices to PaintPie, and the
 * rest becomes one quad. Filled gives the visible part as fractions, which Part maps onto a box.
 */
namespace CrateMarch.Engine;

public enum Fill { FromLeft, FromRight, FromBottom, Clockwise }

/// <summary>A picture, or a plain rectangle without one. A nine-slice picture is stretched by its slices.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public Blend Blend { get; set; }

    /// <summary>Fit the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Scales the corners of a nine-slice picture. They shrink further by themselves where room is short.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>A nine-slice picture gets shorter and keeps its ends; any other is cut.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;
    public Fill Fill { get; set; }

    /// <summary>The part that shows, in fractions of the whole.</summary>
    private Box2 Filled => Fill switch
    {
        Fill.FromLeft => new(default, new(FillAmount, 1)),
        Fill.FromRight => new(new(1 - FillAmount, 0), Vector2.One),
        Fill.FromBottom => new(default, new(1, FillAmount)),
        _ => Box2.Unit,
    };

    protected override void Paint(Painter painter)
    {
        var box = Rect.Bounds;
        if (box.IsEmpty || FillAmount == 0) return;
        if (Sprite?.Slices is { } slices)
        {
            PaintSliced(painter, Part(box, Filled), Sprite, slices);
            return;
        }

        // A 50 by 50 picture in a 200 by 100 box has ratios 4 and 2; the smaller makes it 100 by
        // 100, centred.
        if (KeepsAspect && Sprite is { Size: var size }) box = Box2.Around(box.Center, size * Smaller(box.Size / size));
        var uv = painter.Begin(Sprite, box.Size.X * painter.UnitSize, Blend).UV;
        // Cutting the box and the UVs by the same fractions crops the picture instead of squeezing
        // it.
        if (Fill == Fill.Clockwise && FillAmount < 1) PaintPie(painter, box, uv);
        else painter.Quad(Part(box, Filled), Part(uv, Filled), Color);
    }

    private static Box2 Part(Box2 whole, Box2 fractions) => new(whole.At(fractions.Min), whole.At(fractions.Max));

    private static float Smaller(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private void PaintSliced(Painter painter, Box2 box, Sprite picture, Slices slices)
    {
        Vector2 low = new(slices.Left, slices.Bottom), high = new(slices.Right, slices.Top);
        // Measured on the whole rectangle, not the filled box, so a falling fill leaves this scale
        // alone.
        float scale = MathF.Min(SliceScale, Smaller(Rect.Size / (low + high)));
        // With ends of 10 each at scale 1, a box filled to a width of 10 gives 10 / 20, so each
        // end shrinks to 5 and the middle vanishes. An axis without slices divides by zero, and
        // the infinity loses to the scale.
        var corners = Vector2.Min(new Vector2(scale), box.Size / (low + high));
        var uv = painter.Begin(picture, picture.Size.X * scale * painter.UnitSize, Blend).UV;

        ReadOnlySpan<Vector2> points = [box.Min, box.Min + low * corners, box.Max - high * corners, box.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.At(low / picture.Size), uv.At(Vector2.One - high / picture.Size), uv.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var quad = new Box2(new(points[x].X, points[y].Y), new(points[x + 1].X, points[y + 1].Y));
            if (!quad.IsEmpty) painter.Quad(quad, new Box2(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y)), Color);
        }
    }

    private void PaintPie(Painter painter, Box2 box, Box2 uv)
    {
        // Dividing by the larger of sine and cosine pushes the point out to the square's edge: 0
        // turns is the top middle, 0.125 the upper-right corner.
        static Vector2 Rim(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }

        const float Eighth = 0.125f;
        // Corners fall on odd eighths, so no triangle cuts one off. A fill of 0.3 ends its third
        // triangle at 0.3 instead of 0.375.
        for (float from = 0; from < FillAmount; from += Eighth)
        {
            painter.Triangle(box, uv, Color, Anchor.Center, Rim(from), Rim(MathF.Min(from + Eighth, FillAmount)));
        }
    }
}
