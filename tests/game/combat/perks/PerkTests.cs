/*
 * Checks how perks get their levels, when and in which lanes they launch, and what the choice of
 * perks offers. Most tests build on Battle, a board without enemies at level 45, add special cubes
 * to the save and start a turn with BeginTurn. They then watch the units in flight, whose X
 * position tells the lane. Battle also serves the tests of single perks.
 */
using static CrateMarch.MenuCubeType;

namespace CrateMarch.Tests;

public class PerkTests
{
    [Theory]
    [InlineData(3, 0, 0, 2)]
    [InlineData(45, 3, 6, 0)]
    public void From_the_meta_game_on_the_special_lane_alone_sets_the_levels(int level, int fire, int rockets, int bomb)
    {
        // Fire is stored twice, as 6 and as 3. The level expected in battle is 3, neither the
        // higher one nor the sum.
        using var game = TestGame.Start(save => save.AtLevel(level).With("perk_level_DEATH_BOMB", 2)
            .WithSpecialCubes(6, MenuCubeType.Rocket, Fire).WithMenuCube(24, 3, Fire));

        game.StartBattle();

        Perk[] perks = [game.Perks.FireUnitPerk, game.Perks.RocketPerk, game.Perks.DeathBombPerk];
        Assert.Equal([fire, rockets, bomb], perks.Select(perk => perk.PerkLevelCached));
        // The stored levels stay as they were, so at level 45 the bomb is worth 0 in battle while
        // its 2 remains in the save.
        Assert.Equal([0, 0, 2], perks.Select(perk => perk.PerkLevel.Value));
    }

    [Fact]
    public void Perks_fire_one_after_another_ahead_of_the_rows()
    {
        // The order in the save differs on purpose from the launch order checked below.
        using var game = Battle(save => save.WithSpecialCubes(1, Drill, Fire, Electric));
        game.BeginTurn();
        float start = Clock.Time;

        Assert.Equal(0, Launch<FireUnit>(), 0.05f);
        Assert.Equal(0.2f, Launch<ElectricUnit>(), 0.05f);
        Assert.Equal(0.4f, Launch<BigUnit>(), 0.05f);
        Assert.Equal(0.6f, Launch<Unit>(), 0.05f);
        game.WaitUntil(() => !InputMgr.Instance.IsTurnOpen);
        Assert.Equal(0, PerkMgr.SpawnDelay);

        // Returns at once if such a unit is already flying, so the calls must follow the launch
        // order or they would measure too late a time.
        float Launch<T>() where T : Component
        {
            game.WaitUntil(() => game.InFlight<T>().Count > 0);
            return Clock.Time - start;
        }
    }

    [Fact]
    public void Units_go_for_the_strongest_columns_and_one_perk_uses_no_lane_twice()
    {
        using var game = Battle(save => save.WithSpecialCubes(1, Fire, Fire, Fire, Fire));
        // By column the lives add up to 120, 300, 0, 200 and 0, so the lanes are taken in the
        // order 1, 3, 0. The fourth unit has only the two empty columns left.
        foreach (var (x, y, life) in new[] { (0, 8, 120), (1, 8, 150), (1, 9, 150), (3, 8, 200) }) game.PutEnemy(x, y, life);

        int[] lanes = LaunchedLanes(game);

        Assert.Equal([1, 3, 0], lanes[..3]);
        Assert.True(lanes[3] is 2 or 4);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(4)]
    public void Shuffled_lanes_cover_the_board_and_stay_on_it_even_without_an_enemy_step(int width)
    {
        using var game = Battle(
            save => save.WithSwitch("LevelVariationsConfig").WithSpecialCubes(1, Ice, Ice, Ice, Ice, Ice), width);

        for (int turn = 0; turn < 2; turn++)
        {
            Assert.Equal(Enumerable.Range(0, width), LaunchedLanes(game).Distinct().Order());
            // Units of the first turn would otherwise still be in flight and be counted as lanes
            // of the second.
            GamePool.Instance.DespawnAll();
        }
    }

    [Fact]
    public void The_pool_does_not_grow_with_play_and_a_new_level_finds_nothing_in_flight()
    {
        using var game = Battle(save => save.WithSpecialCubes(2, Fire, Electric, Drill, InstaKill, MenuCubeType.Rocket));
        int copies = GamePool.Instance.CopyCount;
        int[] counts = [.. Enumerable.Range(0, 12).Select(_ =>
        {
            // Every round faces the same fresh rows, so a growing count comes from the pool and
            // not from a changing battle.
            game.ClearEnemies();
            game.PutEnemyRows(life: 9000, 6, 7);
            game.BeginTurn();
            game.WaitUntil(() => !InputMgr.Instance.IsTurnOpen);
            game.Wait(2);
            return GamePool.Instance.CopyCount;
        })];
        // The first four turns may add copies while the pool warms up. The eight after them may
        // add three at most.
        Assert.InRange(counts[^1], copies, counts[3] + 3);

        game.BeginTurn();
        // Leaves the turn while units are still on their way, which is the state that loading has
        // to clear.
        game.Wait(0.3f);
        game.LoadLevel();
        Assert.Empty(game.InFlight<BaseUnit>());
        Assert.Empty(game.InFlight<Rocket>());
    }

    [Fact]
    public void The_choice_offers_two_different_perks_that_can_be_raised_and_a_chosen_level_is_kept()
    {
        using var game = TestGame.Start(save => save.AtLevel(2));
        for (int i = 0; i < 3; i++) game.Perks.RocketPerk.IncreaseLevel();
        game.Restart();
        // Three raises end at level 2, which is the top: the draws below no longer offer this
        // perk.
        Assert.Equal(2, game.Perks.FindPerk(PerkType.ROCKETS)!.PerkLevelCached);

        for (int i = 0; i < 200; i++)
        {
            var (first, second) = game.Perks.GenerateTwoPerks();
            HashSet<PerkType> types = [first.perkType, second.perkType];
            Assert.Equal(2, types.Count);
            Assert.DoesNotContain(PerkType.ROCKETS, types);
            Assert.False(types.SetEquals([PerkType.DEATH_LASER_HORIZONTAL, PerkType.DEATH_LASER_VERTICAL]));
        }
    }

    /// <summary>A battle on an open board with no enemies yet.</summary>
    internal static TestGame Battle(Action<TestSetup>? prepare = null, int width = 5)
    {
        var game = TestGame.StartOnBoard(
            save =>
            {
                // Set before prepare runs, so that a test can still choose another level.
                save.AtLevel(45);
                prepare?.Invoke(save);
            },
            new Level(width, height: 10, playerAllowedHeight: 5));
        game.ClearEnemies();
        return game;
    }

    private static int[] LaunchedLanes(TestGame game)
    {
        game.BeginTurn();
        game.WaitUntil(() => game.InFlight<BaseUnit>().Count > 0);
        var mergeCubes = LevelLoader.Instance.MergeCubes;
        // Compares positions exactly, so it has to run at the launch. A unit that is over no merge
        // cube gives -1.
        return [.. game.InFlight<BaseUnit>().Select(unit => mergeCubes.FindIndex(cube => cube.Position.X == unit.Position.X))];
    }
}
