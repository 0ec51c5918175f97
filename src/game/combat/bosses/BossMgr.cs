namespace CrateMarch;

/// <summary>Chooses, places and sizes the boss of a boss level, and turns its death into the win.</summary>
public sealed class BossMgr(BossTable table) : ComponentSingleton<BossMgr>
{
    private const int AnchorColumn = 2;

    /// <summary>
    /// The boss levels won so far. It picks the next boss and its life. Fewer than one level in four has a boss, and a bound
    /// there keeps the life of the largest boss a number.
    /// </summary>
    public static IntProperty CurrentIndex { get; } = new("BossCurrentIndex", 0, Bounds.Of(0, StoredLimits.MostLevels / 4));

    public IReadOnlyList<Template<EnemyCubeBoss>> AvailableBosses { get; } = [.. table.Bosses.Select(BossTemplates.Of)];

    /// <summary>Indices into <see cref="AvailableBosses"/>. The order starts again when it is used up.</summary>
    public IReadOnlyList<int> BosesTypesToSpawn => table.Order;

    public int BossDefaultHP => table.DefaultLife;
    public int BossHPIncrease => table.LifeIncrease;

    public bool BossKilled { get; private set; }

    /// <summary>Null when no boss lives.</summary>
    public EnemyCube? CurrentBoss { get => field is { IsAlive: true, IsDestroyed: false } ? field : null; private set; }

    public int GetBossHealth(BossShape shape) =>
        (BossDefaultHP + BossHPIncrease * CurrentIndex.Value) * (shape == BossShape.Shape3x2 ? 2 : 1);

    public void SpawnBoss()
    {
        BossKilled = false;
        var template = AvailableBosses[BosesTypesToSpawn[CurrentIndex.Value % BosesTypesToSpawn.Count]];
        Place(template, SlotMgr.Instance.Slots2D[AnchorColumn, LevelLoader.CurrentLevel.Height - 2]);
    }

    /// <summary>Whatever stands in the boss's footprint is pushed aside, or destroyed without reward.</summary>
    public EnemyCube Place(Template<EnemyCubeBoss> template, Slot anchor)
    {
        var boss = template.Spawn(anchor.Position);
        boss.StandOnSlots(anchor, dealDamage: false);

        int life = GetBossHealth(boss.BossShape);
        boss.Enemy.ScaleIn();
        boss.Enemy.Initialize(life, life);
        return CurrentBoss = boss.Enemy;
    }

    /// <summary>Takes away a boss that the last level left standing.</summary>
    public void RemoveBoss() => CurrentBoss?.Get<EnemyCubeBoss>().DestroySelf();

    /// <summary>While units still run, the win waits for the end of their turn.</summary>
    public void OnBossDied()
    {
        if (GMgr.Instance.LevelEnded) return;
        BossKilled = true;
        if (UnitsMgr.ExistingUnits == 0) BeforeBossMovement();
    }

    public void OnBossLevelFinished() => CurrentIndex.Value++;

    protected override void Created()
    {
        base.Created();
        GMgr.AfterLevelLoad.Listen(this, TrySpawningBoss);
        GMgr.BeforeTurnFinished.Listen(this, BeforeBossMovement);
    }

    private void TrySpawningBoss()
    {
        BossKilled = false;
        if (GMgr.IsBossLevel()) SpawnBoss();
    }

    private void BeforeBossMovement()
    {
        if (BossKilled) GMgr.Instance.WinLevel();
    }
}
