/*
 * Moves a boss between the two sides of the board and keeps the occupied cells in step with it.
 * Created ties TryToAttack to the end of the enemies' move, and the routine that it starts calls
 * DoAJump twice, out and back. DoAJump gives up the old cells at take-off, and Land claims the new
 * ones, so in flight the boss stands in no slot. A new jump, a death or an unloading level kills
 * jumpSequence, lest an outdated landing still claim cells.
 */
namespace CrateMarch;

/// <summary>After every step of the enemies, a boss leaps onto the player's side and, a moment later, back again.</summary>
public sealed partial class EnemyCubeBoss(BossData data) : Component
{
    private const float LandingTime = 0.8f;

    private Sequence? jumpSequence;

    public required EnemyCube Enemy { get; init; }
    public required ParticleSystem GroundHitFX { get; init; }

    /// <summary>From the anchor to the middle of the footprint, where the shadow goes.</summary>
    public required Vector3 PosOffset { get; init; }

    public BossShape BossShape => data.Shape;

    private static Level Level => LevelLoader.CurrentLevel;
    private static Node Shadow => EnemyCubeMgr.Instance.BossShadow;

    public void TryToAttack() => StartRoutine(JumpOnPlayer());

    public IEnumerator<Wait> JumpOnPlayer()
    {
        // The second jump starts at 1.6 and its last tween ends 1.15 later, so 2.75 in all must
        // stay under this 3.
        InputMgr.AddInputBlockingEvent(3);
        DoAJump(GetRandomPlayerSlot());
        yield return Wait.Seconds(2 * LandingTime);
        DoAJump(GetRandomEnemySlot());
    }

    public void JumpOnEnemy()
    {
        InputMgr.AddInputBlockingEvent(1.5f);
        DoAJump(GetRandomEnemySlot());
    }

    public Slot? GetRandomPlayerSlot() =>
        DrawSlot(slot => slot.Y >= data.MinY && slot.Y <= Level.PlayerAllowedHeight - data.MaxPlayerY);

    /// <summary>
    /// With an allowed height of 6, MaxPlayerY2 of 1, a level height of 14 and MaxY of 2, rows 8 to
    /// 11 remain. The draw comes before DoAJump clears ConnectedSlot, so a resting boss can't draw
    /// its own cell.
    /// </summary>
    public Slot? GetRandomEnemySlot() => DrawSlot(slot =>
        slot.Y > Level.PlayerAllowedHeight + data.MaxPlayerY2 && slot.Y < Level.Height - data.MaxY
        && slot != Enemy.ConnectedSlot);

    /// <param name="targetSlot">The new anchor. With none to go to, the boss stays where it is.</param>
    public void DoAJump(Slot? targetSlot)
    {
        if (targetSlot is null) return;
        var (end, wrapper) = (targetSlot.Position, Enemy.ScalingWrapper);
        Shadow.Scale = 1;
        LeaveSlots();

        jumpSequence?.Kill();
        // The shadow has shrunk to nothing by 0.3 and changes place unseen at 0.4. The boss moves
        // sideways only from 0.61, when its rise has ended.
        jumpSequence = new Sequence(this)
            .At(0, Shadow.TweenScale(0, 0.3f).Ease(Easing.Linear))
            .At(0, () => Shadow.Position = Position + PosOffset)
            .At(0, Node.TweenY(30, 0.6f).Ease(Easing.OutSine))
            .At(0.4f, Shadow.TweenScale(1, 0.3f).Ease(Easing.Linear))
            .At(0.4f, () => Shadow.Position = end + PosOffset)
            .At(0.61f, Node.TweenX(end.X, 0.1f))
            .At(0.61f, Node.TweenZ(end.Z, 0.1f))
            .At(0.7f, Node.TweenY(end.Y, 0.2f).Ease(Easing.InQuad))
            .At(0.7f, wrapper.TweenScale(0.3f, 0.15f).Ease(Easing.OutSine))
            .At(LandingTime, wrapper.TweenScale(1, 0.35f).Ease(Easing.OutBounce))
            .At(LandingTime, () => Land(targetSlot));
    }

    public void DestroySelf() => Enemy.DestroyCube(killed: false, DamageSource.Abstract);

    public void OnBossDied(bool killed)
    {
        Shadow.Scale = 0;
        GMgr.MoveDownFinished.Unlisten(TryToAttack);
        // Ends the routine and any landing to come before the cells are freed, or the dead boss
        // could jump again or reclaim them.
        BreakOffAttack();
        LeaveSlots();
        if (!killed) return;
        Effects.Play("BossDeath", Position + PosOffset + Up * 2);
        BossMgr.Instance.OnBossDied();
    }

    protected override void Created()
    {
        GMgr.MoveDownFinished.Listen(this, TryToAttack);
        GMgr.LevelUnloading.Listen(this, BreakOffAttack);
    }

    private void Land(Slot anchor)
    {
        // The boss itself is still a few steps above the ground.
        GroundHitFX.Position = anchor.Position + PosOffset;
        GroundHitFX.Play();
        StandOnSlots(anchor, dealDamage: true);
    }

    private void BreakOffAttack()
    {
        StopRoutines();
        jumpSequence?.Kill();
    }

    private Slot? DrawSlot(Predicate<Slot> isInRange)
    {
        var slots = SlotMgr.Instance.Slots
            .FindAll(slot => slot.X >= data.MinX && slot.X < Level.Width - data.MaxX && isInRange(slot));
        return slots.Count > 0 ? slots[Random.Range(0, slots.Count)] : null;
    }
}
