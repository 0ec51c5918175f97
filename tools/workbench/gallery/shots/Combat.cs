/*
 * Stages enemies, volleys and particle effects, and photographs them at chosen moments. Faces and
 * EffectsInFlight place their subjects in the cleared field that EmptyBattle returns, while Waves
 * and Turn use rows that the game itself brings down. Turn also borrows the round of the
 * GoldenWave benchmark. The effects are short, so the waits before the pictures decide what can be
 * seen.
 */
namespace CrateMarch.Workbench;

/// <summary>Enemies, units and effects.</summary>
public static class Combat
{
    [Shot]
    public static void Faces(Studio studio)
    {
        var game = EmptyBattle(studio);
        foreach (var (i, face) in MonsterEnemy.EnemyFaces.Index())
        {
            // The list is refilled with a single face before each enemy is put down, which leaves
            // no other face to pick from.
            EnemyCubeMgr.ExistingFaces.Clear();
            EnemyCubeMgr.ExistingFaces.AddRange(face, face, face);
            // Five to a row, from row 8 downwards. Index 6 goes to column 1 and row 8 - 2 * 1 = 6,
            // with 900 - 660 = 240 life.
            game.PutEnemy(i % 5, 8 - 2 * (i / 5), life: 900 - 110 * i, maxLife: 900);
        }
        // These three stand at columns 2 to 4 of row 6, so the faces above may number seven at
        // most: an eighth would take this cell.
        game.PutEnemy(2, 6, 300, EnemyCubeType.Gold);
        game.PutEnemy(3, 6, 500).Freeze();
        game.PutEnemy(4, 6, 500).StartBurning();
        EnemyCube[] wounded = [.. Enumerable.Range(0, 5).Select(x => game.PutEnemy(x, 4, 1400))];
        game.Step();
        // The blows are 90, 390, 690, 990 and 1290 against 1400 life, so the row runs from hardly
        // hurt to nearly dead.
        foreach (var (i, enemy) in wounded.Index()) enemy.Damage(90 + 300 * i, DamageSource.Unit);
        game.Wait(1);
        // A second, tiny blow just before the picture shows the first enemy reacting to a hit,
        // while the others have had a second to settle.
        wounded[0].Damage(1, DamageSource.Unit);
        game.Wait(0.2f);
        studio.Snap("enemies-faces");
    }

    [Shot]
    public static void Waves(Studio studio)
    {
        (string, int, bool)[] levels = [("early", 2, true), ("late", 20, true), ("faceless", 6, false), ("golden", 11, true)];
        foreach (var (name, level, faces) in levels)
        {
            var game = studio.Start(save => save.AtLevel(level).WithSwitch("EnemyRedesignConfig", faces));
            game.StartBattle();
            // Three moves add to the row that the battle starts with, which makes four.
            for (int row = 1; row < 4; row++) game.Waves.MoveDown();
            game.Wait(4);
            studio.Snap($"enemies-{name}");
        }
    }

    [Shot]
    public static void Turn(Studio studio)
    {
        var game = TurnInFlight(studio);
        studio.Snap("turn-in-flight");

        // Reuses the running game and calls only BeginRound. That clears the board, waits for the
        // volley's turn to close and then begins a turn of its own.
        new GoldenWave().BeginRound(game);
        game.Wait(1.7f);
        studio.Snap("turn-golden-wave");
    }

    /// <summary>A full army's volley, a second after it was fired into four rows of enemies.</summary>
    public static TestGame TurnInFlight(Studio studio)
    {
        // Having no Shot attribute, this method is not run by the gallery itself.
        var game = studio.Start(save => save.AtLevel(5));
        game.StartBattle();
        for (int row = 1; row < 4; row++) game.Waves.MoveDown();
        game.Wait(2);
        game.ArrangeBoard("..8..", ".66.3");
        game.SetMergeCubes(14);
        game.BeginTurn();
        game.Wait(0.95f);
        return game;
    }

    [Shot]
    public static void EffectsInFlight(Studio studio)
    {
        var game = EmptyBattle(studio);
        Vector3 Cell(int x, int y) => SlotMgr.GetSlot(x, y)!.Position;
        var struck = game.PutEnemy(0, 2, 500);
        game.Wait(0.5f);

        string[] names = ["MergePS", "SingleBombExplosion", "GoldCoinBlast", "Confetti", "IceExplosionPS", "SoulGenericDeath"];
        // Three to a row, on every other column. Index 4 goes to column 2 and row 8 - 1 * 2 = 6.
        foreach (var (i, name) in names.Index()) Effects.Play(name, Cell(i % 3 * 2, 8 - i / 3 * 2) + Up);
        FracturedCube.Play("FracturedCube", Cell(0, 4));
        FracturedCube.Play("WoodenBoxFractured", Cell(2, 4));
        CoinPopup.Play(Cell(4, 4));
        Effects.Play("SmallCube", Cell(2, 2));
        Effects.Play("CubeBurningFlyPS", Cell(3, 2) + Up);
        Effects.Play("GoldenCubePoolable", Cell(4, 2)).Get<GoldenCubePoolable>().Animate(3, 4);
        // The orb needs a living target, which is why one enemy was put into the empty field
        // first.
        Effects.Play("LightningOrbAnimation", default).Get<LightningOrbAnimation>().Animate([struck], 37);
        for (int color = 0; color < 4; color++) Splat.Play(Cell(color + 1, 1), color);

        game.Wait(0.17f);
        studio.Snap("effects-early");
        game.Wait(0.2f);
        studio.Snap("effects-late");
    }

    /// <summary>
    /// Clears what the level brought, then waits two seconds so that the start of the battle is
    /// over before a shot adds anything.
    /// </summary>
    internal static TestGame EmptyBattle(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(20));
        game.StartBattle();
        game.ClearEnemies();
        game.ClearObstacles();
        game.Wait(2);
        return game;
    }
}
