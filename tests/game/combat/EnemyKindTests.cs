/*
 * Checks what the special enemy cubes do when they die, when they are merely removed, and when
 * they are hit. Most tests lay enemies out as text with EnemyMap, set one off through Kill, let
 * game time run and compare the board read back as text. The wait matters, because blasts and
 * lines spread over time and a board read too early shows only part of the chain.
 */
namespace CrateMarch.Tests;

public class EnemyKindTests
{
    /// <summary>
    /// Well above the largest expected loss of 400, so the boss survives and its remaining life can
    /// be read.
    /// </summary>
    private const int BossLife = 1000;

    // The cube in the middle is killed. A boss, when there is one, stands on columns 3 and 4 of the two lower rows.
    [Theory]
    [InlineData(12, "nnnnn nnbnn nnnnn", "n...n n...n n...n", 0)]
    [InlineData(12, "nnnnn nbbnn nnnnn", "....n ....n ....n", 0)]
    [InlineData(12, "nannn nnbnn nnnnn", "na..n n...n n...n", 0)]
    [InlineData(12, "nannn nbbnn nnnnn", "....n ....n ....n", 0)]
    [InlineData(12, "nnnnn nahnn nnnnn", "nnnnn .a... nnnnn", 0)]
    [InlineData(12, "nnnnn vnhan nnnnn", ".nnnn ...a. .nnnn", 0)]
    [InlineData(12, "nnhnn nnvnn nnann", "..... nn.nn nnann", 0)]
    [InlineData(12, "nnnnn hahnn nnnnn", "nnnnn ..... nnnnn", 0)]
    [InlineData(12, "nnnnn nnhBB nnnBB", "nnnnn ...BB nnnBB", 200)]
    [InlineData(15, "nnnnn nnbBB nnnBB", "n...n n..BB n..BB", 200)]
    [InlineData(7, "nnnnn nnbBB nnnBB", "n...n n..BB n..BB", 120)]
    [InlineData(15, "nnnnv nnhBB nnnBB", "nnnnv ...BB nnnBB", 200)]
    [InlineData(15, "nnnvn nnbBB nnnBB", "n...n n..BB n..BB", 400)]
    public void Blasts_chain_spend_armour_and_wound_a_boss_once_a_cell(int level, string before, string after, int bossDamage)
    {
        using var game = UnitTests.EmptyBattle(level);
        // The boss is placed here because EnemyMap.Put skips the letter B, which is not in its
        // legend; the map only marks the cells it fills.
        var boss = before.Contains('B') ? game.PutBoss(3, 6, BossLife) : null;
        EnemyMap.Put(game, topRow: 8, before);
        // Counted before the kill, so the difference at the end is the number of enemies lost, the
        // first one included.
        int enemies = game.Enemies.Count;

        // With row 8 on top, cell (2, 7) is the third letter of the second group.
        Kill(2, 7);
        game.Wait(1);

        Assert.Equal(after, EnemyMap.Read(topRow: 8, rows: 3));
        // Without a boss both sides of the subtraction are BossLife, which gives the expected 0.
        Assert.Equal(bossDamage, BossLife - (boss?.Life ?? BossLife));
        Assert.Equal(enemies - game.Enemies.Count, GMgr.Instance.CubesBrokenThisRound);
    }

    [Fact]
    public void A_line_moves_one_cell_in_a_tenth_of_a_second_and_its_trails_go_home()
    {
        using var game = UnitTests.EmptyBattle(12);
        EnemyMap.Put(game, topRow: 7, "nnhnn");

        Kill(2, 7);
        // Half a cell's time: only the killed cube is gone. At 0.15 seconds the lines have crossed
        // one cell each way and taken columns 1 and 3.
        game.Wait(0.05f);
        Assert.Equal("nn.nn", EnemyMap.Read(7, 1));
        game.Wait(0.1f);
        Assert.Equal("n...n", EnemyMap.Read(7, 1));
        game.Wait(0.5f);
        // Sorting the positions makes the check independent of the order in which the two trails
        // were spawned.
        Assert.Equal([0.5f, 10.5f], game.Shown("FireTrail").Select(trail => trail.Position.X).Order());
        game.Wait(0.5f);
        Assert.False(game.IsShown("FireTrail"));
    }

    [Fact]
    public void A_line_that_kills_the_last_enemy_between_turns_wins_the_level()
    {
        using var game = UnitTests.EmptyBattle(12);
        game.Waves.CubesOnLevel = 0;
        // The gap in column 1 makes the line cross an empty cell before it reaches the last enemy,
        // two cells away. No turn is begun, so the win has to come from the kill itself.
        EnemyMap.Put(game, topRow: 7, "n.h..");

        Kill(2, 7);
        game.Wait(0.3f);

        Assert.True(GMgr.Instance.LevelEnded);
    }

    [Fact]
    public void A_cube_that_is_only_removed_sets_nothing_off()
    {
        using var game = UnitTests.EmptyBattle(12);
        EnemyMap.Put(game, topRow: 7, "nnnnn bhvgn");
        // Copied into an array of its own, to compare with the values after the wait.
        int[] values = [.. game.MergeValues];

        for (int x = 0; x < 4; x++) TestGame.Cell(x, 6).OccupyingEnemyCube!.DestroyCube(killed: false, DamageSource.Abstract);
        // As long as the gift test waits for its bonus to arrive, so a gift set off by mistake
        // would show in the merge values.
        game.Wait(1.2f);

        Assert.Equal("nnnnn ....n", EnemyMap.Read(7, 2));
        Assert.Equal(values, game.MergeValues);
    }

    [Theory]
    [InlineData(false, 10, 4)]
    [InlineData(true, 10, 8)]
    [InlineData(false, 2, 1)]
    public void Armour_takes_hits_until_one_breaks_it_and_that_one_counts_in_full(bool variations, int life, int points)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithSwitch("LevelVariationsConfig", variations));
        var cube = game.PutEnemy(2, 7, life, EnemyCubeType.Armor);
        var armor = cube.Get<EnemyCubeArmor>();
        game.Step();

        // For 10 life and 4 points this hit of 3 leaves one point of armour and the life whole.
        // The next hit of 1 breaks the armour and still takes 1 life, leaving 9. With a single
        // point the first hit is 0 and changes nothing.
        cube.Damage(points - 1, DamageSource.Unit);
        Assert.Equal((1, life, true), (armor.Armor, cube.Life, armor.ArmorModel.Active));
        cube.Damage(1, DamageSource.Unit);
        Assert.Equal((life - 1, false), (cube.Life, armor.ArmorModel.Active));
    }

    [Fact]
    public void A_gift_adds_three_to_every_merge_cube()
    {
        using var game = UnitTests.EmptyBattle(12);
        game.SetMergeCubes(5);
        game.PutEnemy(0, 8, 10, EnemyCubeType.Gift);

        Kill(0, 8);
        game.Wait(1.2f);

        Assert.Equal([8, 8, 8, 8, 8], game.MergeValues);
    }

    [Fact]
    public void Each_imp_swallows_one_unit_and_the_rest_stop_at_the_players_cubes_without_harm()
    {
        using var game = UnitTests.EmptyBattle(12);
        game.SetMergeCubes(0);
        game.PutCube(2, 0, 30);
        var besieged = game.PutEnemy(2, 9, 1000, EnemyCubeType.UnitGenerator);
        int imps = besieged.Get<EnemyCubeUnitGenerator>().UnitCount;

        game.BeginTurn();
        game.WaitUntil(() => !InputMgr.Instance.IsTurnOpen);
        // Of the 30 units each imp takes one out, and the others deal 10 apiece, so the loss is
        // ten times what is left over.
        Assert.Equal(1000 - 10 * (30 - imps), besieged.Life);

        // A wall of value 0 and merge cubes of 0 send no units, so nothing swallows the imps
        // before they reach the wall.
        var wall = game.PutCube(2, 4, 0);
        game.SetMergeCubes(0);
        game.BeginTurn();
        game.WaitUntil(() => game.IsShown("EnemyUnit"));
        var imp = game.Shown("EnemyUnit").First();
        // The imp's position is read only once it is inactive, which gives the place where it
        // stopped.
        game.WaitUntil(() => !imp.Active);
        Assert.InRange(imp.Position.Z, wall.Position.Z, wall.Position.Z + 1.2f);
        Assert.True(wall.Exists());
    }

    /// <summary>
    /// Kills the way a unit would, with the killed flag that sets effects off. The cell must hold
    /// an enemy, or the call throws.
    /// </summary>
    private static void Kill(int x, int y) =>
        TestGame.Cell(x, y).OccupyingEnemyCube!.DestroyCube(killed: true, DamageSource.Unit);
}
