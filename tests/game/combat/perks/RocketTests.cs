/*
 * Checks that rockets hit within their turn and cope with losing their target. One test takes them
 * through whole turns, the other sends them by hand and swaps the enemies while they fly.
 */
namespace CrateMarch.Tests;

public class RocketTests
{
    private const int Life = 5000;

    [Theory]
    [InlineData(1, 5, 3 * 92)]
    [InlineData(2, 7, 6 * 92)]
    [InlineData(3, 4, 3 * 64)]
    public void Every_rocket_of_a_volley_arrives_before_the_turn_ends(int level, int width, int damage)
    {
        using var game = PerkTests.Battle(save => save.WithSpecialCubes(level, MenuCubeType.Rocket), width);
        game.SetMergeCubes(0);
        game.PutCube(1, 0, 1);
        EnemyCube[] enemies = [game.PutEnemy(0, 5, Life), game.PutEnemy(width - 1, 9, Life)];

        // From the second volley on, the rockets set off the way that they came down.
        for (int turn = 1; turn <= 3; turn++)
        {
            game.BeginTurn();
            game.WaitUntil(() => !InputMgr.Instance.IsTurnOpen);
            // Read as soon as the turn closes and before the extra wait, so a rocket still in the
            // air would show as missing damage. The sum covers both enemies and grows by one
            // volley per turn.
            Assert.Equal(turn * damage, enemies.Sum(enemy => Life - enemy.Life));
            game.Wait(1);
        }
    }

    [Fact]
    public void A_rocket_finds_another_target_and_blows_up_when_there_is_none()
    {
        using var game = PerkTests.Battle();
        var first = game.PutEnemy(0, 9, Life);
        game.Perks.RocketPerk.SendRocketsManually(2);
        game.Wait(1.2f);

        var second = game.PutEnemy(2, 8, life: 1);
        // The first target goes while both rockets are under way. One of them is enough for the
        // new enemy with its single life, which leaves the other without a target.
        first.DestroyCube(killed: false, DamageSource.Abstract);
        game.WaitUntil(() => second.IsDestroyed, 4);
        game.Step(2);

        Assert.Empty(game.InFlight<Rocket>());
    }
}
