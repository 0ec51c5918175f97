namespace CrateMarch;

/// <summary>Frames the waiting piece's tray with the board's own near rail in small, so that it belongs to every place.</summary>
public sealed class TrayFrame : Component
{
    private const float RailLength = 11.4f;
    private const float Miniature = 0.55f;

    private static readonly Dictionary<Mesh, Mesh> FramesByRail = [];

    private Node? framed;

    public required MeshRenderer Renderer { get; init; }

    protected override void LateFrame()
    {
        var background = ThemeChanger.Instance.CurrentBG;
        if (background == framed || !background.Exists()) return;
        framed = background;
        var rail = background.Get<ResizableBG>().BottomBorder.FindInChildren<MeshRenderer>()!.Mesh;
        if (!FramesByRail.TryGetValue(rail, out var frame)) FramesByRail[rail] = frame = FrameOf(rail);
        Renderer.Mesh = frame;
    }

    /// <summary>A rail lies just before its origin, so each one is set on the inner edge of its side.</summary>
    private static Mesh FrameOf(Mesh rail)
    {
        const float InnerWidth = PieceFloor.Width - 1, InnerDepth = PieceFloor.Depth - 1;
        static Vector3 Spanning(float length) => new(length / RailLength, Miniature, Miniature);

        return new MeshBuilder()
            .Add(rail, Color.White, Back * InnerDepth / 2, Spanning(PieceFloor.Width))
            .Add(rail, Color.White, Forward * InnerDepth / 2, Spanning(PieceFloor.Width), Up * 180)
            .AddMirrored(rail, Color.White, Left * InnerWidth / 2, Spanning(InnerDepth + 0.22f), Up * 90)
            .Build();
    }
}
