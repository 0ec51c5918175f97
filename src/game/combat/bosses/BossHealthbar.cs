namespace CrateMarch;

/// <summary>
/// A boss's life, raised over every other number on a plate of its own, so that no number behind it shows round its edges. It
/// keeps to the ground and to its size while the boss leaps: in the air it rose under the HUD, and grew as it came nearer the
/// camera; at the landing the boss's squash shrank it to a third, too small to read.
/// </summary>
public sealed class BossHealthbar : Healthbar
{
    private const float TextSize = 0.52f;
    private const float BarY = -0.38f;

    /// <summary>Round the number and the bar, in the plane of the panel.</summary>
    private static readonly Box2 PlateBox = new(new(-0.86f, -0.56f), new(0.86f, 0.38f));

    private readonly EnemyCube boss;
    private readonly Vector3 home;
    private readonly float size;
    private float ground;

    public BossHealthbar(EnemyCube enemyCube, Node panel) : base(enemyCube, panel, TextSize, BarY)
    {
        boss = enemyCube;
        foreach (var part in panel.FindAllInChildren<Renderer>()) part.SortingOrder += DrawOrder.Raised;
        Plate = panel.Child("Plate", new Vector3(PlateBox.Center, 0))
            .Add(new SpriteRenderer(Sprite.Load("faces/plate"), PlateBox.Size) { OnTop = true, SortingOrder = DrawOrder.Plate });
        (home, size) = (panel.LocalPosition, panel.Scale);
    }

    public SpriteRenderer Plate { get; }

    /// <summary>Just over the plate, where the numbers of the boss's hits set off.</summary>
    public Vector3 Top => Panel.ToWorld(Up * PlateBox.Max.Y);

    protected override void Created()
    {
        base.Created();
        ground = boss.Position.Y;
    }

    protected override void LateFrame()
    {
        base.LateFrame();
        // The panel hangs in the wrapper that squashes the boss, so it takes back the squash from its place and its size.
        float squash = MathF.Max(0.01f, Panel.Parent!.Scale);
        (Panel.LocalPosition, Panel.Scale) = (home / squash, size / squash);
        Panel.Position -= Up * MathF.Max(0, boss.Position.Y - ground);
    }
}
