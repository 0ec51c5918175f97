namespace CrateMarch;

/// <summary>A beam that shoots out both ways along its x axis, hums, and snaps shut.</summary>
public sealed class LaserAnimation(SpriteRenderer glow, Node leftTip, Node rightTip, ParticleSystem[] tinted) : GenericPoolable
{
    private const float Altitude = 3;

    /// <summary>Each way; enough to leave the screen from any cell.</summary>
    private const float Reach = 26;

    private const float ShootTime = 0.35f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<LaserAnimation> Template = new("LaserAnimation", Build);

    /// <summary>Over the seconds of its life.</summary>
    private static readonly Curve Width = Curve.Through((0, 0.3f), (0.07f, 1.35f), (0.18f, 1), (0.42f, 0.95f), (0.6f, 0), (1, 0));

    private static readonly ParticleStyle Sparks = Particles.Sparks.Tinted(0xFFFFFF) with
    {
        Burst = 0,
        Rate = 110,
        MaxParticles = 24,
        Duration = 0.2f,
        Speed = (4, 9),
        PlayOnActivate = true,
    };

    private float age;

    /// <summary>The damage that goes with a beam. It is dealt cell by cell, so a boss on two of them takes it twice.</summary>
    public static void Burn(List<Slot> line, float damage)
    {
        foreach (var slot in line) slot.OccupyingEnemyCube?.DamageWithAnimation(damage, DamageSource.Perk, showTextEffect: true);
    }

    public static void PlayAlongRow(Vector3 cube, Color color) => Play(new(cube.X, Altitude, cube.Z - 1), yaw: 0, color);

    public static void PlayAlongColumn(Vector3 cube, Color color) => Play(cube with { Y = Altitude }, yaw: -90, color);

    public override void OnSpawned()
    {
        base.OnSpawned();
        Pose(age = 0);
    }

    protected override void Frame()
    {
        Pose(age += Clock.Delta);
        base.Frame();
    }

    private static void Play(Vector3 position, float yaw, Color color) =>
        GamePool.Instance.Spawn(Template.Name, position, Up * yaw).Get<LaserAnimation>().Tint(color);

    private static LaserAnimation Build(Node root)
    {
        // The picture of a beam is upright, so it is laid down and turned across.
        var beam = root.Child("Beam").Turned(90, 90, 0);
        SpriteRenderer Layer(float width, int order) =>
            beam.Add(new SpriteRenderer(Sprite.Load("fx/beam"), new(width, 2 * Reach)) { SortingOrder = order, OnTop = true });
        var glow = Layer(3.4f, DrawOrder.Smoke);
        Layer(1.1f, DrawOrder.Effect);

        Node Tip()
        {
            var tip = root.Child("Tip");
            tip.Add(new SpriteRenderer(Sprite.Load("fx/glow"), new(4)) { FacesCamera = true, SortingOrder = DrawOrder.Effect });
            return tip.Add(new ParticleSystem(Sparks)).Node;
        }

        ParticleSystem Burst(ParticleStyle style) => root.Add(new ParticleSystem(style with { PlayOnActivate = true }));
        ParticleSystem[] tinted = [Burst(Particles.Flash with { Size = 4.5f, Lifetime = 0.4f }), Burst(Particles.Ring)];
        return root.Add(new LaserAnimation(glow, Tip(), Tip(), tinted) { poolCount = 4, LifeTime = 0.65f });
    }

    private void Tint(Color color)
    {
        glow.Color = color;
        foreach (var system in tinted) system.StartColor = color;
    }

    private void Pose(float time)
    {
        float length = Maths.Clamp01(time / ShootTime);
        float hum = 1 + 0.12f * MathF.Sin(70 * time);
        glow.Node.LocalScale = new Vector3(MathF.Max(0, Width.Evaluate(time)) * hum, length, 1);
        (leftTip.LocalPosition, rightTip.LocalPosition) = (Left * Reach * length, Right * Reach * length);
    }
}
