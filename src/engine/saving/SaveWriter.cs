namespace CrateMarch.Engine;

/// <summary>Writes snapshots off the main thread. Of those that arrive during a write, only the newest is written.</summary>
internal sealed class SaveWriter(SaveFile file)
{
    private readonly Lock gate = new();
    private KeyValuePair<string, SavedValue>[]? waiting;
    private KeyValuePair<string, SavedValue>[]? failed;
    private Task? worker;

    /// <summary>The last write failed, and none has gone through since: what is in memory is not on the disk.</summary>
    public bool IsFailing => Volatile.Read(ref failed) is not null;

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
        if (Volatile.Read(ref failed) is { } last) Write(last);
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
            if (IsFailing) Log.Info("Progress is saved again");
            Volatile.Write(ref failed, null);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // One line for a run of failures: a full disk would otherwise add one with every coin.
            if (!IsFailing) Log.Error($"Progress cannot be saved: {error.Message}");
            Volatile.Write(ref failed, snapshot);
        }
    }
}
