/*
 * Plays whole battles under each game mode and checks the enemy grid at every new turn. The mode
 * in the data is not set but expected: the level variations pick it from the level and the seed,
 * so a change in how random numbers are drawn can break these cases.
 */
namespace CrateMarch.Tests;

public class WholeBattleTests
{
    [Theory]
    [InlineData(30, GameMode.Normal, 70)]
    [InlineData(21, GameMode.LotsOfSpecialEnemies, 45)]
    [InlineData(19, GameMode.AlternativePlayerCubes, 30)]
    [InlineData(26, GameMode.RandomEnemySpawn, 60)]
    [InlineData(29, GameMode.Level2Lanes, 20)]
    [InlineData(6, GameMode.FullLevelLowHP, 10)]
    [InlineData(31, GameMode.Normal, 12)]
    public void A_level_of_every_mode_plays_to_its_end_with_the_grid_in_order(int level, GameMode mode, int power)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithSwitch("LevelVariationsConfig").WithSeed(level));
        game.StartBattle();
        game.SetMergeCubes(power);
        GMgr.NewTurnStartEvent.Listen(AssertGridInOrder);

        bool won = game.PlayToEnd();

        Assert.Equal(mode, GMgr.GameMode);
        Assert.Equal(won ? level + 1 : level, Storage.LevelTotal.Value);
    }

    private static void AssertGridInOrder()
    {
        var waves = EnemyCubeMgr.Instance;
        var standing = SlotMgr.Instance.Slots.Where(slot => slot.OccupyingEnemyCube is { IsBoss: false });
        Assert.Equal(standing.ToHashSet(), waves.EnemyCubes.Select(cube => cube.ConnectedSlot!).ToHashSet());
        // The sets above would hide two cubes that claim the same cell; this finds them.
        Assert.All(waves.EnemyCubes, cube => Assert.Same(cube, cube.ConnectedSlot!.OccupyingEnemyCube));
        if (!GMgr.Instance.WasBossLevel) Assert.Equal(waves.EnemyCubes.Count + waves.CubesLeftToSpawn, waves.CubesOnLevel);
    }
}
