/*
 * Checks what each kind of special unit does to the enemies it meets. Most tests set up an empty
 * battle, place enemies with 5000 lives and call Fly, which sends one unit up a column and waits
 * until its effects are over. The damage is the life lost since then. Turns are mostly left out,
 * so effects tied to the end of a turn have to be triggered by hand.
 */
using static CrateMarch.MenuCubeType;

namespace CrateMarch.Tests;

public class SpecialUnitTests
{
    private const int Life = 5000;

    // The boss is two cells wide, so the laser hits it twice; so does lightning, as the first link and as the last.
    [Theory]
    [InlineData(Drill, 2, false, 8 * 12, 8 * 25)]
    [InlineData(Electric, 3, false, 150, 2 * 150)]
    [InlineData(LaserHorizontal, 3, false, 30, 2 * 60)]
    [InlineData(Ice, 2, true, 100, 100)]
    [InlineData(InstaKill, 1, true, 360, 118)]
    [InlineData(Fire, 5, false, 100, 200)]
    [InlineData(Fire, 8, false, 133, 266)]
    public void Each_kind_damages_a_cube_and_a_boss(MenuCubeType kind, int level, bool diff3, int toCube, int toBoss)
    {
        using var game = UnitTests.EmptyBattle(level: 7, diff3);
        Assert.Equal(toBoss, DamageTo(game.PutBoss(2, 6, Life)));

        // The boss has to go first, because the cube is put into the same cell.
        BossMgr.Instance.RemoveBoss();
        Assert.Equal(toCube, DamageTo(game.PutEnemy(2, 6, Life)));

        int DamageTo(EnemyCube enemy)
        {
            Fly(game, kind, level, column: 2);
            // Burning cubes lose life when a move down finishes. No turn is played here, so the
            // event is raised by hand.
            if (kind == Fire) GMgr.MoveDownFinished.Raise();
            return Life - enemy.Life;
        }
    }

    [Fact]
    public void The_drill_takes_the_rest_of_its_budget_to_the_next_cube_and_starts_afresh_the_next_time()
    {
        using var game = UnitTests.EmptyBattle();
        var (weak, strong) = (game.PutEnemy(1, 5, 30), game.PutEnemy(1, 7, Life));

        Fly(game, Drill, 2, column: 1);
        // The budget at level 2 is 8 hits of 12. The weak cube with 30 lives uses up three of
        // them, which leaves five for the cube behind.
        Assert.Equal((true, Life - 5 * 12), (weak.IsDestroyed, strong.Life));

        Fly(game, Drill, 2, column: 1);
        // A second flight brings all 8 hits again, 5 + 8 = 13 in total. A budget carried over from
        // the first flight would give fewer.
        Assert.Equal(Life - 13 * 12, strong.Life);
    }

    [Fact]
    public void Lightning_is_shared_by_at_most_six_different_cubes_and_the_laser_keeps_to_its_row()
    {
        using var game = UnitTests.EmptyBattle();
        game.PutEnemyRows(Life, 4, 5, 6, 7, 8, 9);

        Fly(game, Electric, 3, column: 2);
        // Six shares of 25 make up the 150 that a lone cube takes at this level. The other cubes
        // on the board lose nothing and are filtered out.
        Assert.Equal([25, 25, 25, 25, 25, 25], game.Enemies.Select(enemy => Life - enemy.Life).Where(lost => lost > 0));

        game.SetEnemyLives(Life);
        Fly(game, LaserHorizontal, 3, column: 0);
        Assert.All(game.Enemies, enemy => Assert.Equal(enemy.ConnectedSlot!.Y == 4 ? 30 : 0, Life - enemy.Life));
    }

    [Fact]
    public void Lightning_that_kills_the_last_enemy_after_the_turn_wins_the_level()
    {
        using var game = UnitTests.EmptyBattle();
        // No more enemies are to come, so the one placed next is the last of the level.
        game.Waves.CubesOnLevel = 0;
        game.PutEnemy(2, 6, 10);

        Fly(game, Electric, 1, column: 2);

        Assert.True(GMgr.Instance.LevelEnded);
    }

    [Theory]
    [InlineData(true, new[] { 3, 4, 7, 12 }, new[] { 1, 2, 2, 3 })]
    [InlineData(false, new[] { 1, 4, 8 }, new[] { 1, 3, 5 })]
    public void Fire_lights_more_cubes_at_a_higher_level(bool metaFixes, int[] levels, int[] lit)
    {
        using var game = TestGame.StartOnBoard(save => save.AtLevel(5).WithSwitch("NoBossAndFixes", !metaFixes));
        game.ClearEnemies();
        game.PutEnemyRows(Life, 6, 7);

        Assert.Equal(lit, levels.Select(level =>
        {
            // Cubes lit by earlier flights keep burning, so only the increase counts. The flights
            // light at most 9 of the 10 cubes in all, so there are always enough left.
            int before = game.Enemies.Count(enemy => enemy.IsBurning);
            Fly(game, Fire, level, column: 2);
            return game.Enemies.Count(enemy => enemy.IsBurning) - before;
        }));
    }

    [Fact]
    public void Ice_freezes_its_column_at_the_second_to_fourth_hit()
    {
        using var game = UnitTests.EmptyBattle();
        var (front, behind, beside) = (game.PutEnemy(1, 5, Life), game.PutEnemy(1, 8, Life), game.PutEnemy(2, 5, Life));
        HashSet<int> waits = [];

        for (int freeze = 0; freeze < 30; freeze++)
        {
            front.UnFreeze();
            behind.UnFreeze();
            int hits = 0;
            // Counts the hits until the ice takes hold. The number varies by chance, and 30 rounds
            // are played so that 2, 3 and 4 all turn up.
            for (; !front.IsFrozen; hits++) game.Perks.IceUnitPerk.OnHit(front);
            waits.Add(hits);
            Assert.Equal((true, false), (behind.IsFrozen, beside.IsFrozen));
        }

        Assert.Equal([2, 3, 4], waits.Order());
    }

    [Fact]
    public void A_unit_passes_a_box_holds_the_turn_and_earns_a_coin_at_the_back_line()
    {
        using var game = UnitTests.EmptyBattle(diff3: true);
        game.ArrangeBoard("B....", ".....");
        game.PutEnemy(4, 5, Life);
        game.PutCube(4, 0, 1);
        var unit = game.SendUnit(InstaKill, 1, column: 0);
        unit.Speed = 5;

        game.BeginTurn();
        // Ends at whichever comes first. If the turn is still open afterwards, it has waited for
        // the unit.
        game.WaitUntil(() => !unit.IsLive || !InputMgr.Instance.IsTurnOpen);

        Assert.Equal((true, 1), (InputMgr.Instance.IsTurnOpen, GMgr.MoneyEarnedThisRound));
        Assert.NotNull(TestGame.Cell(0, 2).Obstacle);
    }

    /// <summary>Waits for the unit, and for the orbs that outlive it.</summary>
    private static void Fly(TestGame game, MenuCubeType kind, int level, int column)
    {
        var unit = game.SendUnit(kind, level, column);
        game.WaitUntil(() => !unit.IsLive);
        // Lightning orbs and similar effects can still do damage after the unit itself is gone.
        game.Wait(1.5f);
    }
}
