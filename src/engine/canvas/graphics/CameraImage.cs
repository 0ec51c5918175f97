namespace CrateMarch.Engine;

/// <summary>Shows on a canvas what a camera draws into a target.</summary>
public sealed class CameraImage(RenderTarget target) : Graphic
{
    protected override void Paint(Painter painter)
    {
        painter.ShownTargets.Add(target);
        painter.Quad(Rect.Bounds, painter.Begin(painter.Textures.Region(target)).UV, Color);
    }
}
