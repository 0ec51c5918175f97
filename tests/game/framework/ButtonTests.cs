/*
 * Checks when a press on a button counts as a click, using pointer input sent to a real game. The
 * test framework creates a new instance for each test, so the game, the probe button and the click
 * counter start afresh. Buttons made by AddButton share that counter, so a count tells how many
 * clicks arrived and not which button took them.
 */
namespace CrateMarch.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// In canvas units, so it has to be multiplied by the canvas scale before it is used with
    /// pointer pixels.
    /// </summary>
    private const float HalfWidth = 200;

    /// <summary>
    /// Must stay above the canvas field: initializers run in order, and UIMgr.Instance is read from
    /// the game started here.
    /// </summary>
    private readonly TestGame game = TestGame.Start(save => save.AtLevel(1));
    private readonly Node canvas = UIMgr.Instance.mainCanvas.Node;
    private readonly FatButton button;
    private int clicks;

    public ButtonTests() => button = AddButton(canvas);

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The margin around the button lies between 10 and 20 pixels: at 10 it stays pressed at scale
    /// 0.9, at 20 it springs back to 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(20, 0)]
    public void StrayingBeyondTheMarginCancelsThePress(float beyondEdge, int expected)
    {
        game.Hold(Middle, Middle + new Vector2(HalfWidth * canvas.Scale + beyondEdge, 0));
        game.Wait(0.1f);
        Assert.Equal(expected == 1 ? 0.9f : 1, button.Node.Scale);

        // Coming back to the middle before the release must not revive a press that was cancelled.
        game.Send(new InputEvent.PointerMoved(Middle));
        game.Release();
        game.Wait(0.1f);
        Assert.Equal((expected, 1f), (clicks, button.Node.Scale));
    }

    [Fact]
    public void ADisabledButtonDoesNotClickEvenAfterAnEarlierPress()
    {
        // This click is the only one that may count. The button is then disabled once before a
        // press and once between press and release.
        game.Click(Middle);
        button.ButtonEnabled = false;
        game.Click(Middle);

        button.ButtonEnabled = true;
        game.Hold(Middle, Middle);
        button.ButtonEnabled = false;
        game.Release();
        game.Wait(0.1f);
        Assert.Equal((1, 1f), (clicks, button.Node.Scale));
    }

    /// <summary>Locked input neither presses nor clicks; a button without press feedback still clicks.</summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    public void APressThatDoesNotSquashTheButton(bool locked, bool withoutFeedback, int expectedClicks)
    {
        Controls.InputLocked = locked;
        button.DontScaleOnClick = withoutFeedback;
        game.Hold(Middle, Middle);
        Assert.Equal(1, button.Node.Scale);
        game.Release();
        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void AButtonHiddenWhilePressedComesBackAtFullSize()
    {
        game.Hold(Middle, Middle);
        button.Hidden();
        // The release arrives while the button is hidden, so the button has to drop the press and
        // its smaller scale by itself.
        game.Release();
        button.Node.Active = true;
        game.Wait(0.2f);
        Assert.Equal((0, 1f), (clicks, button.Node.Scale));
    }

    [Fact]
    public void APressThatBecomesAScrollDoesNotClick()
    {
        var list = canvas.ScrollList("List", Spot.Sized(600, 800));
        var entries = Enumerable.Range(0, 12).Select(_ => AddButton(list.Items)).ToList();
        game.Step();

        var start = TestRun.PixelOf(entries[2].Node);
        // The press begins on an entry, but a drag of 200 pixels turns it into a scroll, which
        // must cancel the click and restore the entry's scale.
        game.Drag(start, start + new Vector2(0, 200));
        Assert.True(list.Offset > 100);
        Assert.Equal((0, 1f), (clicks, entries[2].Node.Scale));

        // Gives the list time to come to rest before it is centred on another entry.
        game.Wait(2);
        list.CenterOn(entries[^1].Node);
        game.Press(entries[^1].Node);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheSimpleTriggerLosesOnlyThePressDuringWhichItWasLeft()
    {
        // This trigger feeds the same counter as the button under the middle, so the final 1 also
        // shows that only one of them answered.
        canvas.Blocker("Simple", Spot.Sized(2 * HalfWidth)).Node.Add<ButtonBaseEventTrigger>().PointerUp.Listen(() => clicks++);
        game.Hold(Middle, Vector2.Zero);
        game.Send(new InputEvent.PointerMoved(Middle));
        game.Release();
        Assert.Equal(0, clicks);

        // The pointer moves away first, so the next click enters the trigger anew and must not
        // suffer from the press lost before.
        game.Send(new InputEvent.PointerMoved(Vector2.Zero));
        game.Step();
        game.Click(Middle);
        Assert.Equal(1, clicks);
    }

    private FatButton AddButton(Node parent) =>
        parent.Button("Probe", "Go", ButtonColor.Green, Spot.Sized(2 * HalfWidth, 150)).OnClick(() => clicks++);
}
