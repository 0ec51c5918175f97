namespace CrateMarch.Driver;

/// <summary>Notes what would have been heard, felt and opened.</summary>
public sealed class TestDevices : IAudioDevice, IHaptics
{
    private int lastVoice;

    /// <summary>How often each clip was started, by its name without folder or ending.</summary>
    public Dictionary<string, int> Sounds { get; } = [];

    /// <summary>The loops that are playing, by voice.</summary>
    public Dictionary<int, string> Loops { get; } = [];

    public List<HapticPreset> Presets { get; } = [];
    public int Taps { get; private set; }
    public List<Uri> Links { get; } = [];

    int IAudioDevice.Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        string name = Path.GetFileNameWithoutExtension(clip.File);
        Sounds[name] = Sounds.GetValueOrDefault(name) + 1;
        lastVoice++;
        if (loop) Loops[lastVoice] = name;
        return lastVoice;
    }

    void IAudioDevice.SetVolume(int voice, float volume) { }

    void IAudioDevice.Stop(int voice) => Loops.Remove(voice);

    void IHaptics.Play(HapticPreset preset) => Presets.Add(preset);

    void IHaptics.Tap(float intensity, float sharpness) => Taps++;

    void IHaptics.StartContinuous(float intensity, float sharpness, float seconds, HapticPreset fallback) =>
        Presets.Add(fallback);

    void IHaptics.StopContinuous() { }
}
