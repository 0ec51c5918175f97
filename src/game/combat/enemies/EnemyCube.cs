namespace CrateMarch;

/// <summary>An enemy's life, its place on the grid and its death. Kinds and views hook on its events.</summary>
public sealed partial class EnemyCube : BaseCube
{
    private ObjectScaler punchScaler = null!;
    private ParticleSystem damageStonesPS = null!;

    /// <summary>Raised for every enemy that is destroyed, killed or not.</summary>
    public static Signal<EnemyCube, DamageSource> CubeDestroyedEvent { get; } = new();

    /// <summary>Tells whether the cube was killed, while it still stands in its slot.</summary>
    public Signal<bool> BeforeCubeDestroyedEvent { get; } = new();

    public Signal PlayerCubeKilledEvent { get; } = new();
    public Signal AfterInitializeEvent { get; } = new();

    /// <summary>Every hit, before life is touched, so that armour can break in time for the same hit to count.</summary>
    public Signal<int> HitWithDamageEvent { get; } = new();

    /// <summary>A hit lowered life, and the cube lives on.</summary>
    public Signal HitEvent { get; } = new();

    public EnemyCubeType EnemyType { get; init; }
    public bool IsBoss { get; init; }
    public bool UsingAnimatedCube { get; init; }

    /// <summary>The child whose y scale is half the cube's visible height.</summary>
    public required Node ScalingWrapper { get; init; }

    /// <summary>Its size against an ordinary cube's, which the ice around it has to match.</summary>
    public Vector3 Bulk { get; init; } = Vector3.One;

    public Node? NormalCube { get; init; }

    /// <summary>A life drawn over every other number, as a boss's is. The numbers of the cube's hits jump out above it.</summary>
    public BossHealthbar? RaisedLife { get; set; }
    public EnemyCubeNormal? EnemyCubeNormal { get; set; }

    /// <summary>Before the meta-game, damage from anything but units is a fraction of this life.</summary>
    public int LifeForPctDamageCalculations { get; init; } = 10;

    public int Life { get; set; }

    /// <summary>What colour, height and health bar are measured against. It is not a cap.</summary>
    public int MaxLife { get; set; }

    public bool CanBeDamaged { get; set; } = true;
    public bool IsDestroyed { get; private set; }

    public Slot? ConnectedSlot { get; set; }
    public EnemyCube? LeftNeighbor { get; set; }
    public EnemyCube? RightNeighbor { get; set; }
    public EnemyCube? TopNeighbor { get; set; }
    public EnemyCube? BottomNeighbor { get; set; }

    public float LifeFraction => (float)Life / Math.Max(MaxLife, 1);
    public float Height => 2 * ScalingWrapper.LocalScale.Y;

    /// <summary>How far the cube stands above its cell, as on an obstacle that it has stepped onto.</summary>
    public float Climb => MathF.Max(0, Position.Y - (ConnectedSlot?.Position.Y ?? Position.Y));

    /// <summary>Null for a cube that is off the grid, as a boss is in mid-jump.</summary>
    public Slot? SlotAt(int offsetX, int offsetY) => ConnectedSlot is { } slot ? SlotMgr.GetSlot(slot, offsetX, offsetY) : null;

    public void Initialize(int currentLife, int maxValue)
    {
        (Life, MaxLife) = (currentLife, maxValue);
        InitializeSlots();
        AfterInitializeEvent.Raise();
    }

    public void InitializeSlots()
    {
        if (EnemyAt(-1, 0) is { } left) (LeftNeighbor, left.RightNeighbor) = (left, this);
        if (EnemyAt(1, 0) is { } right) (RightNeighbor, right.LeftNeighbor) = (right, this);
        if (EnemyAt(0, 1) is { } top) (TopNeighbor, top.BottomNeighbor) = (top, this);
        if (EnemyAt(0, -1) is { } bottom) (BottomNeighbor, bottom.TopNeighbor) = (bottom, this);
    }

    /// <summary>Grows out of nothing, once the rows ahead have made room.</summary>
    public void ScaleIn()
    {
        Node.KillTweens(complete: true);
        Node.Scale = 0;
        Node.TweenScale(1, 0.5f).Delay(0.5f).Ease(Easing.OutBack);
    }

    /// <param name="killed">Whether the player earns the kill.</param>
    public void DestroyCube(bool killed, DamageSource damageSource)
    {
        if (IsDestroyed) return;
        // Set first, so that a chain of bombs cannot come back to this cube.
        IsDestroyed = true;
        BeforeCubeDestroyedEvent.Raise(killed);
        Node.KillTweens(complete: true);
        ConnectedSlot?.OccupyingEnemyCube = null;
        if (killed) PayKill();
        CubeDestroyedEvent.Raise(this, damageSource);
        if (IsBoss) Get<EnemyCubeBoss>().OnBossDied(killed);
        Node.Destroy();
    }

    protected override void Created()
    {
        GMgr.MoveDownFinished.Listen(this, GameMoveDownFinished);
        GMgr.TurnEndedEvent.Listen(this, AdjustFireHeight);
        punchScaler = Get<ObjectScaler>();
        damageStonesPS = Const.Templates.damageStonesEffectPSTemplate.Spawn(Node);
        damageStonesPS.Node.LocalPosition = new Vector3(0, 2.5f, -0.5f);
        AddFireAndIce();
        NormalCube?.Active = true;
    }

    private static void PayKill()
    {
        GMgr.Instance.CubesBrokenThisRound++;
        GMgr.MoneyEarnedThisRound++;
        if (GMgr.Difficulty3AB) GMgr.MoneyEarnedThisRound += 4;
        AudioManager.Play(FxType.BLOCK_DESTROY);
        QuestManager.IncrementQuest(QuestManager.QuestType.DestroyEnemyCubes, 1);
    }

    private EnemyCube? EnemyAt(int offsetX, int offsetY) =>
        SlotAt(offsetX, offsetY)?.OccupyingEnemyCube is { } cube && cube != this ? cube : null;
}
