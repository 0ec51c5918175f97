namespace CrateMarch.Desktop;

/// <summary>The arithmetic of sampled sound. A frame is a <see cref="Vector2"/>: X is the left channel and Y the right.</summary>
public static class Signal
{
    public const int Rate = 48_000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The factor per frame that brings a level down to about a third in the given time.</summary>
    public static float Falloff(float seconds) => MathF.Exp(-1 / (seconds * Rate));

    /// <summary>Rises from 0 to 1 with no corner at either end, since a corner is heard as a click.</summary>
    public static float Fade(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    public static float Level(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
