namespace CrateMarch.Tests;

/// <summary>Whole battles with every kind of enemy and every perk, in which the board must add up after each turn.</summary>
public class SeededBattleTests
{
    private const int MaxTurns = 14;

    private static readonly MenuCubeType[] SpecialKinds = Enum.GetValues<MenuCubeType>()[1..];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 14)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Enemies_stand_in_their_own_cells_and_are_all_counted(int seed)
    {
        int level = seed % 4 == 0 ? 47 : 64 + 2 * (seed % 15);
        using var game = TestGame.Start(save => save.AtLevel(level).WithSeed(seed)
            .WithSwitch("LevelVariationsConfig", seed % 2 == 1)
            .WithEquipment(3 + seed % 15)
            .WithSpecialCubes(1 + seed % 3, [.. Enumerable.Range(seed, 5).Select(i => SpecialKinds[i % SpecialKinds.Length])]));
        game.StartBattle();
        Perk[] deathPerks = [game.Perks.DeathBombPerk, game.Perks.DeathLaserHorizontalPerk, game.Perks.DeathLaserVerticalPerk];
        foreach (var perk in deathPerks) perk.PerkLevelCached = 1 + seed % 2;
        PutOneOfEachKind(game);

        for (int turn = 0; turn < MaxTurns && !GMgr.IsLevelOver; turn++)
        {
            game.PlayTurn();
            game.Wait(GMgr.Instance.WasBossLevel ? 1.5f : 0.6f);
            CheckBoard(game);
        }
    }

    /// <summary>The waves draw their kinds by chance, so one of each is there from the start.</summary>
    private static void PutOneOfEachKind(TestGame game)
    {
        var free = SlotMgr.Instance.Slots.Where(slot => slot.IsEmpty).TakeLast(10).ToList();
        free.Shuffle();
        foreach (var (kind, slot) in Enum.GetValues<EnemyCubeType>().Zip(free)) game.PutEnemy(slot.X, slot.Y, life: 150, kind);
    }

    private static void CheckBoard(TestGame game)
    {
        var standing = SlotMgr.Instance.Slots.Select(slot => slot.OccupyingEnemyCube).OfType<EnemyCube>();
        Assert.Equal(game.Enemies.Count, standing.Count(enemy => !enemy.IsBoss));
        foreach (var enemy in game.Enemies.Append(BossMgr.Instance.CurrentBoss).OfType<EnemyCube>())
        {
            if (enemy.IsBoss && GMgr.IsLevelOver) continue;
            Assert.False(enemy.IsDestroyed);
            Assert.Same(enemy, enemy.ConnectedSlot!.OccupyingEnemyCube);
            Near.Equal(enemy.ConnectedSlot.Position with { Y = 0 }, enemy.Position with { Y = 0 });
        }
        // A win moves the level counter on at its last kill, while its board stays.
        if (!GMgr.Instance.WasBossLevel) Assert.Equal(game.Waves.CubesOnLevel, game.Enemies.Count + game.Waves.CubesLeftToSpawn);
    }
}
