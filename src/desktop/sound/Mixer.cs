using System.Collections.Concurrent;

namespace CrateMarch.Desktop;

/// <summary>
/// Adds up the playing voices. The main thread only posts requests; the voices belong to the thread that calls
/// <see cref="Mix"/>, so neither ever waits for the other.
/// </summary>
public sealed class Mixer
{
    public const int MaxVoices = 48;

    /// <summary>A voice at pitch 0 would never end.</summary>
    private const float LowestPitch = 0.05f;

    private readonly ConcurrentQueue<Action> requests = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private int lastNumber;

    /// <summary>Starts a voice and returns its number. A loop whose samples are not ready begins when they are.</summary>
    public int Play(Task<SoundClip> sound, float volume, float pitch, bool loop)
    {
        var voice = new Voice(++lastNumber, sound, volume, MathF.Max(pitch, LowestPitch), loop);
        requests.Enqueue(() => Admit(voice));
        return voice.Number;
    }

    public void SetVolume(int voice, float volume) => requests.Enqueue(() => Find(voice)?.Volume = volume);

    public void Stop(int voice) => requests.Enqueue(() => Find(voice)?.Stop());

    /// <summary>Fills the buffer with the next frames to be heard.</summary>
    public void Mix(Span<Vector2> output)
    {
        while (requests.TryDequeue(out var request)) request();

        output.Clear();
        foreach (var voice in voices) voice.AddTo(output);
        voices.RemoveAll(voice => voice.HasEnded);
        limiter.Apply(output);
    }

    private Voice? Find(int number) => voices.Find(voice => voice.Number == number);

    /// <summary>The oldest effect makes way, being the nearest to silence. Music is never taken.</summary>
    private void Admit(Voice newcomer)
    {
        voices.Add(newcomer);
        if (voices.Count(voice => !voice.IsStopping) > MaxVoices)
            voices.Find(voice => !voice.IsStopping && !voice.Loops)?.Stop();
    }
}
