/*
 * Builds a coin that spins in place until Initialize, told of a kill, frees it from its parent,
 * tweens it upwards and has it destroyed.
 */
namespace CrateMarch;

/// <summary>The coin that spins on a golden enemy, and flies up when the enemy is killed.</summary>
public sealed class GoldenCoin : Component
{
    private const float RiseTime = 0.35f;

    private static readonly Material Gold = new() { Gloss = 1, Rim = 0.5f, Glow = 0.75f };

    /// <summary>
    /// Each part is thicker than the one before, 0.12, 0.15 and 0.19, so that it shows on both
    /// sides of the coin.
    /// </summary>
    private static readonly Mesh Model = new MeshBuilder()
        .Add(Solids.Cylinder(0.44f, 0.12f, 14), Color.Hex(0x8F4E0A), euler: Right * 90)
        .Add(Solids.Cylinder(0.36f, 0.15f, 14), Color.Hex(0xFFF08A), euler: Right * 90)
        .Add(Solids.Box(new(0.11f, 0.38f, 0.19f)), Color.Hex(0xF09A14))
        .Build();

    private Vector3 startScale;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 140;

    public static Node Add(Node node)
    {
        node.Add(new MeshRenderer(Model, Gold));
        return node.Add<GoldenCoin>().Node;
    }

    public void Initialize(bool killed)
    {
        if (!killed) return;
        // Leaves the enemy's nodes, which DestroyCube destroys soon after the event that calls
        // this, so that the coin outlives them.
        Node.SetParent(null);
        Node.LocalScale = startScale;
        Node.TweenY(Random.Cosmetic.Range(3, 3.75f), RiseTime).Relative().Ease(Easing.Linear);
        // Shrinks from 0.45 to 0.74 seconds, after the rise ends at 0.35 and before the node goes
        // at 0.9.
        Node.TweenScale(0, 0.29f).Delay(0.45f);
        Node.Destroy(0.9f);
    }

    protected override void Created() => startScale = Node.LocalScale;

    protected override void Frame() => Node.Rotate(Up * Speed * Clock.Delta);
}
