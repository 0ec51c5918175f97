using System.Text.Json.Nodes;

namespace CrateMarch.WindowTests;

/// <summary>Set CRATE_MARCH_KILLS for a longer run.</summary>
public sealed class KillTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private const int FirstLevel = 5;

    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("CRATE_MARCH_KILLS") ?? "2");

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void AGameThatIsKilledInPlayStartsAgainWithItsProgress()
    {
        var battleButton = LocateBattleButton();
        var dice = new Dice(Kills);
        int level = Simulation.DefaultEndLevel;
        for (int kill = 1; kill <= Kills; kill++)
        {
            // The bot rests at its end level, so a long run goes the way more than once.
            if (level == Simulation.DefaultEndLevel) level = BeginAnew();
            File.Delete(folder.PathOf("crate-march.log"));

            string log;
            using (var game = GameWindow.Launch(folder.Path, ["--bot", "--seed", $"{kill}"]))
            {
                // The bot takes over once someone has started a battle.
                game.WaitUntil(() =>
                {
                    game.Click(battleButton.X, battleButton.Y);
                    return game.Log.Contains("game started");
                });
                Assert.EndsWith($"level {level}", game.WaitForLog("game started"));
                if (kill % 2 == 0) AwaitSaving(game);
                else Thread.Sleep(dice.Range(0, 5000));
                log = game.Log;
            }
            Assert.DoesNotContain("Unhandled", log);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));

            // Only the last win can have been on its way to the disk.
            int wins = log.Split("game finished, won").Length - 1;
            int stored = (int)JsonNode.Parse(File.ReadAllText(folder.PathOf(SaveStore.FileName)))!["level_total"]!;
            Assert.InRange(stored - level, Math.Max(0, wins - 1), wins + 1);
            output.WriteLine($"Kill {kill}: level counter {level} to {stored}, after {wins} wins");
            level = stored;
        }
    }

    private static (float X, float Y) LocateBattleButton()
    {
        using var game = TestGame.Start(save => save.AtLevel(FirstLevel));
        game.Wait(1);
        return Rehearsal.Locate(game.Shown("BattleButton").First());
    }

    /// <summary>The worst moment: a battle has been booked, and the file is being replaced.</summary>
    private void AwaitSaving(GameWindow game)
    {
        game.WaitUntil(() => game.Log.Contains("game finished"), patience: 4);
        SpinWait.SpinUntil(() => File.Exists(folder.PathOf($"{SaveStore.FileName}.tmp")), millisecondsTimeout: 3000);
    }

    private int BeginAnew()
    {
        using var store = new SaveStore(folder.Path);
        store.DeleteAll();
        new TestSetup(store).AtLevel(FirstLevel).WithEquipment(20);
        return FirstLevel;
    }
}
