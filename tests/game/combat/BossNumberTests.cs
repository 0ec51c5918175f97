namespace CrateMarch.Tests;

/// <summary>Where the numbers round a boss are seen: its life stays clear of every other number, and theirs stay whole.</summary>
public class BossNumberTests
{
    public static TheoryData<int, int> Shapes => new() { { 1080, 1920 }, { 1080, 2400 }, { 1080, 1440 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_numbers_of_a_boss_s_hits_never_cross_its_life(int width, int height)
    {
        using var game = Board(width, height, out var boss);
        var life = boss.Get<BossHealthbar>();
        for (int hit = 0; hit < 4; hit++) boss.DamageWithAnimation(80, DamageSource.Perk, showTextEffect: true);
        var hits = GamePool.Instance.Node.FindAllInChildren<DamageValueEffect>()
            .Where(number => number.Node.ActiveInScene).Select(number => number.Node.FindInChildren<WorldText>()!).ToList();
        Assert.Equal(4, hits.Count);

        for (int step = 0; step < 90; step++)
        {
            game.Step();
            var drawn = DrawnQuads.Of([life.Panel.FindInChildren<WorldText>()!, .. hits]);
            var text = Around(drawn[0]);
            foreach (var (i, quads) in drawn.Skip(1).Index().Where(number => number.Item.Length > 0))
            {
                Assert.True(text.Intersect(Around(quads)).IsEmpty, $"step {step}: {hits[i].Text} at {Around(quads)} over {life.Text}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_numbers_of_the_enemies_before_a_boss_stand_whole_over_its_plate(int width, int height)
    {
        using var game = Board(width, height, out var boss);
        var life = boss.Get<BossHealthbar>();
        var before = Enumerable.Range(0, 5).Select(x => game.PutEnemy(x, 5, 530 + 37 * x, maxLife: 700)).ToList();
        game.Wait(0.5f);

        var numbers = before.Select(enemy => enemy.Node.FindAllInChildren<WorldText>().Single(text => text.Node.ActiveInScene)).ToList();
        var drawn = DrawnQuads.Of([life.Plate, life.Panel.FindInChildren<WorldText>()!, .. numbers]);
        var (plate, text) = (drawn[0].Single(), Around(drawn[1]));
        foreach (var (i, quads) in drawn.Skip(2).Index())
        {
            var number = Around(quads);
            Assert.True(number.Intersect(text).IsEmpty, $"{numbers[i].Text} crosses the boss's life");
            if (!number.Intersect(plate.OnScreen).IsEmpty) Assert.True(quads.Min(quad => quad.Place) > plate.Place, $"the plate cuts {numbers[i].Text}");
        }
    }

    /// <summary>A king among the rows, as after a jump back, with a row of enemies behind it.</summary>
    private static TestGame Board(int width, int height, out EnemyCube boss)
    {
        var game = TestGame.Start(save => save.AtLevel(21).WithScreen(width, height));
        game.StartBattle();
        game.ClearEnemies();
        boss = game.PutBoss(1, 6, 5530);
        foreach (int x in Enumerable.Range(0, 5)) game.PutEnemy(x, 8, 610 - 29 * x, maxLife: 700);
        game.Wait(0.5f);
        return game;
    }

    internal static Box2 Around(DrawnQuad[] quads) =>
        quads.Select(quad => quad.OnScreen).Aggregate((a, b) => new Box2(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
