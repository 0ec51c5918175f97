using System.Text.Json.Nodes;
using static CrateMarch.WindowTests.Rehearsal;
using Point = (float X, float Y);

namespace CrateMarch.WindowTests;

/// <summary>
/// Each gesture is repeated until its effect shows. The game may be any number of gestures behind, so they are chosen such that
/// one too many does no harm: the player leads the league, where the nickname dialog opens over the very place that was clicked.
/// </summary>
public sealed class LeagueWindowTests : IDisposable
{
    private const string Nickname = "Zed <b>9";

    private readonly TempFolder folder = new();

    private string? StoredNickname =>
        (string?)JsonNode.Parse(File.ReadAllText(folder.PathOf("preferences.json")))!["Player_Nickname"];

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void ThePlayersRowIsRenamedDraggedOutOfSightAndWheeledBack()
    {
        var (tab, row, field, confirm) = Rehearse();
        using var game = GameWindow.Launch(folder.Path, ["--seed", "1"]);

        game.ClickUntil(tab, () => File.Exists(folder.PathOf(LeagueBots.MyLeagueFile)), patience: 2);
        game.ClickUntil(row, () => Line(field with { X = 0.72f }, field with { X = 0.78f }).All(IsWhite));

        // The hint leaves the field when it has the keyboard.
        game.ClickUntil(field, () => Line(field with { X = field.X - 0.12f }, field).All(IsWhite));
        game.Type(Nickname);
        game.ClickUntil(confirm, () => StoredNickname is not null);
        Assert.Equal(Nickname, StoredNickname);

        game.WaitUntil(IsGoldRowInSight);
        game.RepeatUntil(() => game.Drag((0.5f, 0.3f), (0.5f, 0.5f)), () => !IsGoldRowInSight());
        game.RepeatUntil(() => game.Scroll(0.5f, 0.5f, notches: -5), IsGoldRowInSight);
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Unhandled", game.Log);

        static bool IsWhite(Color color) => color is { R: > 0.9f, G: > 0.9f, B: > 0.9f };

        // Anywhere down the list, which swings past its end before it settles.
        bool IsGoldRowInSight() => Line(row, row with { Y = 0.2f }).Any(color => color is { R: > 0.9f, G: > 0.6f, B: < 0.4f });

        IEnumerable<Color> Line(Point from, Point to)
        {
            var picture = game.Screenshot();
            return Enumerable.Range(0, 60)
                .Select(i => picture.At(float.Lerp(from.X, to.X, i / 60f), float.Lerp(from.Y, to.Y, i / 60f)));
        }
    }

    private (Point Tab, Point Row, Point Field, Point Confirm) Rehearse()
    {
        using var game = Rehearsal.Start(folder, save => save.AtLevel(6).InLeague(0, trophies: 650));
        var tab = Locate(game.Shown("LeaderboardButton").First());
        var name = game.OpenLeague().myLeagueEntries[0].nameButton.Node;
        game.Wait(0.5f);

        // To the right of any name that the test gives it.
        var row = Locate(name) with { X = 0.58f };
        for (int click = 0; click < 2; click++)
        {
            game.Click(new Vector2(row.X, row.Y) * Screen.Size);
            game.Wait(0.5f);
            Assert.True(game.CanPress("NicknameField"));
        }
        return (tab, row, Locate(game.Shown("NicknameField").First()), Locate(game.Shown("ContinueButton").First()));
    }
}
