namespace CrateMarch.Driver;

// Moves that set a board up by hand.
public sealed partial class TestGame
{
    public EnemyCubeMgr Waves => EnemyCubeMgr.Instance;

    /// <summary>Takes the enemies off the board and lets no more rows come. The level stays open.</summary>
    public void ClearEnemies()
    {
        BossMgr.Instance.RemoveBoss();
        foreach (var enemy in Enemies.ToList()) enemy.DestroyCube(killed: false, DamageSource.Abstract);
        (Waves.CubesLeftToSpawn, Waves.CubesOnLevel) = (0, 1);
    }

    public void ClearObstacles() => SlotMgr.Instance.Slots.ForEach(slot => slot.Obstacle?.DestroyObstacle(animate: false));

    /// <summary>An enemy that stands at its full size at once.</summary>
    public EnemyCube PutEnemy(int x, int y, int life, EnemyCubeType kind = EnemyCubeType.Normal, int? maxLife = null)
    {
        var enemy = Waves.DebugSpawnCube(EnemyTemplates.Of(kind), Cell(x, y));
        enemy.Node.KillTweens(complete: true);
        enemy.Initialize(life, maxLife ?? life);
        Waves.CubesOnLevel++;
        return enemy;
    }

    /// <summary>A boss that stands at its full size at once, with its anchor on a cell. It replaces the level's own.</summary>
    public EnemyCube PutBoss(int x, int y, int life, BossModel model = BossModel.King)
    {
        var bosses = BossMgr.Instance;
        bosses.RemoveBoss();
        var boss = bosses.Place(bosses.AvailableBosses.Single(template => template.Name == $"Boss{model}"), Cell(x, y));
        boss.Node.KillTweens(complete: true);
        boss.Initialize(life, life);
        Waves.CubesOnLevel++;
        return boss;
    }

    /// <summary>Gives the player's cube on a cell this value, and makes one if there is none.</summary>
    public PlayerCube PutCube(int x, int y, int value)
    {
        var slot = Cell(x, y);
        if (slot.OccupyingPlayerCube is null) CubeWrapper.Spawn(Pieces.Named("single"), slot.Position).OccupySlots(slot);
        slot.OccupyingPlayerCube!.Initialize(value);
        return slot.OccupyingPlayerCube;
    }

    /// <summary>Starts a turn as a placed piece would, with the board as it stands.</summary>
    public void BeginTurn() => GMgr.PlayerDoneEvent.Raise();
}
