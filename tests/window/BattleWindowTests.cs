namespace CrateMarch.WindowTests;

public sealed class BattleWindowTests : IDisposable
{
    /// <summary>Logged when the last enemy of a level has run out of life.</summary>
    private const string Victory = "Consecutive losses = 0";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void PiecesDraggedOntoTheBoardShootTheEnemiesDown()
    {
        var (battleButton, piece, cells) = Rehearse();
        using var game = GameWindow.Launch(folder.Path, ["--seed", "1"]);

        // The test cannot see whose turn it is, so it keeps trying: a gesture at the wrong time or place does nothing.
        int attempt = 0;
        game.WaitUntil(() =>
        {
            game.Click(battleButton.X, battleButton.Y);
            game.Drag(piece, cells[attempt++ % cells.Length]);
            Thread.Sleep(100);
            return game.Log.Contains(Victory);
        }, patience: 4);

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Unhandled", game.Log);
    }

    internal static (float X, float Y) Locate(Node node)
    {
        var point = TestRun.PixelOf(node) / Screen.Size;
        return (point.X, point.Y);
    }

    /// <summary>Finds out without a window where things are on the screen, and leaves the save of a strong player.</summary>
    private ((float X, float Y) BattleButton, (float X, float Y) Piece, (float X, float Y)[] Cells) Rehearse()
    {
        static void Prepare(TestSetup save) => save.AtLevel(0).With("IncrementalPower_1", 60);
        using (var store = new SaveStore(folder.Path))
        {
            Prepare(new TestSetup(store));
            store.Commit();
        }

        using var game = TestGame.Start(Prepare);
        game.Wait(1);
        var battleButton = Locate(game.Shown("BattleButton").First());
        game.StartBattle();
        var cells = SlotMgr.Instance.Slots.Where(slot => slot.CanPlaceCube()).Select(slot => Locate(slot.Node));
        return (battleButton, Locate(game.AwaitPiece().Node), [.. cells]);
    }
}
