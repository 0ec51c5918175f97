/*
 * Fires streams of units from the player's cubes and checks what they deal, what they pass and
 * when the turn ends. A test puts cubes and enemies on the board from EmptyBattle, which other
 * test classes use too, and PlayOut runs one whole turn. Since the merge cubes there are set to 0,
 * the damage comes from the cubes a test has placed itself.
 */
namespace CrateMarch.Tests;

public class UnitTests
{
    /// <summary>
    /// More life than the largest stream takes, 12,340, so the enemy outlives it and the loss can
    /// be read in full.
    /// </summary>
    private const int Tough = 100_000;

    /// <summary>
    /// A stream has at most 45 units, and a larger value goes into stronger hits. A value of 46
    /// owes 460: 45 hits starting at 10 and ending with 20, the other 43 averaging 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10, 10)]
    [InlineData(45, 45, 10, 10)]
    [InlineData(46, 45, 10, 20)]
    [InlineData(100, 45, 60, 60)]
    [InlineData(1234, 45, 1190, 100)]
    public void A_stream_deals_ten_times_its_cubes_value(int value, int units, int firstHit, int lastHit)
    {
        using var game = EmptyBattle();
        game.PutCube(2, 0, value);
        var enemy = game.PutEnemy(2, 6, Tough);
        List<int> hits = [];
        enemy.HitWithDamageEvent.Listen(hits.Add);

        PlayOut(game);

        Assert.Equal(10 * value, Tough - enemy.Life);
        Assert.Equal((units, firstHit, lastHit), (hits.Count, hits[0], hits[^1]));
    }

    [Fact]
    public void Before_the_meta_game_every_hit_counts_one()
    {
        using var game = EmptyBattle(level: 1);
        // More than a stream's cap of units, so the loss equals the cap rather than the cube's
        // value.
        game.PutCube(2, 0, 60);
        var enemy = game.PutEnemy(2, 6, 100);

        PlayOut(game);

        Assert.Equal(100 - UnitsMgr.MaxUnitsPerStream, enemy.Life);
    }

    [Fact]
    public void Swollen_units_pass_the_punching_enemies_of_the_next_columns()
    {
        using var game = EmptyBattle();
        for (int y = 0; y < 4; y++) game.PutCube(2, y, 45);
        EnemyCube[] bystanders =
            [.. Enumerable.Range(2, 6).SelectMany(y => new[] { game.PutEnemy(1, y, 9), game.PutEnemy(3, y, 9) })];

        game.BeginTurn();
        game.WaitUntil(() =>
        {
            // The condition is also the driver: enemies are made to bounce each time it is polled,
            // so they keep punching while the stream passes between them.
            foreach (var enemy in bystanders) enemy.Bounce();
            return !InputMgr.Instance.IsTurnOpen;
        });

        Assert.All(bystanders, enemy => Assert.Equal(9, enemy.Life));
    }

    [Fact]
    public void An_enemy_on_a_stone_is_hit()
    {
        using var game = EmptyBattle(level: 20);
        BaseObstacle.Templates[(int)ObstacleType.Stone].Spawn().StandOn(TestGame.Cell(2, 4));
        var enemy = game.PutEnemy(2, 5, Tough);
        game.Wait(0.5f);
        // Moves the enemy from row 5 onto the stone in row 4, where it stands at height 3, and
        // units must still hit it there.
        game.Waves.MoveDown();
        game.Wait(0.6f);
        Assert.Equal(3, enemy.Position.Y, 0.01f);

        game.PutCube(2, 0, 20);
        PlayOut(game);

        Assert.Equal(Tough - 200, enemy.Life);
    }

    [Fact]
    public void A_turn_ends_once_and_after_its_last_unit_when_units_die_as_they_come()
    {
        using var game = EmptyBattle();
        game.PutCube(0, 0, 1);
        // This cube stands right before the enemy, so its units die as they appear, while the
        // single unit from row 0 is still on its way.
        game.PutCube(0, 3, 24);
        var enemy = game.PutEnemy(0, 4, Tough);
        List<int> lifeAtTurnEnds = [];
        GMgr.BeforeTurnFinished.Listen(() => lifeAtTurnEnds.Add(enemy.Life));

        PlayOut(game);
        // Time for a wrong second turn end to be recorded. The list must hold one entry, taken
        // after all 25 units dealt their 250.
        game.Wait(3);

        Assert.Equal([Tough - 250], lifeAtTurnEnds);
    }

    /// <summary>
    /// The same nine units pay 9 coins at level 1, 3 at level 5 and none with the Diff3 balancing.
    /// </summary>
    [Theory]
    [InlineData(1, false, 9)]
    [InlineData(5, false, 3)]
    [InlineData(5, true, 0)]
    public void Units_that_reach_the_back_line_earn_coins(int level, bool diff3, int coins)
    {
        using var game = EmptyBattle(level, diff3);
        game.PutCube(4, 0, 9);

        PlayOut(game);

        Assert.Equal(coins, GMgr.MoneyEarnedThisRound);
    }

    /// <summary>No enemies, no obstacles, and merge cubes that fire nothing.</summary>
    internal static TestGame EmptyBattle(int level = 5, bool diff3 = false)
    {
        // The default level 5 matters to callers: hits there deal 10 per point of a cube's value,
        // while at level 1 each counts one. Clearing comes after StartBattle, so that it acts on
        // the board of the running battle.
        var game = TestGame.Start(save => save.AtLevel(level).WithSwitch("BalancingConfig", diff3, "Diff3"));
        game.StartBattle();
        game.ClearEnemies();
        game.ClearObstacles();
        game.SetMergeCubes(0);
        return game;
    }

    /// <summary>
    /// Returns when the turn has closed, so cubes and enemies must be on the board before the call.
    /// </summary>
    private static void PlayOut(TestGame game)
    {
        game.BeginTurn();
        game.WaitUntil(() => !InputMgr.Instance.IsTurnOpen);
    }
}
