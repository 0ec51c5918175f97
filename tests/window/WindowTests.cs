namespace CrateMarch.WindowTests;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void OpensDrawsTakesAnInstantClickAndAFastDragAndCloses()
    {
        using var game = GameWindow.Launch(folder.Path);

        game.Click(0.25f, 0.75f);
        game.WaitForLog("Click at 270, 1440");
        game.Drag((0.5f, 0.25f), (0.75f, 0.5f));
        game.WaitForLog("Drag from 540, 480 to 810, 960");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    [WindowFact]
    public void AWideWindowGetsBarsAndThePointerStillLandsRight()
    {
        using var game = GameWindow.Launch(folder.Path);
        game.Resize(900, 640);
        var ink = Color.Hex(0x1F2447);
        game.WaitUntil(() => game.Screenshot() is var shot && shot.At(0.28f, 0.5f) == ink && shot.At(0.72f, 0.5f) == ink);

        game.Click(0.25f, 0.75f);
        game.WaitForLog("Click at 270, 1440");
    }

    [WindowFact]
    public void RunsSilentWithoutASoundDeviceAndEndsCleanlyWhenTerminated()
    {
        using var game = GameWindow.Launch(folder.Path, environment: ("SDL_AUDIO_DRIVER", "none-such"));
        game.WaitForLog("No sound device");
        Assert.Equal(0, game.Terminate());
    }
}
