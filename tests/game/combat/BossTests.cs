/*
 * Checks the bosses: which one comes and with how much life, how they jump, land and leap back,
 * how their death or survival ends a level, and how their numbers are drawn. Most tests put a boss
 * on an empty battle or start on a boss level, set off a jump by DoAJump or by raising
 * MoveDownFinished, and wait a measured time. Cells are then compared through SlotMgr or through
 * text maps, where B is a boss cell, n an enemy and a dot a free cell, with the top row first.
 */
namespace CrateMarch.Tests;

public class BossTests
{
    private static BossMgr Bosses => BossMgr.Instance;

    [Theory]
    [InlineData(0, "BossKing", 1)]
    [InlineData(2, "BossCrab", 2)]
    [InlineData(9, "BossKraken", 1)]
    public void The_bosses_come_in_turn_and_grow_with_every_win(int wins, string name, int lifeFactor)
    {
        using var game = TestGame.Start(save => save.AtLevel(15).With("BossCurrentIndex", wins));
        var boss = Bosses.CurrentBoss!;

        Assert.Equal((name, TestGame.Cell(2, 8)), (boss.Node.Name, boss.ConnectedSlot));
        // With 2 wins the crab has 2 * (default + 2 * increase) life.
        Assert.Equal(lifeFactor * (Bosses.BossDefaultHP + wins * Bosses.BossHPIncrease), boss.Life);
        // A factor of 1 gives 4 cells, two by two; the crab's factor of 2 gives 6, three by two.
        Assert.Equal(2 + 2 * lifeFactor, SlotMgr.Instance.Slots.Count(slot => slot.OccupyingEnemyCube == boss));
        Assert.Equal(0, GMgr.MoneyEarnedThisRound);
    }

    // The boss lands with its anchor on the second column of the third line.
    [Theory]
    [InlineData(BossModel.King, 7, "..... .nn.. .nn.. .....", "..... nBBn. .BB.. .nn..", 0)]
    [InlineData(BossModel.King, 7, "..... nnnn. .nn.. .nn..", ".nn.. nBBn. nBBn. .nn..", 0)]
    [InlineData(BossModel.King, 7, ".nn.. nnnn. nnnn. .nn..", ".nn.. nBBn. nBBn. .nn..", 4)]
    [InlineData(BossModel.King, 3, "..... ..... .nn.. .....", "..... .BB.. .BB.. .....", 2)]
    [InlineData(BossModel.King, 9, "..... nnnn. ..... .....", ".nn.. nBBn. .BB.. .....", 0)]
    [InlineData(BossModel.Crab, 7, "..... nnn.. nnn.. .....", ".n... BBBn. BBB.. .nn..", 2)]
    public void A_landing_pushes_enemies_aside_and_kills_those_with_nowhere_to_go(
        BossModel model, int topRow, string before, string after, int kills)
    {
        using var game = UnitTests.EmptyBattle(15);
        var boss = game.PutBoss(3, 5, 1000, model).Get<EnemyCubeBoss>();
        // The boss starts on cells that some of the maps fill, so its jump has to be under way
        // before the enemies are put there.
        boss.DoAJump(TestGame.Cell(1, topRow - 2));
        EnemyMap.Put(game, topRow, before);

        game.Wait(1.2f);

        Assert.Equal(after, EnemyMap.Read(topRow, rows: 4));
        // In the third case 12 enemies stand before the landing and 8 after it, so 4 were killed.
        // In the second, all 8 find a free cell and none dies.
        Assert.Equal(kills, GMgr.Instance.CubesBrokenThisRound);
        // Each cube, the boss included, must have come to rest exactly on its slot, with no push
        // half done.
        Assert.All(game.Enemies.Append(boss.Enemy), cube => Assert.Equal(cube.ConnectedSlot!.Position, cube.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void After_the_enemies_steps_the_boss_crushes_the_players_cubes_and_leaps_back(int steps)
    {
        using var game = UnitTests.EmptyBattle(7);
        var boss = game.PutBoss(2, 8, 1000);
        // Every player-side cell above row 0 gets a cube, so wherever the boss lands there, it has
        // something to crush.
        var playerSide = SlotMgr.Instance.Slots.FindAll(slot => slot is { Y: > 0, IsOnPlayerSide: true });
        foreach (var slot in playerSide) game.PutCube(slot.X, slot.Y, 1);

        // Raised by hand in place of a played turn. With two raises the outcome must be the same
        // as with one.
        for (int step = 0; step < steps; step++) GMgr.MoveDownFinished.Raise();
        game.Wait(0.5f);
        // Half a second in, the boss is in the air and holds no slot.
        Assert.Null(boss.ConnectedSlot);
        game.Wait(0.7f);
        // Noted while the boss stands on the player's side, since it leaves these cells when it
        // leaps back.
        var covered = playerSide.FindAll(slot => slot.OccupyingEnemyCube == boss);
        game.Wait(1.5f);

        // Without this, a boss that never landed would pass the next check with two empty lists.
        Assert.NotEmpty(covered);
        Assert.Equal(covered, playerSide.Where(slot => !slot.HasCube));
        Assert.False(boss.ConnectedSlot!.IsOnPlayerSide);
    }

    [Fact]
    public void An_enemy_above_the_boss_steps_over_it_when_the_cell_beyond_is_free()
    {
        using var game = UnitTests.EmptyBattle(7);
        game.PutBoss(2, 6, 1000);
        EnemyMap.Put(game, topRow: 8, "..nn. ..... ..... ...n.");
        // The frozen enemy stays at (3, 5) and blocks column 3. In column 2 the cell beyond the
        // boss is free, so that enemy goes from row 8 to row 5.
        TestGame.Cell(3, 5).OccupyingEnemyCube!.Freeze();

        game.Waves.MoveDown();

        Assert.Equal("...n. ..BB. ..BB. ..nn.", EnemyMap.Read(8, rows: 4));
    }

    [Fact]
    public void A_boss_with_no_cell_to_jump_to_stays_where_it_is()
    {
        using var game = UnitTests.EmptyBattle(7);
        // A smallest column of 9 lies outside the five-column board, which leaves the boss no cell
        // to land on.
        var cornered = BossTable.Load().Bosses[0] with { MinX = 9 };
        var boss = Bosses.Place(BossTemplates.Of(cornered), TestGame.Cell(2, 8));

        GMgr.MoveDownFinished.Raise();
        game.Wait(3);

        Assert.Equal("..BB. ..BB.", EnemyMap.Read(9, 2));
        Assert.Equal(TestGame.Cell(2, 8).Position, boss.Position);
    }

    [Fact]
    public void A_boss_that_lands_on_its_own_death_leaves_no_cell_taken()
    {
        using var game = UnitTests.EmptyBattle(15);
        var boss = game.PutBoss(3, 8, 1000);
        boss.Life = 1;
        boss.Get<EnemyCubeBoss>().DoAJump(TestGame.Cell(1, 1));
        // The bomb stands on a cell where the boss, with 1 life left, is about to land. It is put
        // there after the jump has begun.
        game.PutEnemy(2, 1, 10, EnemyCubeType.Bomb);

        game.Wait(0.9f);

        Assert.True(GMgr.Instance.LevelEnded);
        // The cells that the boss took on landing must be free again, although it died in that
        // same moment.
        Assert.DoesNotContain(SlotMgr.Instance.Slots, slot => slot.OccupyingEnemyCube is not null);
    }

    [Fact]
    public void Killing_the_boss_wins_once_the_last_unit_is_gone_and_the_next_boss_is_due()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        game.StartBattle();
        Bosses.CurrentBoss!.Life = 1000;
        game.SetMergeCubes(200);
        game.PlacePiece();

        game.WaitUntil(() => Bosses.BossKilled);
        Assert.False(GMgr.Instance.LevelEnded);
        // Taken at the kill and compared at the end: no further enemies may be spawned while the
        // last units run out.
        int toCome = game.Waves.CubesLeftToSpawn;

        game.WaitForEndDialog();
        Assert.Equal((8, 1, toCome), (Storage.LevelTotal.Value, BossMgr.CurrentIndex.Value, game.Waves.CubesLeftToSpawn));
    }

    [Theory]
    [InlineData(1_000_000, false)]
    [InlineData(1, true)]
    public void The_turn_in_which_the_boss_dies_counts_towards_the_obstacles_as_any_other(int life, bool dies)
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        game.StartBattle();
        Bosses.CurrentBoss!.Life = life;
        game.SetMergeCubes(200);
        int round = SlotMgr.RoundNumber;

        // The boss dies while units still run, so its win is taken with the turn's end, after the obstacles' round.
        game.PlacePiece();
        // The second condition ends the wait for the boss that survives, as BossKilled does not
        // come true for it.
        game.WaitUntil(() => Bosses.BossKilled || !InputMgr.Instance.IsTurnOpen);
        Assert.Equal((dies, false), (Bosses.BossKilled, GMgr.Instance.LevelEnded));
        game.WaitForTurnEnd();

        Assert.Equal((round + 1, dies), (SlotMgr.RoundNumber, GMgr.Instance.LevelEnded));
    }

    [Fact]
    public void A_lost_boss_level_brings_the_same_boss_back_unharmed()
    {
        using var game = TestGame.Start(save => save.AtLevel(15));
        game.StartBattle();
        var first = Bosses.CurrentBoss!;
        first.Life = 1_000_000;
        // Brings the first enemies down by hand, so that the loss comes within the 30 turns below.
        for (int row = 0; row < 6; row++) game.Waves.MoveDown();

        // The boss crushes whatever it lands on, so the rows that follow have to be as tough as the first.
        for (int turn = 0; turn < 30 && !GMgr.IsLevelOver; turn++)
        {
            game.SetEnemyLives(1_000_000);
            game.PlayTurn();
        }
        Assert.False(game.PlayToEnd(maxTurns: 0));
        game.LoadLevel();

        // The old boss object must be gone, not refilled: the new one has the default life, not
        // the 1,000,000 set above.
        Assert.False(first.Exists());
        Assert.Equal(("BossKing", Bosses.BossDefaultHP), (Bosses.CurrentBoss!.Node.Name, Bosses.CurrentBoss.Life));
        Assert.Equal((0, 0), (BossMgr.CurrentIndex.Value, GMgr.MoneyEarnedThisRound));
    }

    [Fact]
    public void A_boss_left_in_mid_air_is_not_counted_off_the_next_level()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        GMgr.MoveDownFinished.Raise();
        // The boss is still in flight here; it is airborne at 0.5 seconds and has landed by 1.2.
        game.Wait(0.6f);

        Storage.LevelTotal.Value = 8;
        game.LoadLevel();

        Assert.Null(Bosses.CurrentBoss);
        // If the vanished boss were counted off as a kill, the new level would have one cube fewer
        // than it started with.
        Assert.Equal(game.Waves.CubesOnLevelStart, game.Waves.CubesOnLevel);
        Assert.Equal(Vector3.Zero, game.Waves.BossShadow.LocalScale);
    }

    [Fact]
    public void The_boss_s_life_is_drawn_over_the_numbers_of_the_cubes_that_it_lands_behind()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        game.StartBattle();
        var cube = game.PutCube(2, 1, 3);
        var life = Bosses.CurrentBoss!.Node.FindAllInChildren<Renderer>().Where(part => part.OnTop).ToList();

        Assert.Contains(life, part => part is WorldText { Text: "9,000" });
        // Compares the lowest of the boss's parts with the highest of the cube's, so no part may
        // fall in between.
        Assert.True(life.Min(part => part.SortingOrder) > cube.Node.FindAllInChildren<Renderer>().Max(part => part.SortingOrder));
    }

    // The king stands before two enemies, as after a jump back; its crown hid the numbers behind it.
    [Fact]
    public void A_boss_s_numbers_are_drawn_in_layers_over_the_enemies_numbers_and_no_model_hides_them()
    {
        using var game = UnitTests.EmptyBattle(7);
        var boss = game.PutBoss(2, 6, 9000);
        EnemyCube[] behind = [game.PutEnemy(2, 8, 80), game.PutEnemy(3, 8, 80, EnemyCubeType.Armor)];
        game.Wait(0.1f);
        boss.DamageWithAnimation(900, DamageSource.Perk, showTextEffect: true);
        // One step lets the hit number be drawn while it is still where it sets off.
        game.Step();

        var life = boss.Get<BossHealthbar>();
        var hit = GamePool.Instance.Node.FindAllInChildren<DamageValueEffect>().Single(number => number.Node.ActiveInScene);
        // The layers run from back to front: enemy numbers, the boss's plate, its life, the number
        // of the hit.
        ITinted[][] layers =
        [
            [.. behind.SelectMany(enemy => enemy.Node.FindAllInChildren<WorldText>())],
            [life.Plate],
            [.. life.Panel.FindAllInChildren<WorldText>()],
            [hit.Node.FindInChildren<WorldText>()!],
        ];
        var drawn = layers.Select(layer => DrawnQuads.Of(layer).SelectMany(quads => quads).ToArray()).ToArray();

        // Assert.All passes on an empty collection, so each layer must first be shown to draw
        // something.
        Assert.All(drawn, quads => Assert.NotEmpty(quads));
        // A quad without a depth test can't be hidden by a model that stands nearer.
        Assert.All(drawn.SelectMany(quads => quads), quad => Assert.False(quad.DepthTested));
        // Pairs each layer with the next. The whole of one must be drawn before the other begins,
        // so layers may not interleave.
        Assert.All(drawn.Zip(drawn.Skip(1)), layers => Assert.True(layers.First.Max(Place) < layers.Second.Min(Place)));
        Assert.True(drawn[3].Min(quad => quad.OnScreen.Min.Y) > drawn[1][0].OnScreen.Max.Y, "the hit sets off above the life");
    }

    [Fact]
    public void A_boss_s_life_stays_below_the_HUD_and_keeps_its_size_while_the_boss_is_in_the_air()
    {
        using var game = TestGame.Start(save => save.AtLevel(7));
        game.StartBattle();
        var life = Bosses.CurrentBoss!.Get<BossHealthbar>();
        Box2 Plate() => Assert.Single(DrawnQuads.Of([life.Plate])[0]).OnScreen;
        // Measured before the jump, as the size that the plate has to keep within a tenth.
        float height = Plate().Size.Y;
        GMgr.MoveDownFinished.Raise();

        for (int step = 0; step < 150; step++)
        {
            game.Step();
            var plate = Plate();
            Assert.True(plate.Max.Y <= game.HudBottom && MathF.Abs(plate.Size.Y - height) < 0.1f * height, $"step {step}: {plate}");
        }
    }

    private static int Place(DrawnQuad quad) => quad.Place;
}
