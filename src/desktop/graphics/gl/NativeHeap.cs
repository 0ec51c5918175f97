using System.Runtime.InteropServices;

namespace CrateMarch.Desktop;

/// <summary>The C library's heap, on which the graphics driver lives.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. The GNU C library would hand them back to the system
    /// each time, and fetching them again took a fifth of a busy frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 4 << 20);
    }
}
