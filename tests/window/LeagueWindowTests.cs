using System.Text.Json.Nodes;
using static CrateMarch.WindowTests.BattleWindowTests;
using Point = (float X, float Y);

namespace CrateMarch.WindowTests;

public sealed class LeagueWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void ThePlayerScrollsDownToTheLastRowRenamesItAndDragsItAway()
    {
        var at = Rehearse();
        using var game = GameWindow.Launch(folder.Path, ["--seed", "1"]);

        Repeat(() => game.Click(at.Tab.X, at.Tab.Y), until: () => File.Exists(folder.PathOf(LeagueBots.MyLeagueFile)));
        Assert.False(IsGoldRowInSight());
        Repeat(() => game.Scroll(0.5f, 0.5f, notches: 35), until: IsGoldRowInSight);

        Repeat(() => game.Click(at.LastRow.X, at.LastRow.Y), until: IsFieldInSight);
        Repeat(() => game.Click(at.Field.X, at.Field.Y), until: IsTypingTaken);
        game.Type("Zed <b>9");
        game.Click(at.Continue.X, at.Continue.Y);
        game.WaitUntil(() => Nickname() is not null && IsGoldRowInSight());

        Repeat(() => game.Drag((0.5f, 0.55f), (0.5f, 0.3f)), until: () => !IsGoldRowInSight());
        Assert.Equal(0, game.Close());
        Assert.Equal("Zed <b>9", Nickname());
        Assert.DoesNotContain("Unhandled", game.Log);

        Color ColorAt(Point point) => game.Screenshot().At(point.X, point.Y);

        bool IsGoldRowInSight() => ColorAt(at.LastRow) is { R: > 0.9f, B: < 0.4f };

        bool IsFieldInSight() => ColorAt(at.Field with { X = 0.78f }) is { R: > 0.9f, B: > 0.9f };

        // The hint leaves the field when it has the keyboard.
        bool IsTypingTaken()
        {
            var picture = game.Screenshot();
            return Enumerable.Range(0, 60).All(i => picture.At(at.Field.X - i * 0.002f, at.Field.Y).R > 0.9f);
        }

        // While a screen is still coming in, a gesture does nothing. One too many could undo the last, so each gets its time.
        void Repeat(Action gesture, Func<bool> until) => game.WaitUntil(() =>
        {
            gesture();
            return Enumerable.Range(0, 12).Any(_ =>
            {
                Thread.Sleep(250);
                return until();
            });
        }, patience: 2);
    }

    private string? Nickname() =>
        (string?)JsonNode.Parse(File.ReadAllText(folder.PathOf("preferences.json")))!["Player_Nickname"];

    private (Point Tab, Point LastRow, Point Field, Point Continue) Rehearse()
    {
        static void Prepare(TestSetup save) => save.AtLevel(6).InLeague(0, trophies: -1);
        using (var store = new SaveStore(folder.Path))
        {
            Prepare(new TestSetup(store));
            store.Commit();
        }

        using var game = TestGame.Start(Prepare);
        var tab = Locate(game.Shown("LeaderboardButton").First());
        var league = game.OpenLeague();
        league.myLeaguePage.ScrollRect.NormalizedPosition = 0;
        game.Step();

        // To the right of any name that the test gives it.
        var name = league.myLeagueEntries[^1].nameButton.Node;
        var lastRow = Locate(name) with { X = 0.58f };
        game.Press(name);
        game.Wait(0.5f);
        return (tab, lastRow, Locate(game.Shown("NicknameField").First()), Locate(game.Shown("ContinueButton").First()));
    }
}
