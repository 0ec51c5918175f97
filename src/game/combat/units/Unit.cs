/*
 * Runs a pooled unit up the board frame by frame until it reaches the wall or something else
 * destroys it. Initialize readies an instance for a flight and sets it Moving, Frame moves it, and
 * DestroyUnit ends the flight, counts it off at UnitsMgr and gives it back to the pool. State
 * guards this cycle: outside a flight, Frame and DestroyUnit return at once.
 */
namespace CrateMarch;

public enum UnitState { Inactive, Moving }

/// <summary>An ordinary unit. It runs straight up the board; whatever it meets decides what becomes of it.</summary>
public sealed partial class Unit : Component
{
    public const float UsualFinishSpeed = 11;
    public const int DamagePerPoint = 10;

    private static int moneyCounterThrottle;
    private static float nextSplashSound;

    private readonly ObjectScaler scaler;
    private readonly SpriteRenderer look;
    private readonly Action shrinkBack;

    private Unit(ObjectScaler scaler, SpriteRenderer look)
    {
        (this.scaler, this.look) = (scaler, look);
        shrinkBack = () => scaler.ScaleTo(Vector3.One, Const.Curves.scalePunchOut, 0.2f);
    }

    public float Speed { get; init; } = 16;
    public float SpeedSatisfyingFinish { get; init; } = UsualFinishSpeed;

    public UnitState State { get; private set; }
    public Vector3 StartPos { get; private set; }
    public Vector3 TargetPos { get; private set; }
    public bool IsGoldenUnit { get; private set; }
    public bool IsPinkUnit { get; private set; }
    public int Damage { get; set; } = DamagePerPoint;

    public void Initialize(Vector3 startPos, bool isDoubleAttack, bool largeAnimation, float largeAnimationDelay)
    {
        // A reused instance may still be scaling from its last flight, and that would overwrite
        // the scale set next.
        scaler.StopScaling();
        Node.Scale = 1;
        (IsGoldenUnit, IsPinkUnit) = (isDoubleAttack, !isDoubleAttack && GMgr.BonusLevelLoaded);
        look.Sprite = IsGoldenUnit ? GoldenLook : IsPinkUnit ? BonusLook : NormalLook;
        Position = StartPos = startPos;
        TargetPos = startPos with { Z = 999 };
        (State, Damage) = (UnitState.Moving, DamagePerPoint);
        if (largeAnimation) AnimateSpawnScale(largeAnimationDelay);
    }

    public void AnimateSpawnScale(float largeAnimationDelay) =>
        scaler.ScaleTo(new Vector3(1.8f), Const.Curves.scalePunchIn, 0.3f, largeAnimationDelay, shrinkBack);

    public void SpawnSplat() =>
        Splat.Play(Position + Back * 0.35f, IsPinkUnit ? Splat.Pink : IsGoldenUnit ? Splat.Gold : Splat.Blue);

    public void DestroyUnitWithAnimations(bool dontAddMoney)
    {
        CoinPopup.Play(Position);
        if (!dontAddMoney && !GMgr.Difficulty3AB) GMgr.MoneyEarnedThisRound++;
        VibrationMgr.VibrateThrottle(VibrationThrottleType.UnitAction, 0.8f);
        DestroyUnit();
    }

    public void DestroyUnit()
    {
        // Two things may stop it in the same contact, but it is counted off once.
        if (State == UnitState.Inactive) return;
        // Set before the calls below, so that a second call made during them ends at the guard
        // above.
        State = UnitState.Inactive;
        UnitsMgr.OnUnitDied();
        Get<ManualPoolable>().Despawn();
        PlaySplashSound(ref nextSplashSound);
    }

    /// <param name="notBefore">The time until which this kind of unit dies in silence.</param>
    public static void PlaySplashSound(ref float notBefore)
    {
        // The time lives in the caller's variable, so each kind keeps its own silence: a splash at
        // 5.0 mutes the others up to and including 5.1.
        if (Clock.Time <= notBefore) return;
        notBefore = Clock.Time + 0.1f;
        AudioManager.Play(FxType.SPLASH, FxPlayMode.FRAME, 0.6f, 1 + 0.1f * Random.Cosmetic.Range(-2, 6));
    }

    protected override void Deactivated() => State = UnitState.Inactive;

    protected override void Frame()
    {
        if (State != UnitState.Moving) return;
        bool finishing = GMgr.Instance.SatisfyingFinishAnimation;
        // During the finish the wall stops nothing, and the unit runs on towards TargetPos at
        // SpeedSatisfyingFinish.
        if (!finishing && Position.Z >= ThemeChanger.CurrentResizableBG.originalPurpleWall.Position.Z)
        {
            // The counter is shared by the units and moves only while IsAfterMeta holds. Arrivals
            // 1 and 2 then leave a remainder and add no money, while arrival 3 leaves 0 and may
            // pay.
            DestroyUnitWithAnimations(dontAddMoney: GMgr.IsAfterMeta() && ++moneyCounterThrottle % 3 != 0);
            return;
        }
        Position = Maths.MoveTowards(Position, TargetPos, (finishing ? SpeedSatisfyingFinish : Speed) * Clock.Delta);
    }
}
