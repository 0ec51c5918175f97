namespace CrateMarch.Desktop;

/// <summary>Keeps a crowded mix below full scale, and leaves a quiet one untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Headroom = 0.2f;

    private static readonly float AttackLag = Signal.Falloff(0.0005f);
    private static readonly float Release = Signal.Falloff(0.15f);

    private float peak = Threshold;
    private float gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            peak = MathF.Max(Threshold, MathF.Max(Signal.Level(frame), peak * Release));
            float allowed = Threshold / peak;
            gain = allowed + (gain - allowed) * AttackLag;
            frame = new Vector2(RoundOff(frame.X * gain), RoundOff(frame.Y * gain));
        }
    }

    /// <summary>Catches the first instant of a burst, before the gain has come down.</summary>
    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
