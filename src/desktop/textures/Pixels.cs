using System.Runtime.InteropServices;
using SkiaSharp;

namespace CrateMarch.Desktop;

/// <summary>A picture in memory: premultiplied colours with red in the lowest byte, and the bottom row first.</summary>
public sealed class Pixels
{
    private readonly int width, height;
    private readonly uint[] buffer;

    public Pixels(int width, int height) : this(width, height, new uint[width * height]) { }

    /// <summary>On the start of a buffer that may be larger, and that is used again for the next picture.</summary>
    internal Pixels(int width, int height, uint[] buffer)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(buffer.Length, width * height);
        (this.width, this.height, this.buffer) = (width, height, buffer);
    }

    public int Width => width;
    public int Height => height;
    public Span<uint> Data => buffer.AsSpan(0, width * height);

    internal SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => buffer.AsSpan(y * width, width);

    /// <summary>
    /// Copies it into the middle of a picture larger by a margin all round, whose margin repeats the outermost pixels, so that
    /// filtering at its edge never meets a neighbour.
    /// </summary>
    public void PadInto(Pixels padded)
    {
        int margin = (padded.Width - width) / 2;
        for (int y = 0; y < padded.Height; y++)
        {
            Span<uint> from = Row(Math.Clamp(y - margin, 0, height - 1)), to = padded.Row(y);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[^margin..].Fill(from[^1]);
        }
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
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Flipped().Data));
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }
}
