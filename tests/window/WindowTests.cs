/*
 * Drives the real game in a window with simulated pointer input and judges it by its log, its exit
 * code, its pixels and the files it leaves. Each test launches its own game on this instance's
 * folder, and xUnit makes a new instance for each test, so no save carries over. The game is
 * disposed of at the end of the test method, before Dispose removes the folder.
 */
using System.Text.Json.Nodes;

namespace CrateMarch.WindowTests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Near the button's left end, where a wrongly mapped pointer would miss it.</summary>
    private static readonly (float X, float Y) ConfirmButton = (0.2f, 0.1f);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void OpensDrawsTakesAnInstantClickAndAFastDragAndCloses()
    {
        using var game = GameWindow.Launch(folder.Path, ["--dev"]);

        // A press that is dragged off the button is no click, so the game must still be waiting afterwards.
        game.Drag(ConfirmButton, (0.75f, 0.5f));
        // The next line checks that something did not happen, so there is no log line to wait for.
        // The pause gives a wrongly accepted click time to reach the log.
        Thread.Sleep(500);
        Assert.DoesNotContain("Setting resolution", game.Log);
        game.Click(ConfirmButton.X, ConfirmButton.Y);
        game.WaitForLog("LOADING MAIN SCENE...");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    [WindowFact]
    public void AWideWindowGetsBarsAndThePointerStillLandsRight()
    {
        using var game = GameWindow.Launch(folder.Path, ["--dev"]);
        game.Resize(900, 640);
        var ink = Color.Hex(0x1F2447);
        // A 9:16 picture 640 pixels high is 360 wide and covers 0.3 to 0.7 of a 900 pixel window,
        // so both points lie just inside the bars. The shot is taken anew until the resize has
        // reached the screen.
        game.WaitUntil(() => game.Screenshot() is var shot && shot.At(0.28f, 0.5f) == ink && shot.At(0.72f, 0.5f) == ink);

        game.Click(ConfirmButton.X, ConfirmButton.Y);
        game.WaitForLog("LOADING STARTED...");
    }

    [WindowFact]
    public void StartsFromAnEmptyDataFolderIntoTheMainScene()
    {
        // Without --dev no button has to be clicked on the way to the main scene.
        using var game = GameWindow.Launch(folder.Path);

        // Signalled once the main scene has loaded its first level.
        game.WaitForLog("Analytics: game interactable");
        Assert.Equal(0, game.Close());
        Assert.True(File.Exists(Path.Combine(folder.Path, "preferences.json")));
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    [WindowFact]
    public void TheBotPlaysANewPlayersFirstBattleThroughAndGoesOn()
    {
        using var game = GameWindow.Launch(folder.Path, ["--bot"]);
        game.WaitForLog("game started, level 2");
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("no space", game.Log);
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    [WindowFact]
    public void StartsOnValuesOfTheWrongKindOrOutOfRangeAndKeepsTheRest()
    {
        string file = folder.PathOf(SaveStore.FileName);
        using (var store = new SaveStore(folder.Path))
        {
            new TestSetup(store).AtLevel(12).WithCoins(5000).WithGems(300);
            store.Commit();
        }
        // One value becomes text, one an array and one the largest int. The level counter and both
        // currencies are left alone, so they must come through unchanged.
        var save = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        (save["Player_Level"], save["Current_League"], save["Player_Flag_Id"]) = ("NaN", new JsonArray(1), int.MaxValue);
        File.WriteAllText(file, save.ToJsonString());

        using (var game = GameWindow.Launch(folder.Path))
        {
            game.WaitForLog("Analytics: game interactable");
            Assert.Equal(0, game.Close());
            Assert.DoesNotContain("Unhandled", game.Log);
        }
        save = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // The casts also check the kind: the level must still be a JSON number and the currencies
        // JSON strings.
        Assert.Equal((12, "5000", "300"), ((int)save["level_total"]!, (string?)save["currency_main"], (string?)save["_CurrencyGem"]));
    }

    [WindowFact]
    public void RunsSilentWithoutASoundDeviceAndEndsCleanlyWhenTerminated()
    {
        // No driver has this name, so sound fails to open even on a machine that has a sound
        // device.
        using var game = GameWindow.Launch(folder.Path, environment: ("SDL_AUDIO_DRIVER", "none-such"));
        game.WaitForLog("No sound device");
        Assert.Equal(0, game.Terminate());
    }
}
