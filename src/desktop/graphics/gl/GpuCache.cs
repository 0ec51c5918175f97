/*
 * Creates a value when its key is first looked up and stamps it with the current frame at each
 * lookup. EndFrame advances the frame count and now and then disposes of values left unused. Keys
 * are compared by reference, so equal objects get separate values.
 */
using System.Runtime.InteropServices;

namespace CrateMarch.Desktop;

/// <summary>Keeps what the graphics card holds for an engine object, and frees it when it has long gone undrawn.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key)) entries[key] = (create(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesKept != 0) return;
        foreach (var (key, entry) in entries)
        {
            // The sweep runs every 600 frames. At frame 1200 a value last used at 599 goes, but
            // one used at 600 stays until 1800.
            if (frame - entry.LastUsed <= FramesKept) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }
}
