namespace CrateMarch.Engine;

/// <summary>The logical portrait screen. The desktop draws it at whatever size the window has.</summary>
public static class Screen
{
    private static (int Width, int Height)? requested;

    public static int Width { get; private set; } = 1080;
    public static int Height { get; private set; } = 1920;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    public static Signal Resized { get; } = new();

    public static DisplaySettings Settings { get; set; } = new();

    /// <summary>Changes the logical screen from the next step on; never the window or the monitor.</summary>
    public static void RequestResolution(int width, int height) => requested = (width, height);

    internal static void BeginStep()
    {
        if (requested is not { } size) return;
        requested = null;
        (Width, Height) = size;
        Resized.Raise();
    }
}

/// <summary>How the game would like to be shown. A platform follows as much of it as applies there.</summary>
public sealed record DisplaySettings(
    int TargetFrameRate = 60, int VerticalSync = 1, int QualityLevel = 0, bool MaySleep = true, bool Multitouch = false);
