namespace CrateMarch.Desktop;

/// <summary>
/// Chooses how many pixels a picture gets. Sizes go in octaves: a picture that grows is redrawn only a few times, and none
/// is shown at much less than half its size, which is as far as plain filtering stays smooth.
/// </summary>
internal static class RasterSize
{
    private const float MinSide = 16;

    /// <summary>Up to this size on screen, spare pixels are cheap and keep outlines crisp between the window's pixels.</summary>
    private const float SmallSide = 400;

    public static (int Width, int Height) For(Vector2 size, float density)
    {
        float side = MathF.Max(size.X, size.Y);
        float shown = side * density > MinSide ? side * density : MinSide;
        float wanted = shown * (shown < SmallSide ? 1.05f : 0.85f) / side;
        float stepped = MathF.Min(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted))), Atlas.MaxSide / side);
        var pixels = Vector2.Max(Vector2.Round(size * stepped), Vector2.One);
        return ((int)pixels.X, (int)pixels.Y);
    }
}
