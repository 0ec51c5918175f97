using System.Runtime.InteropServices;

namespace CrateMarch.Desktop;

/// <summary>
/// One buffer, used again and again, outside the collected heap: a large array there is only cleared by a collection of the
/// oldest generation, so that every size that a buffer grows through would linger for long after it was let go.
/// </summary>
internal sealed unsafe class NativeBuffer<T> : IDisposable where T : unmanaged
{
    private T* start;
    private int capacity;

    ~NativeBuffer() => Free();

    /// <summary>Cleared, and good until the next call.</summary>
    public Span<T> Take(int length)
    {
        if (length > capacity)
        {
            Free();
            start = (T*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));
            capacity = length;
        }
        var span = new Span<T>(start, length);
        span.Clear();
        return span;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
        capacity = 0;
    }
}
