using static SDL.SDL3;

namespace CrateMarch.Desktop;

/// <summary>Keeps frames to the target rate where the display does not: without vertical sync, or on a faster one.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due = SDL_GetTicksNS();
    private ulong previous = SDL_GetTicksNS();

    private static ulong Period => NanosecondsPerSecond / (ulong)Math.Max(1, Screen.Settings.TargetFrameRate);

    /// <returns>The seconds since the frame before.</returns>
    public double AwaitFrame()
    {
        ulong now = SDL_GetTicksNS();
        if (now < due) SDL_DelayNS(due - now);

        // Counting from when a frame was due evens out oversleeping; a late frame is not made up for.
        due = Math.Max(due, now) + Period;
        now = SDL_GetTicksNS();
        double seconds = (double)(now - previous) / NanosecondsPerSecond;
        previous = now;
        return seconds;
    }
}
