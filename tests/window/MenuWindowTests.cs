/*
 * Buys a cube and drags it across the menu in the real window, then reads the result from the save
 * file. Rehearse first plays in the same data folder without a window, to leave a save with enough
 * coins and to find the points to click.
 */
using static CrateMarch.WindowTests.Rehearsal;

namespace CrateMarch.WindowTests;

public sealed class MenuWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void ABoughtCubeDraggedIntoTheLaneRaisesTheArmy()
    {
        var (buyButton, cell, lane) = Rehearse();
        using var game = GameWindow.Launch(folder.Path, ["--seed", "1"]);

        game.ClickUntil(buyButton, () => game.Stored("CubesPurchased") > 0, patience: 2);

        // A drag misses the cube while the camera is still flying in.
        game.RepeatUntil(() => game.Drag(cell, lane), () => game.Stored("MenuCubeLevel19") == 2);

        Assert.Equal(0, game.Close());
        Assert.Equal(0, game.Stored("MenuCubeConnected0"));
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    private ((float X, float Y) BuyButton, (float X, float Y) Cell, (float X, float Y) Lane) Rehearse()
    {
        // Disposed on return, so this game has let go of the folder before the real one opens it.
        using var game = Rehearsal.Start(folder, save => save.AtLevel(6).WithCoins(100_000));
        game.Wait(1);
        return (Locate(game.Shown("BuyButton").First()), Locate(game.MenuCell(0).Node), Locate(game.MenuCell(17).Node));
    }
}
