namespace CrateMarch.Engine;

/// <summary>Something drawn in a node's rectangle on a canvas; one to a node. Derive from it for a custom mesh.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops at this rectangle, even when nothing of it can be seen.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>It fills its rectangle without a gap. While it covers the screen, nothing behind it is drawn.</summary>
    public bool IsOpaque { get; set; }

    public UiRect Rect => Node.Rect;

    internal void Draw(Painter painter)
    {
        if (Color.A <= 0 || IsCutAway(painter.Clip)) return;
        if (IsOpaque && Color.A * painter.Alpha >= 1 && CoversScreen(painter.Clip)) painter.DropAllBehind();
        painter.Place(Node);
        Paint(painter);
    }

    /// <summary>Emits quads in the node's own space.</summary>
    protected abstract void Paint(Painter painter);

    private protected override void Attached()
    {
        // A canvas draws only the first, so a second would be lost without a trace.
        if (Node.Find<Graphic>() is { } first && first != this)
        {
            throw new InvalidOperationException($"{Node.Path} has a {first.GetType().Name}: a second graphic needs its own node");
        }
    }

    private bool CoversScreen(Box2? clip)
    {
        var shown = Rect.WorldBounds.Intersect(clip ?? Rect.WorldBounds);
        var halfPixel = new Vector2(0.5f);
        return shown.Contains(halfPixel) && shown.Contains(Screen.Size - halfPixel);
    }

    private bool IsCutAway(Box2? clip) =>
        clip is { } window && Rect.WorldBounds is { IsEmpty: false } bounds
        && Box2.Around(bounds.Center, new Vector2(bounds.Size.Length())).Intersect(window).IsEmpty;
}
