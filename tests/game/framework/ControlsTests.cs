/*
 * Feeds pointer events to a lone Controls node and checks its static touch flags and its swipe
 * event. Sending an event also advances the run, so the flags can be read straight after it.
 */
namespace CrateMarch.Tests;

public sealed class ControlsTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 900);

    private readonly TestRun run = TestRun.Start(() => new Node("Controls").Add<Controls>());

    private static (bool Down, bool Dragging, bool Up) Flags => (Controls.TouchDown, Controls.IsDragging, Controls.TouchUp);

    public void Dispose() => run.Dispose();

    [Fact]
    public void APressDragsUntilItsReleaseAndALockFreezesTheFlags()
    {
        List<(bool, bool, bool)> seen = [];
        run.Send(new InputEvent.PointerPressed(Start));
        seen.Add(Flags);
        run.Send(new InputEvent.PointerMoved(Start + new Vector2(60, 0)));
        seen.Add(Flags);
        run.Release();
        seen.Add(Flags);
        run.Step();
        seen.Add(Flags);
        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);

        // The release comes while input is locked, so the flags stay as the press left them. After
        // unlocking they clear without TouchUp ever being reported.
        run.Send(new InputEvent.PointerPressed(Start));
        Controls.InputLocked = true;
        run.Release();
        run.Step();
        Assert.Equal((true, true, false), Flags);

        Controls.InputLocked = false;
        run.Step();
        Assert.Equal((false, false, false), Flags);
    }

    [Fact]
    public void ASwipeTakesItsMainDirectionAndOnlyListenedSwipesCount()
    {
        List<SwipeDirection> heard = [];
        void Hear(Swipe swipe) => heard.Add(swipe.Direction);
        var swipes = Controls.Instance.onSwipe;
        void SwipeBy(float x, float y) => run.Drag(Start, Start + new Vector2(x, y));

        // The longer axis decides, and a positive y is up: (300, 40) is RIGHT and (-20, -300) is
        // DOWN. A drag of no length is not a swipe.
        swipes.Listen(Hear);
        SwipeBy(300, 40);
        SwipeBy(-20, -300);
        SwipeBy(0, 0);
        // With nobody listening the upward swipe is not worked out, so DOWN stays the last known
        // direction.
        swipes.Unlisten(Hear);
        SwipeBy(0, 300);

        // At 45 degrees neither axis wins, so the last swipe that was worked out keeps its say.
        swipes.Listen(Hear);
        SwipeBy(-200, 200);
        Assert.Equal([SwipeDirection.RIGHT, SwipeDirection.DOWN, SwipeDirection.DOWN], heard);
    }
}
