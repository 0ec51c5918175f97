using System.Runtime.InteropServices;

namespace CrateMarch.Engine;

/// <summary>The live components of one kind, in the order in which they came to life.</summary>
internal sealed class LiveSet<T> where T : Component
{
    private readonly List<T> items = [];

    /// <summary>Only valid until game code runs again.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        var span = Items;
        for (int i = span.Length - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(span[i], item)) continue;
            items.RemoveAt(i);
            return;
        }
    }
}
