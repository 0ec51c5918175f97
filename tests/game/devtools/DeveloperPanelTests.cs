/*
 * Works the developer panel's buttons by node name and checks toasts, storage and the scene. The
 * first test uses Launch to press them before the game is ready, while the others use
 * StartAsDeveloper and find the panel already open. Within a test the presses build on one
 * another, so their order matters.
 */
namespace CrateMarch.Tests;

public class DeveloperPanelTests
{
    /// <summary>
    /// Compared in sequence with the buttons found on the stage, so both the order and the line
    /// breaks inside a caption count. The console comes first because the first test skips one
    /// button to leave it closed.
    /// </summary>
    private static readonly string[] Captions =
    [
        "Console", "Delete\nSaved\nData", "Increase\nLevel", "Decrease\nLevel", "Add\nMoney", "Enable\nTutorials",
        "Disable\nTutorials", "Add\nExperience", "Toggle\nTimeScale", "IAP\nStore\nDialog", "Add\nGems", "Delete\nAll\nCubes",
        "WinLevel",
    ];

    [Fact]
    public void EveryButtonCanBePressedBeforeTheGameIsUpAndThenThePanelFolds()
    {
        using var game = TestGame.Launch(save => save.WithOptions(new LaunchOptions(Dev: true)));
        var buttons = Stage.FindAll<OstrelDeveloperButton>().ToList();
        Assert.Equal(Captions, buttons.Select(button => button.text.Text));

        // This pass steps the level up and down again, so the extra press below lands on 1. Money
        // and gems are added once each, which gives the 10,000 and 1000 checked after loading.
        foreach (var button in buttons.Skip(1)) game.Press(button.Node.Name);
        game.Press("Dev_Increase_Level");
        Assert.Equal("Level: 1", game.TextOf("Toast"));
        game.Press("DeveloperConfirmButton");
        game.WaitUntil(() => game.IsReady);
        Assert.Equal((1, 10_000, 1000), (Storage.LevelTotal.Value, Storage.CurrencyMain, Storage.CurrencyGem));
        Assert.False(game.IsShown("Dev_Console"));
    }

    [Fact]
    public void LevelsAreSteppedThroughAndWon()
    {
        using var game = TestGame.StartAsDeveloper(save => save.AtLevel(0));
        game.Press("Dev_Decrease_Level");
        // At level 0 the step down stays at 0 but still starts a load.
        Assert.Equal(("Level: 0", true), (game.TextOf("Toast"), GMgr.Instance.IsLoading));
        game.Press("Dev_Increase_Level");
        Assert.Equal(("Level: 1", true), (game.TextOf("Toast"), Storage.ForceSpecialCube.Value));

        // The panel is folded for the battle and unfolded again to reach its win button.
        game.Press("DeveloperToggleButton");
        game.StartBattle();
        game.Press("DeveloperToggleButton");
        game.Press("Dev_WinLevel");
        game.WaitForEndDialog();
        // The level was 1 before the win, and the new number is already stored when the end dialog
        // shows.
        Assert.Equal(2, Storage.LevelTotal.Value);
    }

    [Fact]
    public void TheOtherButtonsDoWhatTheySay()
    {
        using var game = TestGame.StartAsDeveloper(save => save.AtLevel(6).WithExperience(3).WithEquipment(4).WithFullBoard());
        // Starts at 7 so that the 0 expected below can only come from the experience animation
        // having run its course.
        GMgr.Instance.experienceAnimationCount = 7;
        game.Press("Dev_Add_Experience");
        game.Wait(3);
        Assert.Equal((180, 0), (ExperienceMgr.expAmountToNextLevel.Value, GMgr.Instance.experienceAnimationCount));

        game.Press("Dev_Delete_All_Cubes");
        // Clearing the cubes must leave the equipment at the saved 4.
        Assert.Equal((0, 4), (game.MenuCubes.Count, MenuSlots.Instance.GetEquipment(0).Value));
        game.Press("Dev_Disable_Tutorials");
        Assert.Equal("Tutorial disabled: True", game.TextOf("Toast"));
        game.Press("Dev_Enable_Tutorials");
        // The toast above showed the flag as true, so false here is the work of the enable button.
        Assert.False(GMgr.DebugDisableTutorial);
        game.Press("Dev_Toggle_TimeScale");
        Assert.Equal(5, Clock.Scale);
        game.Press("Dev_IAP_Store_Dialog");
        Assert.True(game.IsShown(nameof(IAPStoreDialog)));

        game.Press("Dev_Delete_Saved_Data");
        // Only after a restart are the defaults read back: level 0 and equipment 1.
        game.Restart();
        Assert.Equal((0, 1), (Storage.LevelTotal.Value, MenuSlots.Instance.GetEquipment(0).Value));
    }

    [Fact]
    public void TheConsoleKeepsTheLatestLinesAndShowsTheLast()
    {
        using var game = TestGame.StartAsDeveloper(save => save.AtLevel(1));
        // These lines are logged before the console opens, so they test that it knows earlier
        // output and keeps no more than MaxLines.
        for (int i = 0; i < 500; i++) Log.Info($"line {i}");
        game.Press("Dev_Console");
        Log.Error("last");
        game.Step(2);

        var lines = game.Shown("Line/Text").ToList();
        Assert.Equal((LogConsole.MaxLines, "last"), (lines.Count, lines[^1].Get<Label>().Text));
        // The newest line must lie inside the visible list, so the console has to have scrolled to
        // its end.
        Assert.True(game.Shown("Lines").Single().Rect.WorldBounds.Contains(TestRun.PixelOf(lines[^1])));
        game.Press("ClearButton");
        Assert.False(game.IsShown("Line"));
        game.Press("CloseButton");
        Assert.True(game.CanPress("Dev_Console"));
    }
}
