/*
 * Checks the perks that strike when enemies die or units are spent on them. Perk levels are
 * written straight to PerkLevelCached, and the triggers are kills through Damage or a raised
 * OnUnitDestroyedOnCube. Damage is then read as the life lost from 5000, high enough for the
 * bystanders to survive.
 */
namespace CrateMarch.Tests;

public class DeathPerkTests
{
    private const int Life = 5000;

    [Theory]
    [InlineData(5, 1, 5, 50, 20)]
    [InlineData(5, 2, 4, 100, 40)]
    [InlineData(4, 2, 4, 99, 39)]
    [InlineData(5, 7, 1, 350, 140)]
    public void The_bomb_blasts_a_cross_at_every_so_many_kills_by_units(int width, int level, int interval, int inner, int outer)
    {
        using var game = PerkTests.Battle(width: width);
        game.Perks.DeathBombPerk.PerkLevelCached = level;
        game.PutEnemyRows(Life, 5, 6, 7, 8, 9);
        // A kill from another source must not count. If it did, the blast would come one kill
        // early, away from the cell examined below.
        game.PutEnemy(0, 2, 1).Damage(1, DamageSource.Abstract);
        for (int kill = 1; kill < interval; kill++) game.PutEnemy(0, 2, 1).Damage(1, DamageSource.Unit);

        TestGame.Cell(2, 7).OccupyingEnemyCube!.Damage(Life, DamageSource.Unit);

        Assert.All(game.Enemies, enemy =>
        {
            var (across, along) = (Math.Abs(enemy.ConnectedSlot!.X - 2), Math.Abs(enemy.ConnectedSlot.Y - 7));
            // Off the two arms the product is above 0 and nothing is lost. Cell (2, 6) is one step
            // away and takes the inner damage, (2, 5) is two away and takes the outer.
            Assert.Equal(across * along > 0 ? 0 : across + along == 1 ? inner : outer, Life - enemy.Life);
        });
    }

    [Theory]
    [InlineData(1, 4, 2)]
    [InlineData(2, 4, 2)]
    [InlineData(2, 3, 4)]
    [InlineData(1, 0, 20)]
    public void The_lasers_sweep_more_seldom_for_a_bigger_army(int level, int mergeValue, int sweepsInTwentyHits)
    {
        using var game = PerkTests.Battle();
        game.Perks.DeathLaserHorizontalPerk.PerkLevelCached = game.Perks.DeathLaserVerticalPerk.PerkLevelCached = level;
        var (hit, inRow, inColumn) = (game.PutEnemy(1, 6, Life), game.PutEnemy(4, 6, Life), game.PutEnemy(1, 9, Life));
        var aside = game.PutEnemy(2, 7, Life);
        game.SetMergeCubes(mergeValue);
        // Raised after the army has been set, so that the turn starts with its final size.
        GMgr.TurnStartedEvent.Raise();

        for (int i = 0; i < 20; i++) UnitsMgr.OnUnitDestroyedOnCube.Raise(hit);

        int sweeps = sweepsInTwentyHits * level;
        EnemyCube[] cubes = [hit, inRow, inColumn, aside];
        // The hit cube lies in both lines and loses 25 + 30 = 55 per sweep. For level 2 and 2
        // sweeps the factor is 4, so it loses 220.
        Assert.Equal([55 * sweeps, 25 * sweeps, 30 * sweeps, 0], cubes.Select(cube => Life - cube.Life));
    }

    [Fact]
    public void A_boss_takes_a_sweep_once_for_each_of_its_cells_in_the_line()
    {
        using var game = PerkTests.Battle();
        game.Perks.DeathLaserHorizontalPerk.PerkLevelCached = game.Perks.DeathLaserVerticalPerk.PerkLevelCached = 1;
        var (boss, inRow, inColumn) = (game.PutBoss(2, 6, Life), game.PutEnemy(0, 6, Life), game.PutEnemy(2, 9, Life));
        game.SetMergeCubes(0);
        GMgr.TurnStartedEvent.Raise();

        UnitsMgr.OnUnitDestroyedOnCube.Raise(boss);

        // The boss covers two cells of the row and two of the column, which makes 110.
        Assert.Equal([2 * 25 + 2 * 30, 25, 30], new[] { boss, inRow, inColumn }.Select(cube => Life - cube.Life));
    }
}
