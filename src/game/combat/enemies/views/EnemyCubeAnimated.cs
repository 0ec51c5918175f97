namespace CrateMarch;

/// <summary>Makes an animated model flash and flinch when it is hit, and lunge when it crushes a player cube.</summary>
public sealed class EnemyCubeAnimated : Component
{
    public const string GetHitString = "GetHit";
    public const string AttackString = "Attack";

    private Material startMat = null!;
    private float? flashEnd;

    public required MeshRenderer Renderer { get; init; }
    public required Animator Animator { get; init; }
    public required Material FlashMat { get; init; }

    /// <summary>Seconds that a flash lasts after the latest hit.</summary>
    public float Duration { get; init; } = 0.08f;

    protected override void Created()
    {
        var enemy = Get<EnemyCube>();
        if (!enemy.UsingAnimatedCube) return;
        enemy.HitEvent.Listen(this, OnHit);
        enemy.PlayerCubeKilledEvent.Listen(this, () => Animator.SetTrigger(AttackString));
        startMat = Renderer.Material;
    }

    protected override void Frame()
    {
        if (Clock.Time >= flashEnd) (Renderer.Material, flashEnd) = (startMat, null);
    }

    private void OnHit()
    {
        (Renderer.Material, flashEnd) = (FlashMat, Clock.Time + Duration);
        Animator.SetTrigger(GetHitString);
    }
}
