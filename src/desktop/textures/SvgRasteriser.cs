using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace CrateMarch.Desktop;

/// <summary>Turns vector pictures into pixels.</summary>
internal static class SvgRasteriser
{
    /// <summary>
    /// A picture is drawn again at each new size, so its drawing is kept: only the recorded commands, a few kilobytes, and
    /// not the parsed document behind them, which takes over a hundred.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, SKPicture> Recorded = [];

    /// <summary>The picture stretched over exactly this many pixels.</summary>
    public static Pixels Draw(Sprite sprite, int width, int height) => Draw(sprite, new Pixels(width, height));

    /// <summary>The picture stretched over clear pixels.</summary>
    public static unsafe Pixels Draw(Sprite sprite, Pixels pixels)
    {
        var picture = Recorded.GetValue(sprite, Record);
        if (picture.CullRect.IsEmpty) return pixels;
        fixed (uint* data = pixels.Data)
        {
            using var surface = SKSurface.Create(pixels.Format, (nint)data);
            surface.Canvas.Translate(0, pixels.Height);
            surface.Canvas.Scale(pixels.Width / picture.CullRect.Width, -pixels.Height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        return pixels;
    }

    private static SKPicture Record(Sprite sprite)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(sprite.Svg);
        }
        catch (System.Xml.XmlException error)
        {
            throw new ContentException(sprite.Name, error.Message);
        }

        using var recorder = new SKPictureRecorder();
        var bounds = svg.Picture?.CullRect ?? SKRect.Empty;
        var canvas = recorder.BeginRecording(bounds);
        if (svg.Picture is { } picture) canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
