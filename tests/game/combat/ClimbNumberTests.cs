/*
 * Places fifteen enemies behind three obstacles, moves the wave down one row and watches the life
 * numbers while cubes climb. After each of forty steps it compares the drawn areas of the numbers
 * pair by pair, so an overlap in mid-climb fails as well as one at rest. The screen shapes, the
 * area around a number and the final tag check come from BossNumberTests.
 */
namespace CrateMarch.Tests;

/// <summary>The numbers of enemies that step onto an obstacle, which stands them on top of it.</summary>
public class ClimbNumberTests
{
    [Theory]
    [MemberData(nameof(BossNumberTests.Shapes), MemberType = typeof(BossNumberTests))]
    public void No_two_enemy_numbers_overlap_when_enemies_climb_onto_obstacles_and_each_shows_whose_it_is(int width, int height)
    {
        using var game = TestGame.Start(save => save.AtLevel(29).WithScreen(width, height));
        game.StartBattle();
        game.ClearEnemies();
        game.ClearObstacles();
        foreach (var (x, kind) in new[] { (0, ObstacleType.Stone), (2, ObstacleType.Box), (4, ObstacleType.Merge) })
        {
            BaseObstacle.Templates[(int)kind].Spawn().StandOn(TestGame.Cell(x, 3));
        }
        // Lives run from 536 to 562, so each number has three digits and no two enemies show the
        // same one, which lets a failure message name its pair.
        var enemies = Enumerable.Range(4, 3).SelectMany(y => Enumerable.Range(0, 5).Select(x => game.PutEnemy(x, y, 540 + 7 * x - y, maxLife: 600))).ToList();
        game.Wait(0.5f);

        game.Waves.MoveDown();
        for (int step = 0; step < 40; step++)
        {
            game.Step();
            // Single throws unless exactly one text of the enemy is active, so a missing or
            // doubled number fails here.
            var numbers = enemies.Select(enemy => enemy.Node.FindAllInChildren<WorldText>().Single(text => text.Node.ActiveInScene)).ToList();
            var drawn = DrawnQuads.Of(numbers).Select(BossNumberTests.Around).ToList();
            foreach (var (i, j) in Pairs(drawn.Count))
            {
                Assert.True(drawn[i].Intersect(drawn[j]).IsEmpty, $"step {step}: {numbers[i].Text} at {drawn[i]} over {numbers[j].Text} at {drawn[j]}");
            }
        }
        // Without a cube above height 1 nothing has climbed, and the overlap checks would have
        // passed on flat ground.
        Assert.Contains(enemies, enemy => enemy.Position.Y > 1);

        // The cube that has climbed stands before the numbers of the two cubes behind it, which show on their own tags.
        foreach (var enemy in enemies)
        {
            bool hidden = new[] { enemy.SlotAt(0, -1), enemy.SlotAt(0, -2) }.Any(slot => slot?.OccupyingEnemyCube is { Position.Y: > 1 });
            BossNumberTests.AssertTagged(enemy, hidden);
        }
    }

    /// <summary>
    /// Gives each unordered pair once: a count of 3 yields (0, 1), (0, 2) and (1, 2).
    /// </summary>
    private static IEnumerable<(int, int)> Pairs(int count) =>
        Enumerable.Range(0, count).SelectMany(i => Enumerable.Range(i + 1, count - i - 1).Select(j => (i, j)));
}
