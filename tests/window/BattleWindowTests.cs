using static CrateMarch.WindowTests.Rehearsal;

namespace CrateMarch.WindowTests;

public sealed class BattleWindowTests : IDisposable
{
    /// <summary>Logged when the last enemy of a level has run out of life.</summary>
    private const string Victory = "Consecutive losses = 0";

    /// <summary>Enough to win with any moves, and too little for the chest at the end of the finish.</summary>
    private const int Power = 8;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void ALevelIsFoughtCollectedAndLeftForTheNextMenu()
    {
        var (powerButton, battleButton, piece, cells, noThanks) = Rehearse();
        using var heard = new Recording();
        using var game = GameWindow.Launch(folder.Path, ["--seed", "1"], heard.Environment);

        // The test cannot see whose turn it is, so it keeps trying: a gesture at the wrong time or place does nothing.
        int attempt = 0;
        game.WaitUntil(() =>
        {
            game.Click(battleButton.X, battleButton.Y);
            game.Drag(piece, cells[attempt++ % cells.Length]);
            Thread.Sleep(100);
            return game.Log.Contains(Victory);
        }, patience: 4);
        game.ClickUntil(noThanks, () => game.Log.Contains("Money collected"), patience: 4);
        game.WaitUntil(() => game.Stored("LeaderboardPlayerRank") > 0, patience: 2);
        game.ClickUntil(powerButton, () => game.Stored("IncrementalPower_1") > Power, patience: 2);

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Unhandled", game.Log);

        // Music, merges, hits and the payout all went out, and however many sounded at once, none was cut off.
        float[] samples = heard.Samples();
        Assert.True(samples.Length > 48_000 * 2 * 10, "less than ten seconds were heard");
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.97f);
    }

    /// <summary>Leaves the save of a strong player.</summary>
    private Places Rehearse()
    {
        using var game = Rehearsal.Start(folder, save => save.AtLevel(1).WithCoins(5_000).With("IncrementalPower_1", Power));
        game.Wait(1);
        var (powerButton, battleButton) = (Find("PowerButton"), Find("BattleButton"));
        game.StartBattle();
        var cells = SlotMgr.Instance.Slots.Where(slot => slot.CanPlaceCube()).Select(slot => Locate(slot.Node)).ToArray();
        var piece = Locate(game.AwaitPiece().Node);
        game.WinLevel();
        game.WaitUntil(() => game.CanPress("NoThanksButton"));
        return new Places(powerButton, battleButton, piece, cells, Find("NoThanksButton"));

        (float, float) Find(string name) => Locate(game.Shown(name).First());
    }

    private sealed record Places(
        (float X, float Y) PowerButton, (float X, float Y) BattleButton, (float X, float Y) Piece, (float X, float Y)[] Cells,
        (float X, float Y) NoThanks);
}
