namespace CrateMarch.Engine;

/// <summary>Plays one clip that can be faded and stopped, and any number of one-shots. Silent while it is not live.</summary>
public sealed class AudioSource : Component
{
    private int voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Applies to what is started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice != 0) Output?.SetVolume(voice, value);
        }
    } = 1;

    public bool IsPlaying => Clock.UnscaledTime < endsAt;

    private static IAudioDevice? Output => Runtime.Host.Audio;

    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;
        voice = Output?.Play(Clip, Volume, Pitch, Loop) ?? 0;
        endsAt = Loop ? double.PositiveInfinity : Clock.UnscaledTime + Clip.Length / Pitch;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsLive) Output?.Play(clip, Volume * volume, Pitch, loop: false);
    }

    public void Stop()
    {
        if (voice != 0) Output?.Stop(voice);
        (voice, endsAt) = (0, 0);
    }

    protected override void Deactivated() => Stop();
}
