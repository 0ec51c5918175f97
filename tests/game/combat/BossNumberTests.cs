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
            var own = LifeAndBar(life);
            var drawn = DrawnQuads.Of([.. own, .. hits]);
            var text = Around([.. drawn.Take(own.Count).SelectMany(quads => quads)]);
            foreach (var (i, quads) in drawn.Skip(own.Count).Index().Where(number => number.Item.Length > 0))
            {
                Assert.True(text.Intersect(Around(quads)).IsEmpty, $"step {step}: {hits[i].Text} at {Around(quads)} over {life.Text}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_numbers_of_the_enemies_before_a_boss_stand_whole_over_its_plate_and_clear_of_its_life(int width, int height)
    {
        using var game = Board(width, height, out var boss);
        var life = boss.Get<BossHealthbar>();
        foreach (int y in Enumerable.Range(4, 2))
        {
            foreach (int x in Enumerable.Range(0, 5)) game.PutEnemy(x, y, 530 + 37 * x, maxLife: 700);
        }
        game.Wait(0.5f);

        var numbers = game.Enemies.Select(enemy => enemy.Node.FindAllInChildren<WorldText>().Single(text => text.Node.ActiveInScene)).ToList();
        var own = LifeAndBar(life);
        var drawn = DrawnQuads.Of([life.Plate, .. own, .. numbers]);
        var (plate, text) = (drawn[0].Single(), Around([.. drawn.Skip(1).Take(own.Count).SelectMany(quads => quads)]));

        // Room to breathe round the boss's life: a number that touches it reads as a part of it.
        var room = new Vector2(0, Around(drawn[1]).Size.Y / 5);
        text = new Box2(text.Min - room, text.Max + room);
        foreach (var (i, quads) in drawn.Skip(1 + own.Count).Index())
        {
            var number = Around(quads);
            Assert.True(number.Intersect(text).IsEmpty, $"{numbers[i].Text} at {number} crosses the boss's life at {text}");
            if (!number.Intersect(plate.OnScreen).IsEmpty) Assert.True(quads.Min(quad => quad.Place) > plate.Place, $"the plate cuts {numbers[i].Text}");
        }
    }

    /// <summary>
    /// A number over the boss's body, of a cube that the boss hides, would read as a second life of the boss; it shows on a
    /// tag in its own cube's colour instead. Numbers on their own cubes keep their bare look.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_numbers_of_the_enemies_behind_a_boss_show_on_their_own_cube_s_colour(int width, int height)
    {
        using var game = Board(width, height, out var boss);

        // Two rows behind the boss, where it hides the cube as well.
        game.Enemies.Single(enemy => enemy.ConnectedSlot is { X: 2, Y: 8 }).DestroyCube(killed: false, DamageSource.Abstract);
        game.PutEnemy(2, 9, 598, maxLife: 700);
        foreach (var (enemy, i) in game.Enemies.Where(enemy => !enemy.IsBoss).Select((enemy, i) => (enemy, i)))
        {
            if (i % 2 == 0) enemy.Damage(150, DamageSource.Unit);
        }
        game.Wait(0.5f);

        foreach (var enemy in game.Enemies.Where(enemy => !enemy.IsBoss))
        {
            AssertTagged(enemy, hidden: enemy.SlotAt(0, -1)?.OccupyingEnemyCube == boss || enemy.SlotAt(0, -2)?.OccupyingEnemyCube == boss);
        }
    }

    /// <summary>Whether the enemy's number is drawn on a tag of its cube's colour, which it alone has.</summary>
    internal static void AssertTagged(EnemyCube enemy, bool hidden)
    {
        var number = enemy.Node.FindAllInChildren<WorldText>().Single(text => text.Node.ActiveInScene);
        var sprites = enemy.Node.FindAllInChildren<SpriteRenderer>().Where(sprite => sprite.Node.ActiveInScene && sprite.OnTop).ToList();
        var drawn = DrawnQuads.Of([number, .. sprites]);
        var around = Around(drawn[0]);
        var tags = sprites.Index().Where(sprite => drawn[1 + sprite.Index] is [var quad] && quad.Place < drawn[0].Min(letter => letter.Place)
            && quad.OnScreen.Contains(around.Min) && quad.OnScreen.Contains(around.Max)).Select(sprite => sprite.Item).ToList();

        Assert.True(hidden == (tags.Count == 1), $"{number.Text} at {enemy.ConnectedSlot!.X},{enemy.ConnectedSlot.Y}: {tags.Count} tags under it");
        if (hidden) Assert.True(SameHue(tags[0].Color, enemy.EnemyCubeNormal!.Renderer.Color), $"{number.Text} on {tags[0].Color}");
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

    /// <summary>The boss's number, first, and its bar: what no other number may cross.</summary>
    private static List<ITinted> LifeAndBar(BossHealthbar life) =>
        [life.Panel.FindInChildren<WorldText>()!, .. life.Panel.FindAllInChildren<SpriteRenderer>().Where(sprite => sprite != life.Plate)];

    private static bool SameHue(Color a, Color b) =>
        MathF.Abs(a.R * b.G - a.G * b.R) + MathF.Abs(a.G * b.B - a.B * b.G) + MathF.Abs(a.R * b.B - a.B * b.R) < 0.03f;

    internal static Box2 Around(DrawnQuad[] quads) =>
        quads.Select(quad => quad.OnScreen).Aggregate((a, b) => new Box2(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
