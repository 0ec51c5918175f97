namespace CrateMarch;

/// <summary>
/// The lower edge of the battle HUD, with room to spare. What the player has to read in the world is seen below it: over it, a
/// number peeks out in parts between the pills and reads as another.
/// </summary>
public static class HudLine
{
    /// <summary>Canvas units from the top of the screen: the HUD's two rows, which end at 278, and a margin.</summary>
    public const float Height = 335;

    /// <summary>How far below the line the main camera sees a point, in canvas units. Under the HUD it is negative.</summary>
    public static float Clearance(Vector3 point) => Camera.Main is { } camera
        ? (Screen.Height - camera.WorldToScreen(point).Y) / CanvasScale - Height
        : float.PositiveInfinity;

    /// <summary>Screen pixels to a canvas unit, as every screen canvas is scaled.</summary>
    private static float CanvasScale => MathF.Min(Screen.Width / Canvas.ReferenceSize.X, Screen.Height / Canvas.ReferenceSize.Y);
}
