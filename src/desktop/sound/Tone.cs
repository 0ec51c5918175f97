namespace CrateMarch.Desktop;

/// <summary>
/// Makes the samples of single notes, one at a time. A piece of music has thousands, so their memory is kept for the next.
/// </summary>
public sealed class Tone : IDisposable
{
    /// <summary>In turns per frame. Anything higher would fold back as an unrelated whistle.</summary>
    private const float HighestPitch = 0.4f;

    private const float Inaudible = 1e-4f;

    private readonly NativeBuffer<float> pitch = new(), samples = new();

    /// <returns>The note's samples, good until the next note is made.</returns>
    public ReadOnlySpan<float> Render(Instrument instrument, float frequency, double held, float sweep, Dice dice)
    {
        int length = Signal.Frames(held + instrument.Release);
        var pitches = pitch.Take(length);
        var note = samples.Take(length);
        PitchCurve(pitches, instrument, frequency, sweep);
        foreach (var overtone in instrument.Overtones) AddOvertone(note, pitches, overtone);
        if (instrument.Noise is { } noise) AddNoise(note, pitches, noise, dice);

        float attack = instrument.Attack * Signal.Rate, release = instrument.Release * Signal.Rate;
        for (int i = 0; i < note.Length; i++)
            note[i] *= Signal.Fade(i / attack) * Signal.Fade((note.Length - i) / release);
        return note;
    }

    public void Dispose()
    {
        pitch.Dispose();
        samples.Dispose();
    }

    /// <summary>The note's frequency at every frame, in turns per frame.</summary>
    private static void PitchCurve(Span<float> pitch, Instrument instrument, float frequency, float sweep)
    {
        int frames = pitch.Length;
        for (int i = 0; i < frames; i++)
        {
            float time = (float)i / Signal.Rate;
            float semitones = sweep * i / frames;
            if (instrument.Bend is { } bend) semitones += bend.Semitones * MathF.Exp(-time / bend.Time);
            if (instrument.Vibrato is { } vibrato) semitones += vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Rate * time);
            pitch[i] = frequency / Signal.Rate * (semitones == 0 ? 1 : float.Exp2(semitones / 12));
        }
    }

    private static void AddOvertone(Span<float> samples, ReadOnlySpan<float> pitch, Overtone overtone)
    {
        float phase = 0, level = overtone.Gain, falloff = Signal.Falloff(overtone.Decay);
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= falloff)
        {
            float advance = pitch[i] * overtone.Ratio;
            if (advance > HighestPitch) continue;

            samples[i] += level * MathF.Sin(MathF.Tau * phase);
            phase += advance;
            if (phase >= 1) phase -= 1;
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, which stays stable while its centre glides.</summary>
    private static void AddNoise(Span<float> samples, ReadOnlySpan<float> pitch, NoiseBand noise, Dice dice)
    {
        float level = noise.Gain, falloff = Signal.Falloff(noise.Decay);
        float bandState = 0, lowState = 0, smooth = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= falloff)
        {
            float tuning = MathF.Tan(MathF.PI * MathF.Min(pitch[i] * noise.Ratio, HighestPitch));
            float band = (bandState + tuning * (dice.Range(-1f, 1f) - lowState)) / (1 + tuning * (tuning + 1 / noise.Focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            // The band's upper skirt is shallow and would hiss, so it is rolled off once more.
            smooth += (band - smooth) * MathF.Min(1, 3 * tuning);

            // The power let through grows with the centre and the focus; dividing that out makes the gain mean loudness.
            samples[i] += level * smooth / MathF.Sqrt(tuning * noise.Focus);
        }
    }
}
