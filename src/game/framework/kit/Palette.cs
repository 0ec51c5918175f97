namespace CrateMarch;

/// <summary>The game's colours, for the interface and the world alike.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1F2447);
    public static readonly Color Panel = Color.Hex(0x3D56C9);
    public static readonly Color Sky = Color.Hex(0x35B6FF);
    public static readonly Color Go = Color.Hex(0x58D33A);
    public static readonly Color Video = Color.Hex(0xFF9A1F);
    public static readonly Color Coin = Color.Hex(0xFFCB2E);
    public static readonly Color Gem = Color.Hex(0xFF60E5);
    public static readonly Color Epic = Color.Hex(0x9B4DFF);
    public static readonly Color Alert = Color.Hex(0xFF4757);

    /// <summary>Laid over whatever waits behind a window. Bluer than ink, which turns grass and sand to mud.</summary>
    public static readonly Color Dim = Color.Hex(0x10115E).WithAlpha(0.84f);
}
