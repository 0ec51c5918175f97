/*
 * Tests the boxes, multipliers and plus cubes that lie on the board, and the rounds that spawn
 * obstacles. Most tests start through On, with a level whose obstacle counts they choose, and lay
 * the row out as text in ArrangeBoard. Pieces are then offered, held or dropped, and the
 * obstacle's text, health and cell are read.
 */
using static CrateMarch.Driver.TestGame;

namespace CrateMarch.Tests;

public class ObstacleTests
{
    /// <summary>
    /// A level that counts no boxes gives a box the same 10 as a level with one, so a count of zero
    /// must not be divided by.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(5, 2, 8)]
    [InlineData(3, 3, 3)]
    [InlineData(0, 0, 10)]
    public void TheBoxesOfALevelShareTheirLife(int power, int boxCount, int health)
    {
        using var game = On(new Level(5, 10, 5) { BoxObstacleCount = boxCount });
        Storage.IncrementalPower_1.Value = power;
        game.ArrangeBoard("B....");
        Assert.Equal($"{health}", Assert.IsType<ObstacleBox>(Cell(0, 1).Obstacle).HealthText.Text);
    }

    /// <summary>
    /// The shots take 4 from the box of 10. The box of 3 breaks with a hit to spare, and its health
    /// stops at 0 instead of going below.
    /// </summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(3, 0)]
    public void ABoxStopsUnitsUntilItBreaks(int health, int left)
    {
        using var game = On(new Level(5, 10, 5));
        game.ArrangeBoard("B....", ".....");
        var box = (ObstacleBox)Cell(0, 2).Obstacle!;
        box.LoadHealth(health);
        game.OfferPiece("single", 3);

        game.DropPiece(0, 1);
        game.AwaitPiece();

        Assert.Equal(left, box.Health);
        Assert.Equal(left == 0, Cell(0, 2).IsEmpty);
    }

    [Fact]
    public void AMultiplierShowsItsProductOnAHoveringCubeAndGivesItOnce()
    {
        using var game = On(new Level(5, 10, 5));
        game.ArrangeBoard("x....");
        var cube = game.OfferPiece("single", 3).Cubes[0];

        // While the piece is only held, the text previews 2 x 3 but the value stays 3; the release
        // makes it real.
        game.HoldPiece(0, 1);
        Assert.Equal(("6", 3), (cube.ValueText.Text, cube.Value));
        game.Release();
        game.OfferPiece("single", 1);
        // A further turn in another column: the value must still be 6, not doubled again to 12.
        game.DropPiece(4, 1);

        Assert.Equal(("6", 6), (cube.ValueText.Text, cube.Value));
        Assert.Null(Cell(0, 1).Obstacle);
    }

    /// <summary>
    /// The steps lie at the level itself: 29 still gives 4, and 30 already gives 5.
    /// </summary>
    [Theory]
    [InlineData(29, 4)]
    [InlineData(30, 5)]
    [InlineData(50, 6)]
    [InlineData(70, 7)]
    public void APlusCubeGrowsWithTheLevel(int level, int bonus)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        game.ArrangeBoard("+....");
        Assert.Equal($"+{bonus}", ((ObstacleMerge)Cell(0, 1).Obstacle!).MergeText.Text);
    }

    [Fact]
    public void EverySecondRoundTopsEachKindUpByOneAboveTheFirstRow()
    {
        using var game = On(new Level(5, 10, 5) { MultipliersCount = 1, BoxObstacleCount = 2 });
        // A deferred query: it looks at the slots again each time it is counted.
        var taken = SlotMgr.Instance.Slots.Where(slot => slot.Obstacle is not null);

        // Also deferred, so the seven spawning rounds run inside ToList below. Enumerating it a
        // second time would spawn more obstacles.
        var counts = Enumerable.Range(0, 7).Select(_ =>
        {
            SlotMgr.Instance.TrySpawningObstacles();
            return taken.Count();
        });

        // The third round adds one multiplier and one box, the fifth the second box. Later rounds
        // add nothing, because the level's counts of 1 and 2 are reached.
        Assert.Equal([0, 0, 2, 2, 3, 3, 3], counts.ToList());
        Assert.All(taken, slot => Assert.InRange(slot.Y, 2, 4));
    }

    private static TestGame On(Level level) => StartOnBoard(save => save.AtLevel(1), level);
}
