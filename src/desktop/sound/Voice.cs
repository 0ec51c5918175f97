namespace CrateMarch.Desktop;

/// <summary>One sound being played. Its samples may still be in the making.</summary>
internal sealed class Voice(int number, Task<SoundClip> sound, float volume, float pitch, bool loop)
{
    private const float Inaudible = 1e-4f;

    /// <summary>An effect later than this no longer belongs to what is on the screen. A loop waits as long as it takes.</summary>
    private static readonly int LongestWait = Signal.Frames(0.1);

    private static readonly float VolumeLag = Signal.Falloff(0.005f);

    private double position;
    private float gain;
    private int waited;

    public int Number => number;

    public bool Loops => loop;

    public float Volume { get; set; } = volume;

    public bool IsStopping { get; private set; }

    public bool HasEnded { get; private set; }

    public void Stop() => IsStopping = true;

    public void AddTo(Span<Vector2> output)
    {
        if (sound.IsCompletedSuccessfully)
        {
            AddTo(output, sound.Result);
            return;
        }

        if (!loop) waited += output.Length;
        HasEnded = IsStopping || waited > LongestWait;
    }

    private void AddTo(Span<Vector2> output, SoundClip clip)
    {
        float target = IsStopping ? 0 : Volume;

        // An effect opens with its own attack, which a fade would blunt. A loop opens in the middle of its sound.
        if (position == 0 && !loop) gain = target;

        for (int i = 0; i < output.Length && position < clip.Length; i++)
        {
            int index = (int)position;
            var next = index + 1 < clip.Length ? clip[index + 1] : loop ? clip[0] : Vector2.Zero;
            gain = MathF.Abs(gain - target) < Inaudible ? target : float.Lerp(target, gain, VolumeLag);
            output[i] += Vector2.Lerp(clip[index], next, (float)(position - index)) * gain;

            position += pitch;
            if (loop && position >= clip.Length) position %= clip.Length;
        }

        HasEnded = position >= clip.Length || (IsStopping && gain == 0);
    }
}
