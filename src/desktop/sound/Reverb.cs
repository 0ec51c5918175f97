namespace CrateMarch.Desktop;

/// <summary>A small warm room: a few echoes that grow duller as they repeat and cross from side to side.</summary>
public static class Reverb
{
    /// <summary>The seconds in which the echoes fall by 60 dB.</summary>
    public const float RingTime = 1.4f;

    private const float Brightness = 0.45f;
    private const float Scatter = 0.6f;

    // In frames, and prime, so that the repeats never line up into a pitch.
    private static readonly int[] EchoDelays = [1427, 1697, 1931, 2213, 2549, 2903];
    private static readonly int[] ScatterDelays = [241, 607];

    public static void Add(Vector2[] frames, float amount)
    {
        var scattered = frames.ToArray();
        foreach (int delay in ScatterDelays) Smear(scattered, delay);
        foreach (var (index, delay) in EchoDelays.Index())
        {
            var sides = index % 2 == 0 ? new Vector2(1, 0.3f) : new Vector2(0.3f, 1);
            AddEcho(scattered, frames, delay, sides * amount / MathF.Sqrt(EchoDelays.Length));
        }
    }

    /// <summary>An all-pass filter: it spreads each sound in time and leaves its colour alone.</summary>
    private static void Smear(Vector2[] frames, int delay)
    {
        var line = new Vector2[delay];
        for (int i = 0; i < frames.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = frames[i] + delayed * Scatter;
            frames[i] = delayed - fed * Scatter;
        }
    }

    private static void AddEcho(Vector2[] source, Vector2[] target, int delay, Vector2 gain)
    {
        float feedback = MathF.Pow(0.001f, delay / (RingTime * Signal.Rate));
        var line = new Vector2[delay];
        var dulled = Vector2.Zero;
        for (int i = 0; i < source.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * Brightness;
            line[i % delay] = source[i] + new Vector2(dulled.Y, dulled.X) * feedback;
            target[i] += dulled * gain;
        }
    }
}
