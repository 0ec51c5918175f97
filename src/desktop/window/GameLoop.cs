namespace CrateMarch.Desktop;

/// <summary>Runs a started game in its window: input, steps, picture.</summary>
internal sealed class GameLoop(Window window, GlRenderer renderer)
{
    private const int MinimisedNapMilliseconds = 100;

    private readonly EventPump events = new(window);
    private readonly FramePacer pacer = new();
    private string? lastDrawingFault;
    private long framesDrawn;
    private bool wasMinimised;

    public void Run(CancellationToken stop)
    {
        while (!events.IsClosed && !Runtime.QuitRequested && !stop.IsCancellationRequested)
        {
            double seconds = pacer.AwaitFrame();
            events.PostPending();
            NoteMinimising();
            if (events.IsMinimised || events.IsClosed)
            {
                // The game hears of the pause, and of every click before it, and then stands still.
                while (Input.HasPending) Runtime.Step();
                if (!events.IsClosed) EventPump.WaitForEvent(MinimisedNapMilliseconds);
                continue;
            }
            Runtime.Advance(seconds);
            window.TakesText = Input.WantsText;
            Draw();
        }
    }

    /// <summary>The count in both lines shows that a minimised window draws nothing, and so costs next to nothing.</summary>
    private void NoteMinimising()
    {
        if (events.IsMinimised == wasMinimised) return;
        wasMinimised = events.IsMinimised;
        Log.Info($"{(wasMinimised ? "Minimised" : "Restored")} after {framesDrawn} frames");
    }

    private void Draw()
    {
        framesDrawn++;
        var box = window.Letterbox;
        try
        {
            renderer.Draw(box.Width, box.Height);
        }
        catch (Exception error) when (error is not LaunchException)
        {
            // Game code also runs while a frame is built. Its fault would come again in every frame, so it is logged once.
            if (error.Message != lastDrawingFault) Log.Unhandled(error);
            lastDrawingFault = error.Message;
        }
        renderer.Present(box);
        window.Swap();
    }
}
