namespace CrateMarch;

/// <summary>
/// Fades a text of the world out as it comes up to the HUD, so that it is never seen in parts between the pills: the far walls
/// of the finish climb up there as the camera comes over to them.
/// </summary>
public sealed class FadesUnderHud(WorldText text) : Component
{
    /// <summary>Canvas units over the line in which it fades out, within the margin the line keeps under the pills.</summary>
    private const float Band = 50;

    protected override void LateFrame()
    {
        float reach = text.Style.Size / 2 * text.Node.WorldScale.Y;
        var up = text.FacesCamera && Camera.Main is { } camera ? camera.Node.Up : text.Node.Up;
        text.SetAlpha(Maths.Clamp01(1 + HudLine.Clearance(text.Position + up * reach) / Band));
    }
}
