/*
 * Plays the drag of a piece through pointer events, from the grab over the hovering preview to the
 * landing or the way back. Tests arrange the board, offer a piece, then hold, move or release it,
 * and read the outcome from the slots and from the piece itself. World points are turned into
 * pixels before they are sent, so the camera and the picking take part. Strings given to
 * ArrangeBoard list the rows from the top down, the last one being row 1; row 0 belongs to the
 * merge cubes.
 */
using static CrateMarch.Driver.TestGame;
using static CrateMarch.Driver.TestRun;

namespace CrateMarch.Tests;

public sealed class DragTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has a fresh game, which Dispose ends.
    /// </summary>
    private readonly TestGame game = StartOnBoard(save => save.AtLevel(1));

    /// <summary>
    /// Merge cubes occupy slots too and are left out. The order is that of the slots, row by row,
    /// which the expected lists must follow.
    /// </summary>
    private static IEnumerable<(int, int)> Placed =>
        SlotMgr.Instance.Slots.Where(slot => slot.OccupyingPlayerCube is { IsMergeCube: false }).Select(slot => (slot.X, slot.Y));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADroppedPieceStandsExactlyOnItsCellsAndTheTurnStartsAtOnce()
    {
        bool started = false;
        GMgr.TurnStartedEvent.Listen(() => started = true);
        var piece = game.OfferPiece("corner-sw", 3);

        game.DropPiece(1, 2);
        game.Step(2);

        Assert.True(started);
        Assert.Equal([(1, 2), (2, 2), (1, 3)], Placed);
        Assert.All(piece.Cubes, cube =>
        {
            Assert.Equal(3, cube.Value);
            Assert.InRange(Vector3.Distance(cube.ConnectedSlot!.Position, cube.Position), 0, 0.001f);
            Assert.Equal(1, cube.Node.Scale, 0.001f);
        });
        Assert.Equal(2, GMgr.Instance.RageMeter);
        // The dropped piece is no longer on offer, and two steps later no new one has taken its
        // place.
        Assert.Null(game.Spawner.CurrentCube);
    }

    /// <summary>
    /// The pair also covers the cell to the right of x. The first three cases hit the merge cubes'
    /// row, a row above the player's, and column 5 of a board that ends at 4; in the others the
    /// cell (1, 1) is taken.
    /// </summary>
    [Theory]
    [InlineData(".....", 0, 0)]
    [InlineData(".....", 0, 5)]
    [InlineData(".....", 4, 1)]
    [InlineData(".1...", 0, 1)]
    [InlineData(".S...", 0, 1)]
    [InlineData(".B...", 0, 1)]
    [InlineData(".+...", 0, 1)]
    public void APieceThatDoesNotFitGoesBack(string firstRow, int x, int y)
    {
        game.ArrangeBoard(firstRow);
        var piece = game.OfferPiece("pair", 1);
        var home = piece.TouchPoint.Position;

        // Press and release arrive together with no move between them, so the release alone has to
        // decide where the piece would land.
        game.Send(new InputEvent.PointerPressed(PixelOf(piece.Node)), new InputEvent.PointerReleased(PixelOf(Cell(x, y).Node)));

        AssertWaiting(piece, home);
    }

    [Fact]
    public void EvenASingleCubeIsGrabbedAnywhereOnItsFloor()
    {
        // The grab is well off the cube, yet the cube lands on the cell under the pointer and does
        // not keep that distance.
        var corner = game.OfferPiece("single", 1).Position + new Vector3(-3, 0, -2);
        game.Drag(PixelOf(corner), PixelOf(Cell(0, 1).Node));
        Assert.Equal([(0, 1)], Placed);
    }

    [Fact]
    public void APieceLandsWhereItLastFittedAndThoseCellsStayLit()
    {
        game.OfferPiece("pair", 1);
        game.HoldPiece(3, 2);
        // From (4, 2) the pair would need column 5, so it keeps its last fit, (3, 2) and (4, 2).
        MoveTo(Cell(4, 2).Position);
        Assert.Equal([Cell(3, 2), Cell(4, 2)], SlotMgr.Instance.Slots.Where(slot => slot.LandingMark.Enabled));

        game.Release();

        Assert.Equal([(3, 2), (4, 2)], Placed);
        Assert.DoesNotContain(SlotMgr.Instance.Slots, slot => slot.LandingMark.Enabled);
    }

    [Theory]
    [InlineData(0.08f, 1)]
    [InlineData(0.2f, 0)]
    public void ASlipOffTheBoardIsForgivenForAMoment(float seconds, int cubesPlaced)
    {
        game.OfferPiece("single", 1);
        game.HoldPiece(0, 2);
        // A cell reaches 1 unit to each side of its centre, so 1.2 to the left of column 0 is just
        // off the board. The two cases put the limit of the grace between 0.08 and 0.2 seconds.
        MoveTo(Cell(0, 2).Position + Left * 1.2f);
        game.Wait(seconds);
        game.Release();
        Assert.Equal(cubesPlaced, Placed.Count());
    }

    [Theory]
    [InlineData("dialog")]
    [InlineData("lock")]
    [InlineData("lost pointer")]
    [InlineData("loss")]
    public void ADragCutShortSendsThePieceBackAndEndsItsPreview(string cause)
    {
        // The held cube completes this row on top of a multiplier, so both its own number and its
        // neighbours' lift have to be undone.
        game.ArrangeBoard("11x11");
        var piece = game.OfferPiece("single", 3);
        var home = piece.TouchPoint.Position;
        game.HoldPiece(2, 1);

        if (cause == "dialog") GMgr.Instance.PauseGameClicked();
        if (cause == "lock") Controls.InputLocked = true;
        if (cause == "lost pointer") game.Send(new InputEvent.PointerLost());
        if (cause == "loss") GMgr.Instance.ShowEndDialog(playerWon: false);
        game.Step(2);
        Controls.InputLocked = false;
        // The button comes up only after the drag was cut and the lock lifted; this late release
        // must not place the piece.
        game.Release();

        AssertWaiting(piece, home);
        Assert.Equal("3", piece.Cubes[0].ValueText.Text);
        Assert.False(IsPreviewed(Cell(0, 1).OccupyingPlayerCube!));
    }

    [Fact]
    public void ThePreviewShowsTheRowsThatThePieceCompletesButNotThoseThatNeedAStone()
    {
        // The upright pair fills column 2 of both rows. Row 1, the last string, is previewed with
        // its merge obstacle; row 2 holds a stone and is not, although MergeTests shows that such
        // a row does merge.
        game.ArrangeBoard("1S.11", "11.+1");
        var piece = game.OfferPiece("pair-upright", 1);

        game.HoldPiece(2, 1);
        game.Wait(0.2f);

        Assert.Equal([true, false], piece.Cubes.Select(IsPreviewed));
        Assert.True(IsPreviewed(Cell(0, 1).OccupyingPlayerCube!));
        Assert.True(IsPreviewed((ObstacleMerge)Cell(3, 1).Obstacle!));
        Assert.False(IsPreviewed(Cell(0, 2).OccupyingPlayerCube!));

        // Here the pair covers rows 3 and 4, so row 1 is incomplete again and its cubes must come
        // down.
        MoveTo(Cell(2, 3).Position);
        Assert.False(IsPreviewed(Cell(0, 1).OccupyingPlayerCube!));
    }

    private static bool IsPreviewed(IMergePreview block) => block.ScalingWrapper.LocalPosition.Y > 0;

    private void MoveTo(Vector3 point)
    {
        game.Send(new InputEvent.PointerMoved(PixelOf(point)));
        game.Step();
    }

    /// <summary>
    /// The wait gives the piece time to travel home. It must be the same piece, at the half size of
    /// a waiting one, where a placed cube has scale 1.
    /// </summary>
    private void AssertWaiting(CubeWrapper piece, Vector3 home)
    {
        game.Wait(0.4f);
        Assert.Same(piece, game.Spawner.CurrentCube);
        Assert.Equal(0.5f, piece.Cubes[0].Node.WorldScale.X, 0.001f);
        Assert.InRange(Vector3.Distance(home, piece.Cubes[0].Position), 0, 0.001f);
    }
}
