/*
 * Checks the shapes of the pieces and the spawner's choice among them. Shapes are compared by
 * their cell offsets. The spawner is tested by drawing many pieces in a row without placing them,
 * after setting up the level, the losses or the board that should narrow its choice; the tests of
 * the bonus lane force it first and then see when it is handed out.
 */
namespace CrateMarch.Tests;

public class PieceTests
{
    [Fact]
    public void APieceTurnsClockwiseAboutItsMiddleAndComesRoundAgain()
    {
        // Text rows run from the top down. A quarter turn takes the cell above the left end to the
        // upper right, and four turns must restore the offsets in their first order.
        var hook = Piece.Parse("hook", ["#..", "###"]);
        Assert.Equal(Piece.Parse("turned", ["##", "#.", "#."]).Offsets, hook.Turned!.Offsets);
        Assert.Equal(hook.Offsets, hook.Turned.Turned!.Turned!.Turned!.Offsets);
    }

    /// <summary>
    /// Each step moves two columns on, so the pieces cover columns 0 and 1, then 2 and 3, then 4.
    /// </summary>
    [Fact]
    public void TheTutorialsPiecesFillTheFirstRow() => Assert.Equal(
        [(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)],
        Pieces.Tutorial.Take(3).SelectMany((piece, step) => piece.Offsets.Select(cell => (2 * step + cell.X, cell.Y))));

    [Fact]
    public void TheRotateButtonTurnsTheLessonsPieceAndKeepsItsValue()
    {
        using var game = TestGame.StartOnBoard(save => save.AtLevel(2).WithSwitch("RotateCubesConfig"));
        var upright = game.AwaitPiece();
        Assert.Same(Pieces.RotationLesson, upright.Shape);

        game.Press("RotateButton");
        Assert.False(game.IsShown("RotateHint"));

        // Grabbed in the middle of its turn, it is the turned piece that comes along.
        game.Drag(upright.Node, TestGame.Cell(2, 1).Node);
        // The turned piece lies flat around the drop column 2. An empty cell gives null, which
        // equals no value and fails.
        Assert.All([1, 2, 3], x => Assert.Equal(upright.Cubes[0].Value, TestGame.Cell(x, 1).OccupyingPlayerCube?.Value));
    }

    /// <summary>
    /// Values run from the lowest up to 4. Five losses change nothing at level 3, and at level 5
    /// two losses drop the ones, leaving 2, 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5, 2, 2)]
    public void LossesAfterTheMetaUnlockRaiseTheLowestValue(int level, int losses, int lowest)
    {
        using var game = TestGame.StartOnBoard(save => save.AtLevel(level).With("ConsecutiveLoses", losses));
        // With 80 draws, a value that can come up is very unlikely to be missed.
        var values = Draw(game, 80).Select(piece => piece.Cubes[0].Value).Distinct().Order();
        Assert.Equal(Enumerable.Range(lowest, 5 - lowest), values);
    }

    [Fact]
    public void ACrowdedBoardGetsOnlyPiecesThatFitAndAnEmptyOneNoSingleCube()
    {
        using var game = TestGame.StartOnBoard(save => save.AtLevel(1));
        Assert.All(Draw(game, 60), piece => Assert.NotEqual(1, piece.Cubes.Count));

        // The holes of the upper three rows touch only at corners, and the bottom row has two side
        // by side, so nothing larger than a flat pair fits.
        game.ArrangeBoard("1111.", "111.1", "1111.", "..111");
        Assert.Equal(["pair", "single"], Draw(game, 120).Select(piece => piece.Shape.Name).Distinct().Order());
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(11, 2)]
    [InlineData(17, 3)]
    public void LargerPiecesAreUnlockedOnceEach(int level, int sets)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        // The start has already loaded the level. Loading it again shows that the unlocked sets
        // are not added twice.
        GMgr.Instance.LoadLevel();
        game.Wait(0.5f);

        IReadOnlyList<Piece>[] unlocks = [Pieces.Unlock0, Pieces.Unlock1, Pieces.Unlock2];
        Assert.Equal([.. Pieces.Large, .. unlocks[..sets].SelectMany(set => set)], game.Spawner.LargeCubeTemplates);
    }

    [Fact]
    public void TheBonusLaneWaitsForAnEmptyRow()
    {
        using var game = TestGame.StartOnBoard(save => save.AtLevel(1));
        // Something stands in each of the player's rows 1 to 4, even if only a multiplier, so the
        // forced lane is held back. It is not lost: it comes first once the board is cleared, and
        // only once.
        game.ArrangeBoard("1....", "S....", "x....", "1....");
        game.Spawner.ForceBonusCube();
        Assert.False(Draw(game, 1)[0].Shape.IsBonusLane);

        game.ArrangeBoard();
        Assert.Equal([true, false], Draw(game, 2).Select(piece => piece.Shape.IsBonusLane));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    public void TheBonusLaneFitsBoardsOfOtherWidths(int width)
    {
        using var game = TestGame.StartOnBoard(save => save.AtLevel(1), new Level(width, 10, 5));
        game.Spawner.ForceBonusCube();
        game.Spawner.SpawnCube();

        // An even width has no middle column, so this checks that the lane still lands inside the
        // board. Each cube then holds 1 + 4 = 5.
        game.DropPiece(width / 2, 1);
        game.Wait(1);

        Assert.Equal(Enumerable.Repeat(5, width), game.MergeValues);
    }

    /// <summary>
    /// The result is a filled array, so the spawning is over before a test looks at a piece. Each
    /// spawn puts a new piece in CurrentCube, and the array keeps the earlier ones.
    /// </summary>
    private static CubeWrapper[] Draw(TestGame game, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            game.Spawner.SpawnCube();
            return game.Spawner.CurrentCube!;
        }),
    ];
}
