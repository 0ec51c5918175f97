/*
 * Fills the test disk so that saves fail, then follows the writer's retries and the notice that
 * tells the player. The first test checks that the newest value reaches the file once there is
 * room and survives a restart. The second checks where the notice is drawn, comparing the quads of
 * the notice, a dialog and the battle's texts on several screen shapes.
 */
using System.Text.Json.Nodes;

namespace CrateMarch.Tests;

public sealed class SaveFailureTests
{
    private const string Notice = "SaveFailureNotice/Strip";

    [Fact]
    public void AFailingSaveIsShownWhileItIsTriedAgainAndGoesWhenAWriteTakesAllThatCameMeanwhile()
    {
        using var game = TestGame.Start(save => save.AtLevel(3).WithCoins(100));
        Assert.False(game.IsShown(Notice));

        game.Disk.IsFull = true;
        Storage.CurrencyMain = 5_100;
        game.WaitForWriter(() => game.IsShown(Notice));

        // Nothing changes from here on, and still the writer tries again, now and then.
        var (refused, since) = (game.Disk.Refused, Clock.UnscaledTime);
        game.WaitForWriter(() => game.Disk.Refused >= refused + 3);
        // The count may begin anywhere between two tries, so three more refusals span at least two
        // full gaps; the upper limit leaves room for slower retries.
        Assert.InRange(Clock.UnscaledTime - since, 2 * Preferences.RetrySeconds, 6 * Preferences.RetrySeconds);
        Assert.True(game.IsShown(Notice));
        // A refused write must leave the previous file whole, with the old balance in it.
        Assert.Equal("100", SavedCoins(game));

        game.Disk.IsFull = false;
        game.WaitForWriter(() => !game.IsShown(Notice));
        Assert.Equal("5100", SavedCoins(game));
        game.Restart();
        Assert.Equal(5_100, Storage.CurrencyMain);
        Assert.False(game.IsShown(Notice));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1080, 1440)]
    public void TheNoticeIsDrawnOverADialogAndHidesNoTextOfTheBattle(int width, int height)
    {
        using var game = TestGame.Start(save => save.AtLevel(5).WithScreen(width, height));
        game.StartBattle();
        // Collected before the dialog and the notice appear, so that only the battle's own visible
        // texts are held against the notice.
        var texts = Stage.Roots.SelectMany(root => root.FindAllInChildren<Label>())
            .Where(label => label.Node.ActiveInScene && label.Text.Length > 0 && label.Color.A > 0).ToArray();

        game.Disk.IsFull = true;
        Storage.CurrencyMain++;
        DialogMgr.Show<MessageDialog>().Initialize("Restart", "Do you want to start this level again?", null, null);
        game.WaitForWriter(() => game.IsShown(Notice));
        game.Wait(1);

        var notice = game.Shown(Notice).Single();
        var dialog = DialogMgr.Instance.CurrentDialog!.Node.FindAllInChildren<Graphic>().ToArray();
        // The result has one entry per graphic in the order given: notice, dialog, texts. The
        // slices below count from the end, so the three parts must keep this order.
        var drawn = DrawnQuads.Of([.. notice.FindAllInChildren<Graphic>(), .. dialog, .. texts]);
        var ownQuads = drawn[..^(dialog.Length + texts.Length)].SelectMany(quads => quads).ToArray();
        var onScreen = new Box2(Vector2.Zero, Screen.Size);

        Assert.NotEmpty(ownQuads);
        // A quad that equals its own intersection with the screen lies wholly inside it.
        Assert.All(ownQuads, quad => Assert.Equal(quad.OnScreen, quad.OnScreen.Intersect(onScreen)));
        int lastOfDialog = drawn[^(dialog.Length + texts.Length)..^texts.Length].SelectMany(quads => quads).Max(quad => quad.Place);
        // A higher Place means drawn later, so each quad of the notice must come after the last
        // one of the dialog.
        Assert.All(ownQuads, quad => Assert.True(quad.Place > lastOfDialog, "The dialog is drawn over the notice"));

        // One box around all quads of the notice, so a text showing through a gap between them
        // counts as covered too.
        var strip = new Box2(ownQuads.Select(quad => quad.OnScreen.Min).Aggregate(Vector2.Min), ownQuads.Select(quad => quad.OnScreen.Max).Aggregate(Vector2.Max));
        foreach (var (text, quads) in texts.Zip(drawn[^texts.Length..]))
        {
            Assert.All(quads, quad => Assert.True(quad.OnScreen.Intersect(strip).IsEmpty, $"The notice covers {text.Node.Path}: \"{text.Text}\""));
        }
    }

    /// <summary>
    /// Reads the file itself, because Storage already holds the new balance while the disk still
    /// refuses it.
    /// </summary>
    private static string? SavedCoins(TestGame game) =>
        (string?)JsonNode.Parse(File.ReadAllText(game.Folder.PathOf(SaveStore.FileName)))!["currency_main"];
}
