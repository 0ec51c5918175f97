namespace CrateMarch;

/// <summary>A special unit. It flies straight up the board and holds the turn open; only an enemy cube stops it.</summary>
public abstract class BaseUnit : Component
{
    private static float nextSplashSound;

    private float nextInputBlock;

    /// <summary>The value of the special cube that sent it.</summary>
    public int PerkLevel { get; private set; }

    public UnitState State { get; private set; }
    public float Speed { get; set; } = 14;
    public Vector3 TargetPos { get; private set; }

    /// <summary>What the kinds measure their damage in: the life of a first enemy for each level.</summary>
    public int Power => PerkLevel * EnemyCubeMgr.Instance.DefaultCubeHp;

    /// <summary>Sets it flying from where it stands.</summary>
    public virtual void Initialize(int perkLevel)
    {
        (PerkLevel, State, nextInputBlock) = (perkLevel, UnitState.Moving, 0);
        TargetPos = Position with { Z = 999 };
    }

    public virtual void DestroyUnit()
    {
        State = UnitState.Inactive;
        SpawnSplat();
        VibrationMgr.VibrateThrottle(VibrationThrottleType.UnitAction, 0.8f);
        Unit.PlaySplashSound(ref nextSplashSound);
        GamePool.Instance.Despawn(Node);
    }

    public virtual void SpawnSplat() => Splat.Play(Position + Back * 0.35f, Splat.Blue);

    protected abstract void Hit(EnemyCube cube);

    protected sealed override void Contact(Node other)
    {
        if (State == UnitState.Moving && other.Find<EnemyCube>() is { IsDestroyed: false } cube) Hit(cube);
    }

    protected override void Deactivated() => State = UnitState.Inactive;

    protected override void Frame()
    {
        if (State != UnitState.Moving) return;
        if (Clock.Time > nextInputBlock)
        {
            nextInputBlock = Clock.Time + 0.2f;
            InputMgr.AddInputBlockingEvent(0.25f);
        }

        if (Position.Z >= ThemeChanger.CurrentResizableBG.originalPurpleWall.Position.Z) CashIn();
        else Position = Maths.MoveTowards(Position, TargetPos, Speed * Clock.Delta);
    }

    private void CashIn()
    {
        CoinPopup.Play(Position);
        GMgr.MoneyEarnedThisRound++;
        DestroyUnit();
    }
}
