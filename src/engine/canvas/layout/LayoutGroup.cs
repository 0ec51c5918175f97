namespace CrateMarch.Engine;

/// <summary>
/// Places the active children of its node, which keep their own sizes. It only acts when they, their order or their sizes
/// have changed (a child that left and came back has changed), so children can be tweened in between. What happens to the
/// children that it does not place, hidden ones and ones on their way out, changes nothing.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> items = [];
    private int arrangedFor;

    /// <summary>Room kept free inside the edges: x left and right, y above and below.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the block of children sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Grow or shrink the node's height to hold the children, as the content of a scroll view does.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>Arranges now, for code that needs the positions within this step.</summary>
    public void Arrange()
    {
        items.Clear();
        items.AddRange(Node.Children.Where(child => child.Active && !child.IsDoomed).Select(child => child.Rect));
        var cells = new Box2[items.Count];
        var block = Measure(items, cells);
        if (FitsHeight) Node.Rect.Height = block.Y + 2 * Padding.Y;

        var room = Node.Rect.Size - 2 * Padding - block;
        var corner = new Vector2(Padding.X + room.X * Align.X, -Padding.Y - room.Y * (1 - Align.Y));
        foreach (var (item, cell) in items.Zip(cells))
        {
            item.Place(Anchor.TopLeft, corner + cell.Center + (item.Pivot - Anchor.Center) * item.Size, item.Size);
        }
        arrangedFor = Fingerprint();
    }

    protected override void Activated() => LateFrame();

    protected override void LateFrame()
    {
        if (Fingerprint() != arrangedFor) Arrange();
    }

    /// <summary>Gives each item a cell, counted from the block's upper-left corner, and returns the block's size.</summary>
    private protected abstract Vector2 Measure(List<UiRect> rects, Box2[] cells);

    /// <summary>The placed children in order, each by its arrival, which names it and tells whether it has been away.</summary>
    private int Fingerprint()
    {
        int hash = Node.Rect.Size.GetHashCode();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IsDoomed: false } child)
            {
                hash = HashCode.Combine(hash, child.JoinedAt, child.Rect.Size);
            }
        }
        return hash;
    }
}
