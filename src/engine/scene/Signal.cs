namespace CrateMarch.Engine;

/// <summary>The listeners of an event. They are called in order of subscription, on a snapshot of the list.</summary>
public abstract class Listeners<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that raising needs no copy.
    private protected (IMortal? Owner, THandler Handler)[] Entries { get; private set; } = [];

    public int ListenerCount => Entries.Count(entry => IsCurrent(entry.Owner));

    /// <summary>Listens for as long as <paramref name="owner"/> lives. A handler that listens already moves to the end.</summary>
    public void Listen(IMortal? owner, THandler handler) => Entries = [.. Without(handler), (owner, handler)];

    /// <summary>Listens until <see cref="Unlisten"/>.</summary>
    public void Listen(THandler handler) => Listen(null, handler);

    public void Unlisten(THandler handler) => Entries = Without(handler);

    public void Clear() => Entries = [];

    private protected static bool IsCurrent(IMortal? owner) => owner?.IsAlive ?? true;

    private (IMortal?, THandler)[] Without(THandler handler) =>
        Entries.Length == 0 ? [] : Array.FindAll(Entries, entry => IsCurrent(entry.Owner) && !entry.Handler.Equals(handler));
}

public sealed class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var (owner, handler) in Entries)
        {
            if (IsCurrent(owner)) handler();
        }
    }
}

public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var (owner, handler) in Entries)
        {
            if (IsCurrent(owner)) handler(value);
        }
    }
}

public sealed class Signal<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var (owner, handler) in Entries)
        {
            if (IsCurrent(owner)) handler(first, second);
        }
    }
}
