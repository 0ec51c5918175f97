namespace CrateMarch.Desktop;

/// <summary>
/// A small warm room: a few echoes that grow duller as they repeat and cross from side to side. Frames pass through it one
/// after another and are changed where they lie, so a piece of music needs no second copy to ring in it.
/// </summary>
public sealed class Reverb
{
    /// <summary>The seconds in which the echoes fall by 60 dB.</summary>
    public const float RingTime = 1.4f;

    private const float Brightness = 0.45f;
    private const float Scatter = 0.6f;

    // In frames, and prime, so that the repeats never line up into a pitch.
    private static readonly int[] EchoDelays = [1427, 1697, 1931, 2213, 2549, 2903];
    private static readonly int[] ScatterDelays = [241, 607];

    private readonly DelayLine[] scatterLines = [.. ScatterDelays.Select(delay => new DelayLine(delay))];
    private readonly DelayLine[] echoLines = [.. EchoDelays.Select(delay => new DelayLine(delay))];
    private readonly float[] feedbacks = [.. EchoDelays.Select(delay => MathF.Pow(0.001f, delay / (RingTime * Signal.Rate)))];
    private readonly Vector2[] gains;
    private readonly Vector2[] dulled = new Vector2[EchoDelays.Length];

    /// <param name="amount">How much of the room is heard, from 0 to 1.</param>
    public Reverb(float amount) => gains =
    [
        .. EchoDelays.Index().Select(echo =>
            (echo.Index % 2 == 0 ? new Vector2(1, 0.3f) : new Vector2(0.3f, 1)) * amount / MathF.Sqrt(EchoDelays.Length)),
    ];

    /// <summary>Adds the room's answer to each frame.</summary>
    public void Add(Span<Vector2> frames)
    {
        foreach (ref var frame in frames) Answer(ref frame);
    }

    /// <summary>Lets these frames ring in the room without keeping what it answers, as the lead-in of a loop.</summary>
    public void Hear(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            var heard = frame;
            Answer(ref heard);
        }
    }

    private void Answer(ref Vector2 frame)
    {
        // All-pass filters spread the sound in time and leave its colour alone.
        var scattered = frame;
        foreach (var line in scatterLines)
        {
            ref var slot = ref line.Next();
            var delayed = slot;
            var fed = slot = scattered + delayed * Scatter;
            scattered = delayed - fed * Scatter;
        }

        for (int echo = 0; echo < echoLines.Length; echo++)
        {
            ref var slot = ref echoLines[echo].Next();
            ref var dull = ref dulled[echo];
            dull += (slot - dull) * Brightness;
            slot = scattered + new Vector2(dull.Y, dull.X) * feedbacks[echo];
            frame += dull * gains[echo];
        }
    }

    /// <summary>The frames last put in, the oldest of them next.</summary>
    private sealed class DelayLine(int length)
    {
        private readonly Vector2[] frames = new Vector2[length];
        private int next;

        /// <summary>The oldest frame, whose place the caller fills with the newest.</summary>
        public ref Vector2 Next()
        {
            ref var slot = ref frames[next];
            next = next + 1 == frames.Length ? 0 : next + 1;
            return ref slot;
        }
    }
}
