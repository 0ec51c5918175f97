namespace CrateMarch.Engine;

/// <summary>Something drawn in a node's rectangle on a canvas; one to a node. Derive from it for a custom mesh.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops at this rectangle, even when nothing of it can be seen.</summary>
    public bool CatchesPointer { get; set; }

    public UiRect Rect => Node.Rect;

    internal void Draw(Painter painter)
    {
        if (Color.A <= 0 || IsCutAway(painter.Clip)) return;
        painter.Place(Node);
        Paint(painter);
    }

    /// <summary>Emits quads in the node's own space.</summary>
    protected abstract void Paint(Painter painter);

    private bool IsCutAway(Box2? clip) =>
        clip is { } window && Rect.WorldBounds is { IsEmpty: false } bounds
        && Box2.Around(bounds.Center, new Vector2(bounds.Size.Length())).Intersect(window).IsEmpty;
}
