/*
 * Picks the level's music and fades it in or out on the music source, starting it from silence and
 * stopping it once silent.
 */
namespace CrateMarch;

public sealed partial class AudioManager
{
    private const float MusicVolume = 0.65f;

    public AudioClip musicBirds { get; } = AudioClip.Load("Sounds/Music/birds");
    public AudioClip musicDesert { get; } = AudioClip.Load("Sounds/Music/desert");
    public AudioClip musicWaves { get; } = AudioClip.Load("Sounds/Music/waves");

    /// <summary>
    /// A bonus level overrides the theme: background 3 normally gives waves and 1 gives desert, but
    /// both give birds there.
    /// </summary>
    private AudioClip LevelTrack => GMgr.IsBonusLevel ? musicBirds : ThemeChanger.Instance.GetBGIndex() switch
    {
        0 => musicBirds,
        2 or 3 => musicWaves,
        _ => musicDesert,
    };

    public void PlayMusic(bool immediate)
    {
        if (!GameSettings.SoundEnabled) return;
        musicAudioSource.Clip = LevelTrack;
        // A fade-out still running would lower the new track and then stop it.
        musicAudioSource.KillTweens();
        musicAudioSource.Volume = 0;
        musicAudioSource.Play();
        musicAudioSource.TweenVolume(MusicVolume, immediate ? 0.2f : 1);
    }

    public void StopMusic(bool immediate)
    {
        musicAudioSource.KillTweens();
        musicAudioSource.TweenVolume(0, immediate ? 0.2f : 0.3f).OnComplete(musicAudioSource.Stop);
    }
}
