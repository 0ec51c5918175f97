namespace CrateMarch;

/// <summary>Keeps a rectangle of a fixed shape just large enough to cover its parent.</summary>
public sealed class Cover(Vector2 shape) : Component
{
    protected override void Activated() => LateFrame();

    protected override void LateFrame()
    {
        var factors = Node.Parent!.Rect.Size / shape;
        var size = shape * MathF.Max(factors.X, factors.Y);
        if (size != Node.Rect.SizeDelta) Node.Rect.SizeDelta = size;
    }
}
