/*
 * Covers the grid beneath the battle: neighbour lookup, the different meanings of a full board,
 * what an enemy does to the cube whose cell it enters, and the look of the merge cubes. Each test
 * starts its own game on the board of level 1, which has five columns, with merge cubes in row 0
 * and player rows up to row 4.
 */
using static CrateMarch.Driver.TestGame;

namespace CrateMarch.Tests;

public class GridTests
{
    [Fact]
    public void CellsKnowTheirNeighboursAndTheEdgesOfTheBoard()
    {
        using var game = StartOnBoard(save => save.AtLevel(1));

        Assert.Equal(new Vector3(5.5f, 0, 7), Cell(2, 3).Position);
        // The neighbours are listed in the numeric order of Direction, straight ones before
        // diagonals, so renumbering the enum would break this.
        Assert.Equal(
            [Cell(2, 4), Cell(2, 2), Cell(1, 3), Cell(3, 3), Cell(1, 4), Cell(3, 4), Cell(1, 2), Cell(3, 2)],
            Enum.GetValues<Direction>().Select(Cell(2, 3).GetNeighbourSlot));
        Assert.Null(Cell(0, 0).GetNeighbourSlot(Direction.DOWN));
        Assert.Null(Cell(4, 9).GetNeighbourSlot(Direction.RIGHT_UP));
        // Five columns by rows 0 to 4 make 25.
        Assert.Equal(25, SlotMgr.Instance.Slots.Count(slot => slot.outerSprite.Enabled));
    }

    [Fact]
    public void AMultiplierIsRoomForAPieceButCountsAsTakenAfterTheEnemiesStep()
    {
        using var game = StartOnBoard(save => save.AtLevel(1));
        var grid = SlotMgr.Instance;
        // The x is the only open cell of the player's rows. It counts as taken for the first check
        // but not for the second.
        game.ArrangeBoard("1111S", "1111B", "1111+", "1111x");

        Assert.True(grid.AreAllPlayerSlotsTaken());
        Assert.False(grid.IsBoardFull());
        // The 1 is the multiplier's cell; the rest are the empty cells above the player's rows.
        Assert.Equal(1 + grid.Slots.Count(slot => slot.Y >= 5 && slot.IsEmpty), grid.GetAvailablePlaceCount());
    }

    [Fact]
    public void AnEnemyCrushesACubeButOnlyHidesAMergeCube()
    {
        using var game = StartOnBoard(save => save.AtLevel(1));
        game.ArrangeBoard("3....");
        var enemy = SlotMgr.Instance.GetCubesForBurning(1)[0];
        var (placed, merge) = (Cell(0, 1).OccupyingPlayerCube!, Cell(0, 0).OccupyingPlayerCube!);

        Cell(0, 1).OnEnemyCubePlaced(enemy);
        Cell(0, 0).OnEnemyCubePlaced(enemy);
        game.Step();

        Assert.False(placed.Exists());
        Assert.Same(merge, Cell(0, 0).OccupyingPlayerCube);
        Assert.False(merge.Renderer.IsLive);
        // The hidden merge cube kept its slot and is the same object, so initializing it is enough
        // to bring it back.
        merge.Initialize(2);
        Assert.True(merge.Renderer.IsLive);
    }

    /// <summary>
    /// Ice shows the normal mesh and still clears the shell, so the shell depends on the cube
    /// equipped and not on the mesh shown.
    /// </summary>
    [Theory]
    [InlineData(MenuCubeType.Normal, MenuCubeType.Normal, 1)]
    [InlineData(MenuCubeType.Fire, MenuCubeType.Fire, 0)]
    [InlineData(MenuCubeType.Ice, MenuCubeType.Normal, 0)]
    public void AMergeCubeOpensItsShellForASpecialCube(MenuCubeType equipped, MenuCubeType shown, float shellAlpha)
    {
        using var game = StartOnBoard(save => save.AtLevel(1));
        var cube = LevelLoader.Instance.MergeCubes[2];

        cube.Dress(equipped);
        game.Wait(0.2f);

        Assert.Same(CubeModels.Cube(shown), cube.SpecialMeshFilter.Mesh);
        Assert.Equal(shellAlpha, cube.Renderer.Color.A);
    }
}
