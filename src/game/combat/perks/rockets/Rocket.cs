/*
 * Flies one rocket from launch to blast. Initialize places it, blocks input and picks a target;
 * Frame then steers it, picks another target if that one is gone, or explodes it. Explode deals
 * the damage and despawns the node, and Deactivated lifts the input block.
 */
namespace CrateMarch;

/// <summary>Homes in on a random enemy. It turns ever more tightly, so that it cannot circle for long.</summary>
public sealed partial class Rocket(Body body) : Component
{
    private const float BlastDistance = 0.75f;

    /// <summary>
    /// A factor on RotationSpeed that starts at 1 and gains 0.4 a second: after two seconds a turn
    /// of 8 degrees a frame has become 14.4.
    /// </summary>
    private float rotationSpeedIncrement;
    private EnemyCube? target;
    private Vector3 targetPos;
    private bool isFlying;

    public float Speed { get; init; } = 19;

    /// <summary>Degrees a frame, at launch.</summary>
    public float RotationSpeed { get; init; } = 8;

    /// <summary>Launches it from behind the player, heading the way that it last flew.</summary>
    public void Initialize()
    {
        Position = ThemeChanger.CurrentResizableBG.mergeBG.Position + new Vector3(Random.Range(-1f, 1f), 4, -12);
        // The block is tied to this node, and Deactivated lifts it only while isFlying is set.
        // Both must therefore be in place before Explode can run below.
        InputMgr.AddInputBlockingObjectEvent(Node.Id);
        (isFlying, rotationSpeedIncrement) = (true, 1);
        if (TryPickTarget()) StartRoutine(DirectionFailSafe());
        else Explode();
    }

    public IEnumerator<Wait> DirectionFailSafe()
    {
        yield return Wait.Seconds(2.5f);
        // A rocket still in the air by now is pointed straight at its target.
        Node.LookAt(targetPos);
    }

    public void PlayExplosionAnimation()
    {
        VibrationMgr.VibrateThrottle(VibrationThrottleType.UnitAction, 1);
        Effects.Play("SingleBombExplosion", Position + Up * 1.5f);
    }

    protected override void Frame()
    {
        // Steer turns by a fixed angle a frame, so without this check a rocket would go on turning
        // while the clock stands still.
        if (!isFlying || Clock.Delta == 0) return;
        // A new target is aimed at in the same frame. If there is none, target is null and the
        // blast hurts nobody.
        if (target is not { IsAlive: true, IsDestroyed: false } && !TryPickTarget()) Explode();
        else if (Vector3.Distance(Position, targetPos) < BlastDistance) Explode();
        else Steer();
    }

    // However its flight ends, it lets go of the turn.
    protected override void Deactivated()
    {
        if (isFlying && InputMgr.Instance.Exists()) InputMgr.RemoveInputBlockingObjectEvent(Node.Id);
        isFlying = false;
        body.Stop();
    }

    private bool TryPickTarget()
    {
        target = EnemyCubeMgr.Instance.EnemyCubes.GetRandomValue();
        // The point is taken once, two above the enemy, and does not follow it if it moves.
        if (target is not null) targetPos = target.Position + Up * 2;
        return target is not null;
    }

    private void Steer()
    {
        body.Velocity = Node.Forward * Speed;
        var wanted = Rotations.Look(targetPos - Position, Up);
        Node.Rotation = Rotations.Towards(Node.Rotation, wanted, RotationSpeed * rotationSpeedIncrement);
        rotationSpeedIncrement += Clock.Delta * 0.4f;
    }

    private void Explode()
    {
        PlayExplosionAnimation();
        target?.DamageWithAnimation(PerkMgr.Instance.RocketPerk.DamageOnBoard, DamageSource.Abstract, showTextEffect: true);
        GamePool.Instance.Despawn(Node);
    }
}
