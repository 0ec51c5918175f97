namespace CrateMarch;

/// <summary>Makes an animated model flash and flinch when it is hit, and lunge when it crushes a player cube.</summary>
public sealed class EnemyCubeAnimated : Component
{
    public const string GetHitString = "GetHit";
    public const string AttackString = "Attack";

    private Material startMat = null!;
    private float flashEnd;

    /// <param name="breath">Swings between -1 and 1.</param>
    /// <param name="flinch">Falls from 1 to 0 after a hit.</param>
    /// <param name="lunge">Goes from 0 to 1 and back in an attack.</param>
    public delegate void Pose(float breath, float flinch, float lunge);

    public required MeshRenderer Renderer { get; init; }
    public required Animator Animator { get; init; }
    public required Material FlashMat { get; init; }

    /// <summary>Seconds that a flash lasts after the latest hit.</summary>
    public float Duration { get; init; } = 0.08f;

    /// <summary>The view of a creature, with the states that all creatures share.</summary>
    public static EnemyCubeAnimated Of(MeshRenderer body, Pose pose)
    {
        void Show(float flinch, float lunge) => pose(MathF.Sin(Clock.Time * 2.6f), flinch, lunge);

        return new EnemyCubeAnimated
        {
            Renderer = body,
            FlashMat = body.Material with { Color = Color.Hex(0xFFE2DA), Glow = 0.7f, Rim = 1 },
            Animator = body.Node.Add(new Animator(
                new("Idle", 1, _ => Show(0, 0), Next: "Idle"),
                new("Hit", 0.25f, time => Show(1 - time, 0), Next: "Idle", GetHitString),
                new("Attack", 0.4f, time => Show(0, float.SinPi(time)), Next: "Idle", AttackString))),
        };
    }

    protected override void Created()
    {
        var enemy = Get<EnemyCube>();
        if (!enemy.UsingAnimatedCube) return;
        enemy.HitEvent.Listen(this, OnHit);
        enemy.PlayerCubeKilledEvent.Listen(this, OnPlayerCubeKilled);
        startMat = Renderer.Material;
    }

    private void OnHit()
    {
        flashEnd = Clock.Time + Duration;
        if (ReferenceEquals(Renderer.Material, startMat)) StartRoutine(Flash());
        Animator.SetTrigger(GetHitString);
    }

    private void OnPlayerCubeKilled() => Animator.SetTrigger(AttackString);

    private IEnumerator<Wait> Flash()
    {
        Renderer.Material = FlashMat;
        while (Clock.Time < flashEnd) yield return Wait.NextFrame;
        Renderer.Material = startMat;
    }
}
