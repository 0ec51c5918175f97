namespace CrateMarch.Desktop;

/// <summary>
/// Memory that pictures pass through one after another on their way to a texture. A new array for each would be garbage on
/// the heap for large objects, which only a collection of the oldest generation clears.
/// </summary>
internal sealed class PixelScratch
{
    private uint[] buffer = [];

    /// <summary>Clear pixels, good until the next call.</summary>
    public Pixels Take(int width, int height)
    {
        if (buffer.Length < width * height) buffer = new uint[width * height];
        var pixels = new Pixels(width, height, buffer);
        pixels.Data.Clear();
        return pixels;
    }
}
