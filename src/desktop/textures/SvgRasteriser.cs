using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace CrateMarch.Desktop;

/// <summary>Turns vector pictures into pixels.</summary>
internal static class SvgRasteriser
{
    private static readonly ConditionalWeakTable<Sprite, SKSvg> Parsed = [];

    /// <summary>The picture stretched over exactly this many pixels.</summary>
    public static unsafe Pixels Draw(Sprite sprite, int width, int height)
    {
        var pixels = new Pixels(width, height);
        if (Parsed.GetValue(sprite, Parse).Picture is not { } picture) return pixels;
        fixed (uint* data = pixels.Data)
        {
            using var surface = SKSurface.Create(pixels.Format, (nint)data);
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        return pixels;
    }

    private static SKSvg Parse(Sprite sprite)
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(sprite.Svg);
        }
        catch (System.Xml.XmlException error)
        {
            throw new ContentException(sprite.Name, error.Message);
        }
        return svg;
    }
}
