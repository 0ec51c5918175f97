/*
 * Follows full rows from the drop to the values of the merge cubes, with obstacles, combos, timing
 * and an interrupted merge. The merge cubes begin at 1, and each column adds what its cell yields,
 * so expected values are 1 plus that yield. Times are measured on the game's clock from the drop.
 */
using static CrateMarch.Driver.TestGame;

namespace CrateMarch.Tests;

public sealed class MergeTests : IDisposable
{
    private readonly TestGame game = StartOnBoard(save => save.AtLevel(2));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a 3 dropped in column 2, the first row gives 1+1, 1+2, 1+3, 1+4 and 1+5. A stone yields
    /// nothing, so its cube stays at 1. The plus yields the sum of its neighbours, 1+3, making 5.
    /// The multiplier doubles the 3, making 1+6 = 7.
    /// </summary>
    [Theory]
    [InlineData("12.45", new[] { 2, 3, 4, 5, 6 })]
    [InlineData("1S.45", new[] { 2, 1, 4, 5, 6 })]
    [InlineData("1+.45", new[] { 2, 5, 4, 5, 6 })]
    [InlineData("12x45", new[] { 2, 3, 7, 5, 6 })]
    public void AFullRowPoursItsValuesIntoTheMergeCubesBeforeTheTurnStarts(string row, int[] expected)
    {
        float? startedAt = null;
        GMgr.TurnStartedEvent.Listen(() => startedAt = Clock.Time);
        game.ArrangeBoard(row);
        game.OfferPiece("single", 3);

        game.DropPiece(2, 1);
        float droppedAt = Clock.Time;
        game.WaitUntil(() => startedAt is not null);

        Assert.Equal(1, startedAt!.Value - droppedAt, 0.04f);
        Assert.Equal(expected, game.MergeValues);
        // The row is emptied except for a stone, which outlasts the merge.
        Assert.All(SlotMgr.Instance.GetRow(1), slot => Assert.Equal(row[slot.X] != 'S', slot.IsEmpty));
        // A drop that fills no row leaves 2 (see DragTests), one row leaves 17 and the two rows of
        // a combo 32, which is 15 more for each row.
        Assert.Equal(17, GMgr.Instance.RageMeter);
    }

    [Fact]
    public void ABoxKeepsItsRowFromMerging()
    {
        game.ArrangeBoard("1B.11");
        game.OfferPiece("single", 1);
        game.DropPiece(2, 1);
        game.Wait(1);
        Assert.Equal([1, 1, 1, 1, 1], game.MergeValues);
    }

    [Fact]
    public void AComboEarnsALaneOfFoursAsWideAsTheBoard()
    {
        game.ArrangeBoard("11.11", "11.11");
        game.OfferPiece("pair-upright", 1);

        game.DropPiece(2, 1);
        game.Wait(0.7f);
        Assert.Equal(1, SlotMgr.Instance.ComboTextUI!.Node.Scale, 0.01f);
        Assert.Equal(32, GMgr.Instance.RageMeter);

        // The piece now on offer is the lane earned by the combo. Two rows of ones brought the
        // cubes to 3, and the lane's fours bring them to 7.
        game.DropPiece(2, 1);
        game.Wait(1);
        Assert.Equal([7, 7, 7, 7, 7], game.MergeValues);
        Assert.False(game.AwaitPiece().Shape.IsBonusLane);
    }

    [Fact]
    public void RowsFireFromTheBottomUpAfterThePerksDelay()
    {
        game.ArrangeBoard("1....", ".....", ".....");
        game.OfferPiece("single", 1);
        PerkMgr.SpawnDelay = 0.4f;
        game.DropPiece(4, 1);
        float droppedAt = Clock.Time;

        // The times fit the delay of 0.4 plus 0.2 for each row number: 0.6 for row 1 and 1.0 for
        // row 3. The empty row 2 still takes its share.
        foreach (var (x, y, delay) in new[] { (4, 1, 0.6f), (0, 3, 1f) })
        {
            game.WaitUntil(() => Cell(x, y).OccupyingPlayerCube!.PlusSpriteRenderer.Color.A > 0);
            Assert.Equal(delay, Clock.Time - droppedAt, 0.06f);
        }
    }

    [Fact]
    public void ALoadInTheMiddleOfAMergeLeavesNothingOfIt()
    {
        bool started = false;
        GMgr.TurnStartedEvent.Listen(() => started = true);
        game.ArrangeBoard("9+.99");
        game.OfferPiece("single", 1);
        game.DropPiece(2, 1);

        // The merge needs about a second, so this load falls into the middle of it, and the wait
        // after it outlasts anything left running.
        GMgr.Instance.LoadLevel();
        game.Wait(2);

        Assert.False(started);
        Assert.Equal([1, 1, 1, 1, 1], game.MergeValues);
        Assert.False(game.IsShown("PlayerCube") || game.IsShown("SmallCube"));
    }
}
