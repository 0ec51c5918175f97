/*
 * Checks how enemy rows arrive, step and end a level. Each test starts its own game, changes the
 * board or the counters, and drives game.Waves directly: LoadLevel sets up the opening enemies,
 * and MoveDown then advances the standing ones and brings in the next row. Results are read back
 * from the slots, from the enemies and from GMgr.Instance, which holds the lost flag. The split of
 * a row's life points is checked against a replay in SplitAsEver, which depends on both drawing
 * the same random numbers.
 */
using static CrateMarch.EnemyCubeType;

namespace CrateMarch.Tests;

public class WaveTests
{
    /// <summary>
    /// The last two numbers are the summed lives of the top row after LoadLevel and after one
    /// MoveDown. They need not rise: at level 7 the second row gets 345 points after a first of
    /// 375.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 45, 30, 30)]
    [InlineData(0, 2, true, 55, 25, 25)]
    [InlineData(3, 45, false, 75, 100, 100)]
    [InlineData(4, 0, false, 45, 250, 335)]
    [InlineData(9, 30, false, 36, 675, 760)]
    [InlineData(20, 1, true, 50, 2410, 2540)]
    [InlineData(7, 0, false, 45, 375, 345)]
    public void A_level_counts_its_enemies_and_budgets_their_lives(
        int level, float difficulty, bool diff3, int enemies, int firstRow, int secondRow)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(level).With("DifficultyLevel", difficulty).WithSwitch("BalancingConfig", diff3, "Diff3"));
        // A function and not a value, because the top row holds other cubes after MoveDown and has
        // to be summed again.
        int LifeOfTopRow() => game.Waves.StartingSlots.Sum(slot => slot.OccupyingEnemyCube!.Life);

        // Set up anew, without the boss that stands in the first row.
        game.ClearEnemies();
        game.Waves.LoadLevel();
        Assert.Equal((enemies, firstRow), (game.Waves.CubesOnLevel, LifeOfTopRow()));
        game.Waves.MoveDown();
        // Two rows of five have been placed by now, one by LoadLevel and one by MoveDown, so 45
        // enemies leave 35 to spawn.
        Assert.Equal((enemies - 10, secondRow), (game.Waves.CubesLeftToSpawn, LifeOfTopRow()));
    }

    [Fact]
    public void A_budget_is_roughened_without_losing_points_or_starving_a_column()
    {
        using var game = TestGame.Start(save => save.AtLevel(4));
        int[][] rows = [.. Enumerable.Range(0, 200).Select(_ => game.Waves.CalculateLives(50))];

        // A budget of 50 gives each of five columns 10. A column passes points on only while it
        // holds at least 50 / 10 = 5, so 4 is the lowest it can reach.
        Assert.All(rows, lives => Assert.True(lives.Sum() == 50 && lives.Min() >= 4));
        // Without this check, an even split of 10 per column would pass as well. The roughening is
        // random, so one row above 15 among the 200 is enough.
        Assert.Contains(rows, lives => lives.Max() > 15);
        Assert.All(game.Enemies, enemy => Assert.Equal(220, enemy.MaxLife));
    }

    /// <summary>
    /// At level 4 the three remaining cubes take columns 0 to 2 and the counter ends at 0. At level
    /// 7 the row is full although only three were left, and the counter ends at 18 where 3 - 5
    /// would give -2, so it has been topped up by 20.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0)]
    [InlineData(7, 5, 18)]
    public void The_last_row_is_filled_from_the_left_unless_a_boss_keeps_them_coming(int level, int placed, int left)
    {
        using var game = UnitTests.EmptyBattle(level);
        game.Waves.CubesLeftToSpawn = 3;

        game.Waves.MoveDown();

        Assert.Equal(Enumerable.Range(0, placed), game.Enemies.Select(enemy => enemy.ConnectedSlot!.X));
        Assert.Equal(left, game.Waves.CubesLeftToSpawn);
    }

    [Fact]
    public void Columns_descend_as_blocks_crush_the_players_cubes_and_wait_behind_ice()
    {
        using var game = UnitTests.EmptyBattle();
        var crushed = game.PutCube(0, 3, 1);
        EnemyCube[] enemies = [game.PutEnemy(0, 4, 9), game.PutEnemy(0, 5, 9), game.PutEnemy(1, 4, 9), game.PutEnemy(1, 5, 9)];
        // This is the front cube of column 1. It holds back the cube behind it too, while column 0
        // moves on into the player's cube at row 3.
        enemies[2].Freeze();

        game.Waves.MoveDown();
        // The slots change with the move itself; the wait gives the cubes time to arrive at their
        // slots' positions, which are compared below.
        game.Wait(0.6f);

        Assert.Equal([3, 4, 4, 5], enemies.Select(enemy => enemy.ConnectedSlot!.Y));
        Assert.All(enemies, enemy => Assert.Equal(enemy.ConnectedSlot!.Position, enemy.Position));
        Assert.False(crushed.Exists());
        // The ice lasts for the one step that it blocked.
        Assert.False(enemies[2].IsFrozen);
        Assert.False(GMgr.Instance.LevelLost);
    }

    [Fact]
    public void An_enemy_in_the_first_row_loses_the_level_even_when_frozen_and_nothing_moves()
    {
        using var game = UnitTests.EmptyBattle();
        game.PutEnemy(3, 1, 9).Freeze();
        var other = game.PutEnemy(0, 7, 9);

        game.Waves.MoveDown();

        Assert.True(GMgr.Instance.LevelLost);
        // The cube in column 0 has a free way down, yet it stays at row 7: the loss is settled
        // before any column steps.
        Assert.Equal(7, other.ConnectedSlot!.Y);
    }

    [Fact]
    public void An_enemy_that_takes_the_last_free_cell_loses_the_level()
    {
        using var game = UnitTests.EmptyBattle();
        int firstEnemyRow = LevelLoader.CurrentLevel.PlayerAllowedHeight;
        // One cell below the enemy rows stays free. It is the last in the order of Slots, and the
        // enemy in column 4 has to reach it with its second step.
        foreach (var slot in SlotMgr.Instance.Slots.Where(slot => slot.Y < firstEnemyRow).SkipLast(1))
        {
            game.PutCube(slot.X, slot.Y, 1);
        }
        game.PutEnemy(4, firstEnemyRow + 1, 9);

        // The first step only brings the enemy to the lowest enemy row, which costs nothing. The
        // second takes it into the free cell.
        game.Waves.MoveDown();
        Assert.False(GMgr.Instance.LevelLost);
        game.Waves.MoveDown();
        Assert.True(GMgr.Instance.LevelLost);
    }

    [Theory]
    [InlineData(GameMode.Level2Lanes, 2)]
    [InlineData(GameMode.RandomEnemySpawn, 1)]
    [InlineData(GameMode.FullLevelLowHP, 1)]
    public void The_game_modes_change_where_enemies_arrive_and_how_far_they_step(GameMode mode, int rowsPerTurn)
    {
        using var game = UnitTests.EmptyBattle(level: 4);
        int lowestRow = LevelLoader.CurrentLevel.PlayerAllowedHeight;
        // The mode has to be set before LoadLevel, which places the enemies and counts them by it.
        GMgr.GameMode = mode;

        game.Waves.LoadLevel();

        int[] rows = [.. game.Enemies.Select(enemy => enemy.ConnectedSlot!.Y)];
        int[] lives = [.. game.Enemies.Select(enemy => enemy.Life)];
        Assert.Equal(rows.Order(), rows);
        // Level 4 has 250 points for its opening. Dividing them among the enemies may lose up to
        // one point for each, but must not add any.
        Assert.InRange(lives.Sum(), 250 - lives.Length, 250);
        Assert.Equal(mode == GameMode.Level2Lanes ? 90 : 45, game.Waves.CubesOnLevel);
        Assert.Equal(mode == GameMode.FullLevelLowHP, rows.Contains(lowestRow));
        // With the rows already known to ascend, this means that enemies further back are at least
        // as strong as those in front.
        if (mode == GameMode.RandomEnemySpawn) Assert.Equal(lives.Order(), lives);

        game.Waves.MoveDown();
        // The rows are in ascending order, so rows[0] is the lowest one before the step.
        Assert.Equal(rows[0] - rowsPerTurn, game.Waves.LowestEnemyLane());
    }

    [Fact]
    public void A_levels_own_enemy_comes_third_in_every_row_that_finds_two_or_fewer_alive()
    {
        using var game = TestGame.StartOnBoard(
            save => save.AtLevel(1), new Level(5, 10, 5) { ForceSpawnEnemyCube = Bomb });
        EnemyCubeType[] TopRow() => [.. game.Waves.StartingSlots.Select(slot => slot.OccupyingEnemyCube!.EnemyType)];
        EnemyCubeType[] thirdIsTheBomb = [Normal, Normal, Bomb, Normal, Normal];
        Assert.Equal(thirdIsTheBomb, TopRow());

        game.Waves.MoveDown();
        // Five enemies of the first row were alive when this row came, which is too many for the
        // forced bomb.
        Assert.DoesNotContain(Bomb, TopRow());

        // Looping over a copy keeps the walk valid while cubes are being destroyed.
        foreach (var enemy in game.Enemies.ToList()) enemy.DestroyCube(killed: true, DamageSource.Unit);
        game.Waves.MoveDown();
        Assert.Equal(thirdIsTheBomb, TopRow());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(11, true)]
    public void Bonus_levels_are_made_of_golden_cubes(int level, bool golden)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        // With the opening row, this makes up to four rows of five, hence the upper bound of 20
        // golden cubes.
        for (int row = 0; row < 3; row++) game.Waves.MoveDown();

        Assert.InRange(game.Enemies.Count(enemy => enemy.EnemyType == EnemyCubeType.Gold), golden ? 10 : 0, golden ? 20 : 0);
    }

    // The first bonus level shares 12 points over five columns, and a third of that with the level variations.
    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(12)]
    [InlineData(50)]
    public void A_share_below_1_is_raised_to_1_and_every_other_share_is_split_as_ever(int budget)
    {
        using var game = TestGame.Start(save => save.AtLevel(4));
        for (int seed = 1; seed <= 20; seed++)
        {
            // Seeding again before the replay makes both splits draw the same numbers, so the
            // results can be compared column by column and not just by their sum.
            Random.Seed(seed);
            int[] lives = game.Waves.CalculateLives(budget);
            Random.Seed(seed);
            Assert.Equal(SplitAsEver(budget, lives.Length).Select(life => Math.Max(1, life)), lives);
        }
    }

    /// <summary>The even share roughened by single points, which can leave a column of a small budget with 0 or less.</summary>
    private static int[] SplitAsEver(int budget, int width)
    {
        // The division drops the remainder: 12 points over five columns start as 2 each, so 2
        // points are never handed out.
        int[] lives = Enumerable.Repeat(budget / width, width).ToArray();
        for (int move = 0; move < 100; move++)
        {
            // Both columns are drawn before the check below, even if the move is then skipped.
            // Drawing the second one later would shift all following random numbers and break the
            // comparison.
            var (from, to) = (Random.Range(0, width), Random.Range(0, width));
            // A column can end one point under a tenth of the budget: from 5 to 4 with 50 points,
            // from 1 to 0 with 12, and from 0 to -1 with 4.
            if (lives[from] < budget / 10) continue;
            lives[from]--;
            lives[to]++;
        }
        return lives;
    }


    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_enemy_of_the_first_bonus_level_is_given_or_shown_a_life_below_1(bool variations)
    {
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = TestGame.Start(save => save.AtLevel(3).WithSeed(seed).WithSwitch("LevelVariationsConfig", variations));
            for (int row = 0; row < 4; row++) game.Waves.MoveDown();
            game.Wait(0.1f);

            Assert.All(game.Enemies, enemy => Assert.True(enemy.Life >= 1, $"seed {seed}: a life of {enemy.Life}"));
            // The label is checked apart from the life itself, since the two could differ. Parsing
            // also demands that it shows a plain whole number.
            var shown = game.Enemies.Select(enemy => int.Parse(enemy.Node.FindInChildren<LifeNumber>()!.Text));
            Assert.All(shown, life => Assert.True(life >= 1, $"seed {seed}: {life} shown"));
        }
    }
}
