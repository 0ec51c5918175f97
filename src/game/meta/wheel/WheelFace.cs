using static System.FormattableString;

namespace CrateMarch;

/// <summary>The picture of the turning disc, painted from the sectors so that it cannot disagree with them.</summary>
public static class WheelFace
{
    private const float Radius = 400;

    public static Sprite Sprite => field ??= new Sprite("wheel/face", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 800 800" stroke-linejoin="round" stroke-linecap="round">
          <g transform="translate(400 400)">
            {string.Concat(WheelDesign.Sectors.Select(Wedge))}
            {string.Concat(WheelDesign.Sectors.Select(Divider))}
          </g>
        </svg>
        """);

    /// <summary>A point of the disc, +y up, at an angle clockwise from the top.</summary>
    public static Vector2 Point(float degrees, float radius) =>
        new Vector2(float.SinPi(degrees / 180), float.CosPi(degrees / 180)) * radius;

    private static string Wedge(WheelSector sector, int index) => $"""
        <radialGradient id="s{index}" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="{Radius}">
          <stop offset="0.15" stop-color="{Hex(sector.Color.Lighter(0.65f))}"/>
          <stop offset="0.8" stop-color="{Hex(sector.Color)}"/>
          <stop offset="0.9" stop-color="{Hex(sector.Color)}"/>
          <stop offset="1" stop-color="{Hex(sector.Color.Darker(0.3f))}"/>
        </radialGradient>
        <path d="M0 0L{At(sector.From, Radius)}A{Radius} {Radius} 0 0 1 {At(sector.To, Radius)}Z" fill="url(#s{index})"/>
        """;

    /// <summary>The line between two sectors, with the peg that flicks the pointer.</summary>
    private static string Divider(WheelSector sector) => $"""
        <path d="M0 0L{At(sector.To, Radius - 8)}" stroke="#1F2447" stroke-width="15"/>
        <path d="M0 0L{At(sector.To, Radius - 8)}" stroke="#FFF1D2" stroke-width="6"/>
        <g transform="translate({At(sector.To, Radius - 32)})">
          <circle r="15" fill="#FFCB2E" stroke="#1F2447" stroke-width="6"/><circle r="6" fill="#FFF6C8"/>
        </g>
        """;

    private static string At(float degrees, float radius)
    {
        var point = Point(degrees, radius);
        return Invariant($"{point.X:F1} {-point.Y:F1}");
    }

    private static string Hex(Color color) => $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
