namespace CrateMarch.Desktop;

/// <summary>
/// The samples of a sound, ready to be played: 16 bits each, which is finer than anyone can hear, and one channel where both
/// sides are the same. Floating-point frames would take twice the memory for the music alone, and four times for a click.
/// </summary>
public sealed class SoundClip
{
    /// <summary>A power of two, so that a level such as a half is kept exactly.</summary>
    private const float FullScale = 32768;

    private readonly short[] samples;
    private readonly bool isMono;

    private SoundClip(short[] samples, bool isMono) => (this.samples, this.isMono) = (samples, isMono);

    public static SoundClip Silent { get; } = new([], isMono: true);

    /// <summary>In frames.</summary>
    public int Length => isMono ? samples.Length : samples.Length / 2;

    public Vector2 this[int frame] => isMono
        ? new Vector2(samples[frame] / FullScale)
        : new Vector2(samples[2 * frame], samples[2 * frame + 1]) / FullScale;

    public static SoundClip Of(ReadOnlySpan<Vector2> frames)
    {
        bool isMono = true;
        foreach (var frame in frames)
        {
            if (Sample(frame.X) == Sample(frame.Y)) continue;
            isMono = false;
            break;
        }

        var samples = new short[isMono ? frames.Length : 2 * frames.Length];
        if (isMono)
        {
            for (int i = 0; i < frames.Length; i++) samples[i] = Sample(frames[i].X);
        }
        else
        {
            for (int i = 0; i < frames.Length; i++)
            {
                (samples[2 * i], samples[2 * i + 1]) = (Sample(frames[i].X), Sample(frames[i].Y));
            }
        }
        return new SoundClip(samples, isMono);
    }

    private static short Sample(float level) =>
        (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);
}
