namespace CrateMarch.Engine;

/// <summary>Writes snapshots off the main thread. Of those that arrive during a write, only the newest is written.</summary>
internal sealed class SaveWriter(SaveFile file)
{
    private readonly Lock gate = new();
    private KeyValuePair<string, SavedValue>[]? waiting;
    private KeyValuePair<string, SavedValue>[]? failed;
    private Task? worker;

    public void Submit(KeyValuePair<string, SavedValue>[] snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            worker ??= Task.Run(Drain);
        }
    }

    /// <summary>Waits for the writes under way, and gives the last snapshot one more try if it could not be written.</summary>
    public void Finish()
    {
        Task? running;
        lock (gate) running = worker;
        running?.Wait();
        if (failed is not null) Write(failed);
    }

    private void Drain()
    {
        while (TakeNext() is { } snapshot) Write(snapshot);
    }

    private KeyValuePair<string, SavedValue>[]? TakeNext()
    {
        lock (gate)
        {
            var next = waiting;
            waiting = null;
            if (next is null) worker = null;
            return next;
        }
    }

    private void Write(KeyValuePair<string, SavedValue>[] snapshot)
    {
        try
        {
            file.Save(snapshot);
            failed = null;
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // One line for a run of failures: a full disk would otherwise add one with every coin.
            if (failed is null) Log.Error($"Progress cannot be saved: {error.Message}");
            failed = snapshot;
        }
    }
}
