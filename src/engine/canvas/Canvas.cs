namespace CrateMarch.Engine;

/// <summary>
/// The root of a tree of graphics, drawn parents first and in sibling order. On a screen canvas a world position is a pixel,
/// and its sorting order places it among the other canvases and the cameras. A world canvas is drawn by cameras instead, and
/// takes no pointer.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>
    /// A screen canvas is at least this large on both axes, so what fits a normal screen fits a tall one and a tablet.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>A screen canvas's size in its own units: the reference size, grown on one axis to the screen's shape.</summary>
    public static Vector2 ScreenSize => Screen.Size / ScaleFor(Screen.Size);

    /// <summary>The live screen canvases, from back to front.</summary>
    internal static readonly List<Canvas> OnScreen = [];

    /// <summary>The frontmost live canvas that <see cref="IsModal"/>.</summary>
    public static Canvas? Modal => OnScreen.FindLast(static canvas => canvas.IsModal);

    public bool InWorld { get; init; }

    /// <summary>While it is live, game time stands and nothing else gets any input.</summary>
    public bool IsModal { get; init; }

    public bool TakesPointer { get; set; } = true;

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Node.Scale;

    internal override bool IsVisible => InWorld;

    internal static void SortOnScreen() =>
        OnScreen.Sort(static (a, b) => (a.SortingOrder, a.Serial).CompareTo((b.SortingOrder, b.Serial)));

    internal override void Draw(Painter painter) => Draw(Node, painter);

    protected override void Activated()
    {
        base.Activated();
        if (InWorld) return;
        OnScreen.Add(this);
        SortOnScreen();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        OnScreen.Remove(this);
    }

    private protected override void Attached()
    {
        if (InWorld) return;
        FitScreen();
        Screen.Resized.Listen(this, FitScreen);
    }

    private static void Draw(Node node, Painter painter)
    {
        if (!node.Active || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;
        var (alpha, clip) = (painter.Alpha, painter.Clip);
        if (node.Find<CanvasGroup>() is { } group) painter.Alpha *= group.Alpha;

        if (painter.Alpha > 0)
        {
            if (node.Find<Graphic>() is { IsLive: true } graphic) graphic.Draw(painter);
            if (node.Find<Mask>() is { IsLive: true })
            {
                painter.Clip = node.Rect.WorldBounds.Intersect(clip ?? node.Rect.WorldBounds);
            }
            for (int i = 0; i < node.Children.Count; i++) Draw(node.Children[i], painter);
        }
        (painter.Alpha, painter.Clip) = (alpha, clip);
    }

    private void FitScreen()
    {
        Node.Scale = ScaleFor(Screen.Size);
        Node.Rect.SizeDelta = ScreenSize;
        Node.LocalPosition = new Vector3(Screen.Size / 2, 0);
    }

    private static float ScaleFor(Vector2 screen)
    {
        var factors = screen / ReferenceSize;
        return MathF.Min(factors.X, factors.Y);
    }
}
