/*
 * Follows ordinary and special enemies through damage, death, burning and the effects that show
 * it. A test usually starts from UnitTests.EmptyBattle, puts enemies into cells, hits them
 * directly or through an effect, lets game time pass and reads life, money or view state. Tests
 * that depend on a config switch start their own game instead, since the switch is set in the save
 * the game starts with.
 */
using Ostrel.Constants;

namespace CrateMarch.Tests;

public class EnemyTests
{
    [Theory]
    [InlineData(5, false, EnemyCubeType.Normal, true, 1)]
    [InlineData(5, true, EnemyCubeType.Normal, true, 5)]
    [InlineData(5, false, EnemyCubeType.Gold, true, 3)]
    [InlineData(2, false, EnemyCubeType.Gold, true, 10)]
    [InlineData(5, false, EnemyCubeType.Gold, false, 0)]
    public void An_enemy_is_counted_off_once_and_pays_only_when_killed(
        int level, bool diff3, EnemyCubeType kind, bool killed, int coins)
    {
        using var game = UnitTests.EmptyBattle(level, diff3);
        var enemy = game.PutEnemy(1, 6, 9, kind);
        // Read once the enemy stands on the board, so the expected drop is exactly its own one.
        int before = game.Waves.CubesOnLevel;

        enemy.DestroyCube(killed, DamageSource.Abstract);
        // The cube is already destroyed, so neither this hit nor the kill after it may count. In
        // the last row the first call only removed the cube; if the late kill were accepted, the
        // gold would pay out and the expected 0 coins would fail.
        enemy.Damage(99, DamageSource.Unit);
        enemy.DestroyCube(killed: true, DamageSource.Abstract);
        game.Wait(1);

        Assert.Equal((coins, before - 1), (GMgr.MoneyEarnedThisRound, game.Waves.CubesOnLevel));
        Assert.Null(TestGame.Cell(1, 6).OccupyingEnemyCube);
    }

    /// <summary>
    /// At level 2 a damage of 0.5 costs 5 life, and even 0.01 costs 2. At level 5 the same argument
    /// means points and is cut down to a whole number: 37.9 takes 37 and 0.9 takes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 5)]
    [InlineData(2, 0.01f, 2)]
    [InlineData(5, 37.9f, 37)]
    [InlineData(5, 0.9f, 0)]
    public void Other_damage_is_a_fraction_before_the_meta_game_and_points_after(int level, float damage, int lost)
    {
        using var game = UnitTests.EmptyBattle(level);
        var enemy = game.PutEnemy(1, 6, 100);

        enemy.DamageWithAnimation(damage, DamageSource.Perk, showTextEffect: true);

        Assert.Equal(100 - lost, enemy.Life);
    }

    [Fact]
    public void A_hit_shows_in_height_bar_and_face()
    {
        using var game = UnitTests.EmptyBattle(level: 8);
        var enemy = game.PutEnemy(1, 6, 200);
        var (bar, face) = (enemy.Get<HealthbarNormalEnemy>(), enemy.EnemyCubeNormal!.Face!);
        game.Wait(0.3f);
        Assert.False(bar.IsShown);

        enemy.Damage(50, DamageSource.Unit);
        game.Wait(0.2f);
        enemy.Damage(50, DamageSource.Unit);
        // The first hit is now 0.45 seconds old and the second 0.25. The face is still hurt here
        // but no longer 0.1 seconds later, so the second hit must have renewed the look.
        game.Wait(0.25f);

        Assert.Equal(0.725f, enemy.ScalingWrapper.LocalScale.Y, 0.001f);
        // Two hits of 50 leave 100 of 200 life, hence the half-filled bar.
        Assert.Equal((true, "100", 0.5f), (bar.IsShown, bar.Text, bar.FillAmount));
        Assert.True(face.IsHurt);
        game.Wait(0.1f);
        Assert.False(face.IsHurt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Life_is_always_shown_once_and_gets_a_bar_only_with_the_face_lift(bool faceLift)
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithSwitch("EnemyRedesignConfig", faceLift));
        game.StartBattle();
        var enemy = game.PutEnemy(1, 6, 200);
        var (bar, number) = (enemy.Get<HealthbarNormalEnemy>(), enemy.Node.FindInChildren<LifeNumber>()!);
        game.Step();
        // At full life the plain number shows with or without the face lift; the bar takes over
        // only after a hit.
        Assert.Equal((false, true, "200"), (bar.IsShown, number.IsLive, number.Text));

        enemy.Damage(50, DamageSource.Unit);
        game.Step();

        Assert.Equal((faceLift, !faceLift, "150"), (bar.IsShown, number.IsLive, faceLift ? bar.Text : number.Text));
    }

    [Fact]
    public void The_evil_cube_flashes_pales_lunges_and_gives_up_its_ghost()
    {
        using var game = UnitTests.EmptyBattle();
        var enemy = game.PutEnemy(1, 4, 200, EnemyCubeType.UnitGenerator);
        var view = enemy.Get<EnemyCubeAnimated>();
        // The skin is remembered before the hit, because the flash swaps the renderer's material
        // and the test later expects this one back.
        var (skin, horns) = (view.Renderer.Material, view.Renderer.Node.Children.Single().Get<MeshRenderer>());

        enemy.Damage(150, DamageSource.Unit);
        Assert.Equal((view.FlashMat, "Hit"), (view.Renderer.Material, view.Animator.State));
        // 50 of 200 life is left, so the horns take the gradient's colour at 0.25.
        Assert.Equal(Const.Colors.EnemyCubeGradient.Evaluate(0.25f), horns.Color);

        game.Wait(0.3f);
        // The player's cube stands right in front of the enemy, which makes the next move down an
        // attack instead of a step.
        game.PutCube(1, 3, 1);
        game.Waves.MoveDown();
        Assert.Equal((skin, "Attack"), (view.Renderer.Material, view.Animator.State));

        enemy.Damage(50, DamageSource.Unit);
        Assert.True(game.IsShown("SoulGenericDeath"));
    }

    [Theory]
    [InlineData(true, 7, 140)]
    [InlineData(true, 8, 133)]
    [InlineData(false, 7, 116)]
    public void Fire_burns_after_every_step_by_the_level_of_the_last_fire_unit(bool metaFixes, int level, int damage)
    {
        // The switch works the other way round from the parameter: with metaFixes true it is
        // turned off.
        using var game = TestGame.Start(save => save.AtLevel(20).WithSwitch("NoBossAndFixes", !metaFixes));
        game.StartBattle();
        game.ClearEnemies();
        var enemy = game.PutEnemy(2, 6, 1000);
        game.SendUnit(MenuCubeType.Fire, level, column: 2);
        game.WaitUntil(() => enemy.IsBurning);

        // Raising the event by hand burns the enemy without moving it. Two raises cost twice the
        // damage, 1000 to 720 at 140 each, and the total leaves no room for damage from the fire
        // unit's own arrival.
        GMgr.MoveDownFinished.Raise();
        GMgr.MoveDownFinished.Raise();

        Assert.Equal(1000 - 2 * damage, enemy.Life);
    }

    [Fact]
    public void An_enemy_about_to_crush_a_cube_wobbles_until_the_next_piece_is_placed()
    {
        using var game = UnitTests.EmptyBattle();
        game.PutCube(2, 3, 1);
        var shake = game.PutEnemy(2, 5, 100).Node.FindInChildren<EnemyCubeShake>()!;

        // Brings the enemy from row 5 to row 4, next to the cube in row 3, where one more step
        // would crush it.
        game.Waves.MoveDown();
        game.Wait(0.7f);
        Assert.True(shake.IsShaking);
        Assert.NotEqual(Vector3.Zero, shake.Node.LocalPosition);

        game.BeginTurn();
        Assert.Equal((false, Vector3.Zero), (shake.IsShaking, shake.Node.LocalPosition));
    }

    [Fact]
    public void A_damage_number_shown_again_replays_its_path()
    {
        using var game = UnitTests.EmptyBattle();
        var number = Effects.Play("DamageValueEffect", new(4, 0, 14)).Get<DamageValueEffect>();
        var text = number.Node.FindInChildren<WorldText>()!;
        // Restarts the effect and returns where its text is after 0.6 seconds; two flights with
        // equal results followed the same path up to that moment.
        Vector3 Flight()
        {
            number.Initialize();
            game.Wait(0.6f);
            return text.Node.LocalPosition;
        }

        number.Value = 37;
        var first = Flight();
        // A text that never moved would make the comparison below pass for nothing.
        Assert.NotEqual(Vector3.Zero, first);
        number.Value = 5;
        Assert.Equal(first, Flight());
        Assert.Equal("-5", text.Text);
    }

    [Fact]
    public void A_late_level_shows_three_faces()
    {
        using var game = TestGame.Start(save => save.AtLevel(25));

        // Distinct faces among a hundred draws must number exactly three, so a fourth face fails
        // the test as a missing one does.
        Assert.Equal(3, Enumerable.Range(0, 100).Select(_ => MonsterEnemy.GetFace()).Distinct().Count());
    }

    [Fact]
    public void Lightning_strikes_along_its_chain_and_passes_over_the_dead()
    {
        using var game = UnitTests.EmptyBattle();
        EnemyCube[] chain = [game.PutEnemy(0, 6, 100), game.PutEnemy(1, 6, 100), game.PutEnemy(2, 7, 100)];
        var orb = GamePool.Instance.Spawn("LightningOrbAnimation").Get<LightningOrbAnimation>();

        orb.Animate(chain, 30);
        // The middle enemy goes after the chain is handed over but before any time passes. Its
        // life must stay at 100, and the strike must still reach the third enemy.
        chain[1].DestroyCube(killed: false, DamageSource.Abstract);
        game.Wait(0.7f);

        Assert.Equal([70, 100, 70], chain.Select(enemy => enemy.Life));
        Assert.False(orb.Node.Active);
    }

    [Fact]
    public void A_golden_value_cube_adds_to_its_merge_cube_unless_the_level_is_gone()
    {
        using var game = UnitTests.EmptyBattle();
        // Carries 3 to the merge cube in column 4.
        void Send() => Effects.Play("GoldenCubePoolable", new(5, 0, 15)).Get<GoldenCubePoolable>().Animate(3, 4);
        var target = game.PutCube(4, 0, 10);

        Send();
        game.Wait(1);
        Assert.Equal(13, target.Value);

        Send();
        // The level is replaced while the value is still on its way. The cell is then looked up
        // afresh, since the old target belongs to the level that is gone; its new cube must still
        // hold 1, not 4.
        GMgr.Instance.LoadLevel();
        game.Wait(2);
        Assert.Equal(1, TestGame.Cell(4, 0).OccupyingPlayerCube!.Value);
    }
}
