using System.Globalization;

namespace CrateMarch.Desktop;

/// <summary>The size that <c>--window</c> asks for.</summary>
internal sealed record WindowSize(int Width, int Height)
{
    public const int MinSide = 160;
    public const int MaxSide = 8192;

    private const int ScreenWidth = 1080;

    /// <summary>The logical screen takes the window's shape. The game is portrait only, so a wide window gets bars.</summary>
    public (int Width, int Height) ScreenSize =>
        (ScreenWidth, Height > Width ? (int)Math.Round((double)ScreenWidth * Height / Width) : 1920);

    /// <returns>Null for anything but "WxH" with both sides in range.</returns>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= MinSide and <= MaxSide
            ? side
            : null;
}
