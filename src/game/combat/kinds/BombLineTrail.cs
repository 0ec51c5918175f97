/*
 * Flies a rocket along a straight line at an even pace, streaming fire, smoke and sparks, then
 * hands the node back to the pool. Build puts the node together; each use has to call Initialize,
 * which resets the progress and restarts the particles, before Frame can move it along the new
 * path. It is for show: the cells are cleared by the routines in GMgr.
 */
namespace CrateMarch;

/// <summary>The rocket that races from a line bomb to the edge of the board, and the fire that it leaves behind.</summary>
public sealed class BombLineTrail(Node rocket, Node exhaust) : PoolableObject
{
    private const float LingerTime = 0.5f;

    [Resource(GamePool.TARGET_DIR)]
    public static readonly Template<BombLineTrail> Template = new("FireTrail", Build);

    private static readonly ParticleStyle Fire = Particles.Flames with
    {
        Rate = 70,
        Loop = true,
        MaxParticles = 32,
        Size = (1.2f, 1.9f),
        Speed = (1, 3),
        Radius = 0.35f,
        Lifetime = (0.3f, 0.45f),
    };

    private static readonly ParticleStyle Smoke =
        Particles.Puffs with { Burst = 0, Rate = 26, Loop = true, MaxParticles = 14, Speed = 2 };

    private static readonly ParticleStyle Sparks = Particles.Sparks with { Burst = 0, Rate = 30, Loop = true, MaxParticles = 14 };

    private Vector3 startPosition;
    private Vector3 target;
    private float t;

    /// <summary>The share of the path that is covered in a second.</summary>
    public float Speed { get; init; } = 2;

    public void Initialize(Vector3 startPos, float targetX, float targetZ)
    {
        (t, startPosition, target) = (0, startPos, new Vector3(targetX, startPos.Y, targetZ));
        // The model points along z, so the turn is measured from there: a target straight to the
        // right gives 90 degrees. The rocket is shown again because the last flight hid it.
        rocket.Turned(0, float.RadiansToDegrees(MathF.Atan2(targetX - startPos.X, targetZ - startPos.Z)), 0).Active = true;
        exhaust.Get<ParticleSystem>().Play();
    }

    protected override void Frame()
    {
        // Progress is a share of the path, so at a Speed of 2 the flight takes half a second
        // however long the line is.
        t += Clock.Delta * Speed;
        Position = Vector3.Lerp(startPosition, target, Maths.Clamp01(t));
        // The rocket's Active flag also marks the arrival. Without it the burst and the despawn
        // would be repeated in each frame of the linger time.
        if (!rocket.Active || Vector3.Distance(Position, target) >= 0.1f) return;

        rocket.Active = false;
        exhaust.Get<ParticleSystem>().Stop();
        Effects.Play("RocketBurst", Position);
        After(LingerTime, () => GamePool.Instance.Despawn(Node));
    }

    private static BombLineTrail Build(Node root)
    {
        var rocket = root.Child("Rocket", Up * 0.6f).Add(new MeshRenderer(KindModels.Rocket, KindModels.Paint)).Node;
        var exhaust = root.Child("Exhaust").Add(new ParticleSystem(Fire)).Node;
        exhaust.Child("Smoke").Add(new ParticleSystem(Smoke));
        exhaust.Child("Sparks").Add(new ParticleSystem(Sparks));
        return root.Add(new BombLineTrail(rocket, exhaust) { poolCount = 4 });
    }
}
