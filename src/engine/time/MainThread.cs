using System.Collections.Concurrent;

namespace CrateMarch.Engine;

/// <summary>Keeps the continuations of awaited tasks inside the step, on the thread that runs the game.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Faults.Guard(work, static w => w.Callback(w.State));
        }
    }
}
