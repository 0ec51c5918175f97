namespace CrateMarch;

/// <summary>While enabled, swings a renderer between its material's colour and the colour of a merge.</summary>
public sealed class ColorPulse : Component
{
    public ColorPulse() => Enabled = false;

    public required MeshRenderer Renderer { get; init; }

    protected override void Frame() =>
        Renderer.Color = Color.Lerp(Renderer.Material.Color, Const.Colors.MergeCubeColor, (MathF.Sin(5 * Clock.Time) + 1) / 2);

    protected override void Deactivated() => Renderer.ResetColor();
}
