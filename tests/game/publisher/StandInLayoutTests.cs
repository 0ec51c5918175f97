/*
 * Turns on the banner, cross promotion, debug panel and frame rate counter, then compares their
 * screen rectangles with the interface and the board cells, first in the menu and then in a
 * battle. AssertClear does the comparing, and OnScreen brings cells on the ground into the same
 * pixel space as the interface.
 */
namespace CrateMarch.Tests;

/// <summary>The stand-in lies over the whole game, so its pieces must find room that the game leaves free.</summary>
public sealed class StandInLayoutTests
{
    private static readonly string[] Pieces =
        ["Publisher/Banner/pill", "Publisher/CrossPromotion/card-purple", "AccessButton", "FrameRateCounter/Pill"];

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1080, 1440)]
    public void ItsPiecesKeepClearOfTheInterfaceAndTheBoards(int width, int height)
    {
        using var game = TestGame.Start(save => save.AtLevel(13).WithScreen(width, height)
            .WithPublisher("banner", true).WithPublisher("crossPromotion", true).WithPublisher("debugPanel", true));
        game.RevealCheats();
        game.Press("FPSButton");
        game.Press("AccessButton");
        Sdk.ShowBanner();
        Sdk.ShowCrossPromotion();
        game.Wait(1);
        AssertClear(game, MenuSlots.Instance.AllSlots.Select(slot => slot.Node), expected: 4);

        // One piece fewer is expected in a battle than in the menu.
        game.StartBattle();
        AssertClear(game, SlotMgr.Instance.Slots.Select(slot => slot.Node), expected: 3);
    }

    private static void AssertClear(TestGame game, IEnumerable<Node> cells, int expected)
    {
        var pieces = Pieces.SelectMany(game.Shown).Select(piece => (piece.Path, Bounds: piece.Rect.WorldBounds)).ToList();
        // Without this count, a piece that was missing or renamed would drop out of the loop below
        // and the test would pass without checking it.
        Assert.Equal(expected, pieces.Count);

        // What the player reads or presses, but not the backings that lie right across the screen.
        var interface_ = game.Shown("Hud").Single().Subtree()
            .Where(node => node.ActiveInScene && node.Find<Graphic>() is { Color.A: > 0 } graphic && IsSeen(graphic))
            .Where(node => node.Rect.WorldBounds.Size.X < 0.9f * Screen.Width)
            .Select(node => (node.Path, Bounds: node.Rect.WorldBounds));
        var board = cells.Select(cell => (cell.Path, Bounds: OnScreen(cell)));

        // Both queries are lazy and run again for each piece, which gives the same result because
        // the game does not advance in between.
        foreach (var (piece, bounds) in pieces)
        {
            Assert.All(interface_.Concat(board), other => Assert.True(
                bounds.Intersect(other.Bounds).IsEmpty, $"{piece} covers {other.Path}"));
        }
    }

    /// <summary>
    /// Alpha is inherited from the groups above, so the walk goes up to the root: one fully
    /// transparent CanvasGroup hides everything below it.
    /// </summary>
    private static bool IsSeen(Graphic graphic)
    {
        if (graphic is Label { Text.Length: 0 }) return false;
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Alpha: <= 0 }) return false;
        }
        return true;
    }

    /// <summary>A cell of a board, a unit square on the ground.</summary>
    private static Box2 OnScreen(Node cell)
    {
        // A cell at x = 2 has corners at x = 1.5 and 2.5, and likewise in z.
        Vector2[] corners =
        [
            .. from x in (float[])[-0.5f, 0.5f] from z in (float[])[-0.5f, 0.5f]
            select TestRun.PixelOf(cell.Position + new Vector3(x, 0, z)),
        ];
        // The projected square need not be upright, so this is the smallest upright box around its
        // four corners. It can be larger than the cell looks, which makes the check stricter.
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
