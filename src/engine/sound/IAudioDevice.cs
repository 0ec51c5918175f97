namespace CrateMarch.Engine;

/// <summary>Where sound requests go. Called on the main thread only, and must never block it.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice and returns its number, which is never 0 and never used again.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    /// <summary>Does nothing when the voice has ended.</summary>
    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
