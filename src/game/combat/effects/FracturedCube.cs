/*
 * Bursts a cube or a box into eight pieces that fly apart and shrink. Build makes the pieces once
 * for each pooled copy and notes their homes in parts; StartAnimation puts them back there and
 * flings them anew at every use. The dust and the ring need no call, as they play on activation.
 */
namespace CrateMarch;

/// <summary>A cube or a box that bursts into pieces.</summary>
public sealed class FracturedCube : Component
{
    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template Cube = TemplateOf(
        "FracturedCube", copies: 12, Solids.Box(new(0.58f, 0.58f, 0.48f)), Color.Hex(0xFFD23E), Color.Hex(0xFF8A2B));

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template WoodenBox = TemplateOf(
        "WoodenBoxFractured", copies: 3, Solids.Box(new(1.3f, 0.42f, 0.16f)), Color.Hex(0xE8AE66), Color.Hex(0xA86A32));

    /// <summary>Little of it: a row dies together, and the next one has to show at once.</summary>
    private static ParticleStyle Dust =>
        Particles.Puffs.Times(3) with { Color = Color.White, Size = (0.6f, 0.95f), PlayOnActivate = true };

    /// <summary>
    /// Initialised after the two templates above, which is fine only because they read it later,
    /// when a copy is built.
    /// </summary>
    private static readonly Material Debris = new() { CastsShadow = false };

    private readonly List<(Body Body, ObjectScaler Scaler, Vector3 Home)> parts = [];

    /// <summary>The speed at which the pieces set off.</summary>
    public float Force { get; init; } = 8;

    public static void Play(string name, Vector3 position) =>
        GamePool.Instance.Spawn(name).Get<FracturedCube>().StartAnimation(position);

    public void StartAnimation(Vector3 startPos)
    {
        var dice = Random.Cosmetic;
        Position = startPos;
        foreach (var (body, scaler, home) in parts)
        {
            body.Node.Turned(-90, 0, 0).LocalPosition = home;
            body.Node.Scale = 1;
            // A reused piece still has the motion of its last burst, which would add to the new
            // impulse.
            body.Stop();
            // Home is measured from the cube's foot, and its height is at least 0.45 - 0.25 = 0.2,
            // so each piece sets off outwards and upwards.
            body.AddImpulse(home.Normalized() * Force);
            body.AddTorque(new Vector3(dice.Range(-5, 5), dice.Range(-5, 5), dice.Range(-90, 90)));
            scaler.ScaleTo(Vector3.Zero, Const.Curves.scaleEaseOut, 0.6f);
        }
    }

    private static Template<GenericPoolable> TemplateOf(string name, int copies, Mesh piece, Color light, Color dark) =>
        new(name, root => Build(root, copies, piece, light, dark));

    private static GenericPoolable Build(Node root, int copies, Mesh piece, Color light, Color dark)
    {
        var effect = root.Add<FracturedCube>();
        for (int i = 0; i < 8; i++)
        {
            // The bits of i choose the corner, with whole-number division: i = 5 gives x 0.5,
            // height 0.45 + 0.7 = 1.15 and z -0.5.
            var corner = new Vector3(i % 2 - 0.5f, 0.45f + i / 4 * 0.7f, i / 2 % 2 - 0.5f);
            var part = root.Child("Part", corner + Random.Cosmetic.InsideUnitSphere() * 0.25f);
            part.Add(new MeshRenderer(piece, Debris) { Color = Color.Lerp(light, dark, Random.Cosmetic.Range(0f, 1f)) });
            effect.parts.Add((part.Add(new Body { GravityScale = 2.2f }), part.Add<ObjectScaler>(), part.LocalPosition));
        }

        var dust = root.Child("Dust", Up * 0.7f);
        dust.Add(new ParticleSystem(Dust));
        dust.Add(new ParticleSystem(Particles.Ring with { Color = light, PlayOnActivate = true }));
        // Slightly longer than the 0.6 in which the pieces shrink to nothing.
        return root.Add(new GenericPoolable { poolCount = copies, LifeTime = 0.65f });
    }
}
