namespace CrateMarch.Engine;

/// <summary>A node's rectangle, anchored in its parent's. The node's position is that of the pivot.</summary>
public sealed class UiRect
{
    private readonly Node node;

    /// <summary>The point of the parent from which <see cref="AnchoredPosition"/> counts.</summary>
    private Vector2 origin;

    internal UiRect(Node node)
    {
        this.node = node;
        Refresh();
    }

    /// <summary>Fractions of the parent's rectangle. Where the two anchors differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin { get; set { field = value; Refresh(); } } = Anchor.Center;
    public Vector2 AnchorMax { get; set { field = value; Refresh(); } } = Anchor.Center;
    public Vector2 Pivot { get; set { field = value; Refresh(); } } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors; with both anchors in one place, the size itself.</summary>
    public Vector2 SizeDelta { get; set { field = value; Refresh(); } }

    public Vector2 AnchoredPosition
    {
        get => node.LocalPosition.XY() - origin;
        set => node.LocalPosition = new Vector3(origin + value, node.LocalPosition.Z);
    }

    /// <summary>In the node's own space.</summary>
    public Box2 Bounds { get; private set; }

    public Vector2 Size { get => Bounds.Size; set => SizeDelta += value - Size; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>On a screen canvas, in pixels. A rotation is not accounted for.</summary>
    public Box2 WorldBounds =>
        Box2.Around(node.ToWorld(Bounds.Center.WithZ(0)).XY(), Vector2.Abs(Size * node.WorldScale.XY()));

    /// <summary>Gives it a fixed size, with its pivot at an offset from one point of the parent.</summary>
    public void Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        (SizeDelta, AnchoredPosition) = (size, offset);
    }

    /// <summary>Makes it fill its parent, less the margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    /// <summary>Sets the distances of the lower-left and the upper-right corner from their anchors.</summary>
    public void SetOffsets(Vector2 lowerLeft, Vector2 upperRight)
    {
        SizeDelta = upperRight - lowerLeft;
        AnchoredPosition = lowerLeft + SizeDelta * Pivot;
    }

    public bool Contains(Vector2 worldPoint) => !WorldBounds.IsEmpty && Bounds.Contains(node.ToLocal(worldPoint.WithZ(0)).XY());

    internal void Refresh()
    {
        var parent = node.Parent?.RectIfAny?.Bounds ?? default;
        var anchored = AnchoredPosition;
        origin = parent.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        AnchoredPosition = anchored;

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var bounds = new Box2(-size * Pivot, size * (Vector2.One - Pivot));
        if (bounds == Bounds) return;
        Bounds = bounds;
        for (int i = 0; i < node.Children.Count; i++) node.Children[i].RectIfAny?.Refresh();
    }
}
