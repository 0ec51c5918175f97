/*
 * Checks how the menu board loads, unlocks its cells, receives random cubes and hands its lanes to
 * a battle. The tests build a save with TestGame.Start, let the game run, then read the
 * singletons, Storage and the scene. A board is written as cell, kind and value, so 3:F2 is a fire
 * cube of value 2 in cell 3. Cells 21 to 25 form the special lane. Level arguments count from
 * zero, one below the number shown to the player.
 */
using Ostrel.Constants;

namespace CrateMarch.Tests;

public class MenuBoardTests
{
    [Fact]
    public void UnreadableCubesAreLoggedAndTheRestOfTheBoardLoads()
    {
        // Two cubes have a kind outside the enum's range and two a value below 1. Each must cost
        // only its own cell and one log line, hence the count of 4 and the surviving 3:F2.
        using var game = TestGame.Start(save => save.AtLevel(10).WithBoard("3:F2")
            .WithMenuCube(0, 1, (MenuCubeType)8).WithMenuCube(1, 1, (MenuCubeType)(-1)).WithMenuCube(2, 0).WithMenuCube(15, -4));
        MenuBoard.AssertIs("3:F2", lane: 1);
        Assert.Equal(4, game.Logged.Count(line => line.Text.Contains("is left empty")));
    }

    /// <summary>
    /// Labels are one above the counter: at 33 the player sees level 34, so the cell marked 35 is
    /// still shut, while 44 opens the one marked 45. At 8 nothing is open and not even a label
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(8, "- - - - -")]
    [InlineData(9, "+ 17 25 35 45")]
    [InlineData(33, "+ + + 35 45")]
    [InlineData(44, "+ + + + +")]
    public void TheSpecialLaneOpensFromLeftToRight(int level, string expected)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        // The question mark stands for a cell that draws its frame without a plus or a label. No
        // row expects it, so a half-drawn cell fails the comparison.
        static string Look(MenuSlot slot) =>
            slot.PlusSprite.IsLive && !slot.IsLocked ? "+"
            : slot.UnlockLevelText!.IsLive ? slot.UnlockLevelText.Text.Replace("Lv. ", "")
            : slot.outerSprite.IsLive ? "?" : "-";
        // Sorting by X ties the expected text to what the player sees from left to right, whatever
        // order the list has.
        var lane = MenuSlots.Instance._specialEquipmentSlots.OrderBy(slot => slot.Position.X);
        Assert.Equal(expected, string.Join(' ', lane.Select(Look)));
    }

    [Fact]
    public void APadlockBreaksOnceAndWaitsForTheDialogs()
    {
        // Level 9 is where cell 21 opens, so its padlock is due at this start. The dialog has to
        // be up before time passes, or the animation would run at once.
        using var game = TestGame.Start(save => save.AtLevel(9));
        var dialog = DialogMgr.Show<MessageDialog>(false);
        game.Wait(3);
        Assert.False(game.IsShown("Padlock"));

        dialog.Hide(true);
        game.Wait(2);
        Assert.True(game.MenuCell(21).PadlockBreakAnimation!.UnlockedIcon.Active);
        Assert.Single(game.Shown("Padlock"));

        // The second start loads the same save, so the padlock stays away only if its having been
        // played was stored.
        game.Restart();
        game.Wait(3);
        Assert.False(game.IsShown("Padlock"));
    }

    [Theory]
    [InlineData(false, "1 1 1 - -")]
    [InlineData(true, "- - - - -")]
    public void ALevelThatOpensSeveralCellsBreaksEachPadlockOnceUnlessTheBattleCameFirst(bool battleFirst, string broken)
    {
        // Going from 8 to 24 opens cells 21, 22 and 23 in one load. The open dialog holds the
        // animations back, which leaves time to start a battle before they run.
        using var game = TestGame.Start(save => save.AtLevel(8));
        var dialog = DialogMgr.Show<MessageDialog>(false);
        Storage.LevelTotal.Value = 24;
        game.LoadLevel();
        if (battleFirst) GMgr.Instance.menuView.StartGame();
        game.Wait(2);
        dialog.Hide(true);
        game.Wait(2);

        var lane = Enumerable.Range(21, 5).Select(game.MenuCell).ToList();
        Assert.Equal(broken, string.Join(' ', lane.Select(cell => cell.PadlockBreakAnimation!.UnlockedIcon.Active ? "1" : "-")));
        // The flags are set in both rows: a battle that comes first uses up the animations without
        // showing them, so they do not turn up later.
        Assert.Equal([true, true, true, false, false], lane.Select(cell => cell.LockBreakAnimationPlayed.Value));
    }

    /// <summary>
    /// The numbers fit the lower of two limits: three below the best value, and the weakest normal
    /// cube on the board. With a lane of 10 and N8, N9 that is min(7, 8) = 7; N4 pulls it to 4,
    /// while F1 is ignored. N14 raises the best, giving 11, but with the switch on only the lane's
    /// 10 counts, giving 7.
    /// </summary>
    [Theory]
    [InlineData(false, "0:N8 1:N9", 7)]
    [InlineData(false, "0:N8 26:N4 2:F1", 4)]
    [InlineData(false, "0:N14", 11)]
    [InlineData(true, "0:N14", 7)]
    public void ARandomNormalCubeTrailsTheBestAndMatchesTheWeakest(bool withoutFixes, string board, int level)
    {
        // At level 8 no special kind is in the pool yet, so the random cube is sure to be a normal
        // one.
        using var game = TestGame.Start(save =>
            save.AtLevel(8).WithSwitch("NoBossAndFixes", withoutFixes).WithEquipment(10).WithBoard(board));
        Assert.Equal(level, MenuCubeSpawner.Instance.SpawnRandomCube().Value);
    }

    /// <summary>
    /// The same two limits apply within the new kind, here one below its best: F5 gives F4, and a
    /// loose E2 holds the result at E2 although E6 is equipped. With the switch on, the best of
    /// another kind counts, so F9 gives L6.
    /// </summary>
    [Theory]
    [InlineData(9, false, "", "F1")]
    [InlineData(9, false, "21:F5", "F4")]
    [InlineData(16, false, "22:E6 3:E2", "E2")]
    [InlineData(44, true, "22:F9", "L6")]
    public void TheFirstCubeAtAnUnlockLevelIsTheNewKind(int level, bool withoutFixes, string board, string expected)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(level).WithSwitch("NoBossAndFixes", withoutFixes).With("ForceSpecialCube", true).WithBoard(board));
        var cube = MenuCubeSpawner.Instance.SpawnRandomCube();
        Assert.Equal(BoardCube.Parse(expected), new BoardCube(cube.MenuCubeType, cube.Value));
        // Spawning uses up the flag, so only one cube is forced to be the new kind.
        Assert.False(Storage.ForceSpecialCube.Value);
    }

    [Theory]
    [InlineData(8, 0, 6)]
    [InlineData(10, 1, 7)]
    [InlineData(23, 2, 12)]
    [InlineData(25, 3, 16)]
    [InlineData(43, 4, 21)]
    [InlineData(45, 5, 23)]
    public void EachUnlockedKindIsOneEntryOfThePool(int level, int specialKinds, int poolSize)
    {
        // With 5 specials in 23 entries the share has a standard deviation of about 0.0018 over
        // this many draws. Fewer draws would need a wider tolerance than 0.005.
        const int Draws = 50_000;
        using var game = TestGame.Start(save => save.AtLevel(level).With("ForceSpecialCube", true));
        var drawn = Enumerable.Range(0, Draws).Select(_ => MenuCubeSpawner.Instance.GetRandomCube()).ToList();

        Assert.Equal(Const.Templates.CubeTemplates.Take(specialKinds + 1).ToHashSet(), drawn.ToHashSet());
        double specials = drawn.Count(template => template != Const.Templates.CubeTemplates[0]);
        Assert.Equal((double)specialKinds / poolSize, specials / Draws, tolerance: 0.005);
        // GetRandomCube only draws from the pool; unlike SpawnRandomCube it neither obeys nor
        // clears the flag.
        Assert.True(Storage.ForceSpecialCube.Value);
    }

    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 2520, true)]
    [InlineData(1080, 1440, true)]
    public void EveryCellCanBeReachedOnEveryScreen(int width, int height, bool faceLift)
    {
        // Level 44 opens the whole special lane and the backpack. A fire cube fits both ordinary
        // and special cells, so one cube can tour them all.
        using var game = TestGame.Start(save =>
            save.AtLevel(44).WithScreen(width, height).WithSwitch("FaceliftConfig", faceLift).WithBoard("0:F1"));
        var screen = new Box2(default, Screen.Size);
        int at = 0;
        void Visit(IEnumerable<MenuSlot> slots)
        {
            foreach (var slot in slots)
            {
                game.DragCube(at, slot.Id);
                // The assignment inside the call makes this cell the start of the next drag, and
                // carries over to the second Visit.
                Assert.False(game.MenuCell(at = slot.Id).IsSlotFree);
                Assert.True(screen.Contains(Input.PointerPosition));
                // The pointer still rests where the cube was dropped, so a button lying over the
                // cell would be found here.
                Assert.Null(PointerRouter.HandlerAt<IPressHandler>(Input.PointerPosition));
            }
        }

        // The equipment lane is left out because it refuses special cubes.
        var cells = MenuSlots.Instance.AllSlots.Where(slot => !slot.EquipmentSlot).ToList();
        Visit(cells.Where(slot => !slot.BackPackSlot));
        Assert.DoesNotContain(cells, slot => slot.BackPackSlot && screen.Contains(TestRun.PixelOf(slot.Node)));
        game.Press("BackpackButton");
        Visit(cells);
    }

    [Fact]
    public void TheBackpackOpenedInMidSlideIsInPlaceWithItsCubes()
    {
        using var game = TestGame.Start(save => save.AtLevel(16).WithBoard("20:N3"));
        var backpack = GMgr.Instance.Backpack;
        backpack.OpenBackpack();
        // Read without waiting, so opening has to put the cubes in place at once.
        var open = game.MenuCubes[0].Position;
        Assert.False(game.IsShown("BattleButton"));

        backpack.CloseBackpack();
        game.Wait(0.15f);
        Assert.True(game.MenuCubes[0].Position.Z < open.Z - 1);
        backpack.OpenBackpack();
        // Long enough for the interrupted closing slide to show itself if it were still moving the
        // cubes.
        game.Wait(0.5f);
        Near.Equal(open, game.MenuCubes[0].Position);
    }

    /// <summary>
    /// Before the unlock the army comes from the power upgrade: stored 2 means value 3, and the
    /// lane's 9 is ignored. Afterwards it is the lane's 9, and the panel lists 9, F6 and E3.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "")]
    [InlineData(44, 9, "9 6 3")]
    public void TheBattleTakesTheLanesOnlyAfterTheMetaUnlock(int level, int army, string panel)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(level).With("IncrementalPower_1", 2).WithEquipment(9).WithBoard("22:F6 24:E3"));
        // The second round shows that a battle and a reload leave the lanes as they were.
        for (int battle = 0; battle < 2; battle++)
        {
            game.StartBattle();
            Assert.All(LevelLoader.Instance.MergeCubes, cube => Assert.Equal(army, cube.PlayerCube.Value));
            Assert.Equal(panel, string.Join(' ', game.Shown("EquippedCube/Count").Select(count => count.Get<Label>().Text)));
            game.LoadLevel();
        }
    }
}
