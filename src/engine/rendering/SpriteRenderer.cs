namespace CrateMarch.Engine;

/// <summary>
/// A picture in the world, in its node's x-y plane. Turn the node by 90 degrees about x to lay it on the ground.
/// </summary>
public sealed class SpriteRenderer(Sprite? sprite, Vector2 size) : Renderer, ITinted
{
    /// <summary>Null draws a plain rectangle.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In the node's units.</summary>
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>Ignores the node's rotation.</summary>
    public bool FacesCamera { get; set; }

    internal override bool IsVisible => Color.A > 0;

    internal override float Reach
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Size.Length() / 2 * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override void Draw(Painter painter)
    {
        painter.Place(Node, FacesCamera);
        painter.Quad(Box2.Around(default, Size), painter.Begin(Sprite, Size.X * painter.UnitSize, Blend).UV, Color);
    }
}
