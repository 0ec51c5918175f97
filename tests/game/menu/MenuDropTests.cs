/*
 * Plays drags on the menu board and compares the resulting cells, lane value, events and sounds
 * with what the drop rules allow. Most tests go through Start, which opens special cells 21 and
 * 22, then hold, move and release a cube with the pointer. Cells 15 to 19 are one equipment lane
 * sharing a single value, so a drop on any of them changes the whole lane.
 */
namespace CrateMarch.Tests;

public class MenuDropTests
{
    private const int Lane = 5;

    /// <summary>
    /// An equal cube raises the lane, so N5 on 5 gives 6. A stronger one replaces it and the old
    /// value comes back as a cube: N7 leaves N5 in cell 0. Special cubes of different kind or value
    /// swap places, and a refused cube returns to its cell.
    /// </summary>
    [Theory]
    [InlineData("0:N5", 0, 17, "", 6, "lane")]
    [InlineData("0:N7", 0, 15, "0:N5", 7, "lane")]
    [InlineData("0:N4", 0, 19, "0:N4", Lane, "refused")]
    [InlineData("0:F5", 0, 16, "0:F5", Lane, "refused")]
    [InlineData("0:N2 14:N2", 0, 14, "14:N3", Lane, "merged")]
    [InlineData("3:F2 21:F2", 3, 21, "21:F3", Lane, "merged special")]
    [InlineData("3:F2 21:E2", 3, 21, "3:E2 21:F2", Lane, "special")]
    [InlineData("3:F2 21:F1", 21, 3, "3:F1 21:F2", Lane, "")]
    [InlineData("0:N2 1:N3", 0, 1, "0:N2 1:N3", Lane, "refused")]
    [InlineData("0:N2 1:F2", 1, 0, "0:N2 1:F2", Lane, "refused")]
    [InlineData("0:N2 21:F2", 0, 21, "0:N2 21:F2", Lane, "refused")]
    [InlineData("0:N2", 0, 9, "9:N2", Lane, "")]
    [InlineData("0:E2", 0, 22, "22:E2", Lane, "special")]
    [InlineData("0:N2", 0, 22, "0:N2", Lane, "")]
    [InlineData("6:N2", 6, 6, "6:N2", Lane, "")]
    [InlineData("", 17, 2, "", Lane, "refused")]
    public void ADropFollowsTheTable(string before, int from, int to, string after, int laneAfter, string outcome)
    {
        using var game = Start(before);
        List<string> heard = [];
        // Names are collected in the order the events fire, so "merged special" also fixes that
        // the merge is reported first.
        MenuDragDrop.MergedIntoEqLane.Listen(() => heard.Add("lane"));
        MenuDragDrop.MergedEvent.Listen(() => heard.Add("merged"));
        MenuDragDrop.CubePlacedIntoSpecial.Listen(() => heard.Add("special"));

        game.DragCube(from, to);

        if (game.Devices.Sounds.ContainsKey(nameof(FxType.FAIL))) heard.Add("refused");
        Assert.Equal(outcome, string.Join(' ', heard));
        MenuBoard.AssertIs(after, laneAfter);
    }

    [Fact]
    public void TheTrashIsThereOnlyWhileTheBoardIsFull()
    {
        using var game = TestGame.Start(save => save.AtLevel(10).WithFullBoard());
        // The full board holds 15 cubes. Trashing one leaves 14 and takes the trash away, so the
        // later drop at the same place must cost nothing.
        game.TrashCube(12);
        Assert.Equal((14, true, false), (game.MenuCubes.Count, game.MenuCell(12).IsSlotFree, game.IsShown("Trash")));
        Assert.DoesNotContain(12, MenuBoard.Stored().Keys);

        game.HoldCube(11, MenuSlots.Instance.menuTrash);
        game.Wait(0.2f);
        game.Release();
        Assert.Equal(14, game.MenuCubes.Count);
    }

    /// <summary>
    /// Leaving a cell does not end its claim at once: after 0.05 s the drop still counts there,
    /// after 0.3 s the cube goes home to cell 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "4:N2")]
    [InlineData(0.3f, "0:N2")]
    public void ACellThatThePointerHasJustLeftStillTakesTheDrop(float seconds, string after)
    {
        using var game = Start("0:N2");
        game.HoldCube(0, 4);
        MoveTo(game, Input.PointerPosition with { X = Screen.Size.X - 1 });
        game.Wait(seconds);
        game.Release();
        MenuBoard.AssertIs(after, Lane);
    }

    [Fact]
    public void OverALockedCellTheCellBeforeItCounts()
    {
        using var game = Start("0:F2");
        game.HoldCube(0, 22);
        MoveTo(game, TestRun.PixelOf(game.MenuCell(23).Node));
        // Half a second outlasts the short grace of a cell just left, so cell 22 wins here because
        // cell 23 is locked, not because the pointer moved quickly.
        game.Wait(0.5f);
        game.Release();
        MenuBoard.AssertIs("22:F2", Lane);
    }

    [Fact]
    public void ACarriedCubeLightsItsTwinsAndShowsWhatTheDropWouldDo()
    {
        using var game = Start("0:N5 1:N5 2:F5 3:N4");
        var cube = game.MenuCubes[0];
        IEnumerable<int> Lit() => MenuSlots.CubesIn(MenuSlots.Instance.AllSlots)
            .Where(each => each.MergePS.Node.Active).Select(each => each.ConnectedSlot!.Id);

        game.HoldCube(0, 7);
        // Cell 1 and the five lane cells match N5. F5 has another kind, N4 another value, and the
        // carried cube does not light itself.
        Assert.Equal([1, 15, 16, 17, 18, 19], Lit());
        Near.Equal(game.MenuCell(7).Position, cube.Position);

        MoveTo(game, TestRun.PixelOf(game.MenuCell(1).Position + Vector3.UnitY * 0.5f));
        game.Step();
        // Over a free cell the cube lies in it; over a twin it hovers two units above, announcing
        // a merge.
        Near.Equal(game.MenuCell(1).Position + Vector3.UnitY * 2, cube.Position);

        game.Release();
        Assert.Empty(Lit());
    }

    [Fact]
    public void ATutorialAllowsOnlyMergesAndTheLanes()
    {
        using var game = Start("0:N2 1:N2 2:F1");
        // With placing off, a merged cube ends in the cell the drag began from, not in the target
        // as in the table. That is why N3 is in cell 0, and why the next drag to free cell 9
        // leaves it there.
        MenuDragDrop.CanPlaceCube = false;
        game.DragCube(0, 1);
        game.DragCube(0, 9);
        game.DragCube(2, 21);
        MenuBoard.AssertIs("0:N3 21:F1", Lane);
    }

    [Fact]
    public void ACubeThatArrivesInMidDragLeavesTheLiftedCubeItsCell()
    {
        using var game = Start("0:N2");
        game.HoldCube(0, 22);
        // Cell 0 looks empty while its cube is lifted but remains reserved, so the new cube goes
        // to cell 1. The normal cube is then refused by special cell 22 and needs its old place.
        MenuCubeSpawner.Instance.SpawnCube(MenuCubeType.Fire, 1);
        game.Release();
        MenuBoard.AssertIs("0:N2 1:F1", Lane);
    }

    [Fact]
    public void EachMergeCountsOnceForTheQuest()
    {
        using var game = TestGame.Start(save => save.AtLevel(16).WithSwitch("UMFConfig").WithBoard("0:N1 1:N1")
            .WithQuest(QuestManager.QuestType.MergeXTimes, collected: 0, goal: 2));
        game.DragCube(0, 1);
        Assert.False(QuestManager.Instance.IsQuestFinishedNotClaimed());
        // A lane drop raises a different event from a board merge, yet it has to count towards the
        // goal of 2 as well.
        game.DragCube(1, 15);
        Assert.True(QuestManager.Instance.IsQuestFinishedNotClaimed());
    }

    /// <summary>Special cells 21 and 22 are open.</summary>
    private static TestGame Start(string board) => TestGame.Start(save => save.AtLevel(16).WithEquipment(Lane).WithBoard(board));

    /// <summary>
    /// Only sends the event. Callers step or wait afterwards so that the game reacts before they
    /// check or release.
    /// </summary>
    private static void MoveTo(TestGame game, Vector2 pixel) => game.Send(new InputEvent.PointerMoved(pixel));
}
