using System.Runtime.InteropServices;

namespace CrateMarch.Engine;

/// <summary>Remembers its own place in a <see cref="Roster{T}"/>.</summary>
internal interface IEnrolled
{
    int Slot { get; set; }
}

/// <summary>A set that is joined and left in constant time, at the price of its order.</summary>
internal sealed class Roster<T> where T : class, IEnrolled
{
    private readonly List<T> items = [];

    /// <summary>Only valid until game code runs again.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var last = items[^1];
        items[last.Slot = item.Slot] = last;
        items.RemoveAt(items.Count - 1);
    }
}
