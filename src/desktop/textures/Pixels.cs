using System.Runtime.InteropServices;
using SkiaSharp;

namespace CrateMarch.Desktop;

/// <summary>A picture in memory: premultiplied colours with red in the lowest byte, and the bottom row first.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Data { get; } = new uint[width * height];

    internal SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => Data.AsSpan(y * width, width);

    /// <summary>A copy whose outermost pixels are repeated, so that filtering at its edge never meets a neighbour.</summary>
    public Pixels Padded(int margin)
    {
        var padded = new Pixels(width + 2 * margin, height + 2 * margin);
        for (int y = 0; y < padded.Height; y++)
        {
            Span<uint> from = Row(Math.Clamp(y - margin, 0, height - 1)), to = padded.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[^margin..].Fill(from[^1]);
        }
        return padded;
    }

    /// <summary>A copy with the rows in the opposite order, as files and the window system want them.</summary>
    public Pixels Flipped()
    {
        var flipped = new Pixels(width, height);
        for (int y = 0; y < height; y++) Row(y).CopyTo(flipped.Row(height - 1 - y));
        return flipped;
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Flipped().Data.AsSpan()));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
