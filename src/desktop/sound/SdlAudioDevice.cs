using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace CrateMarch.Desktop;

/// <summary>Plays the mixer through the system's default output. SDL pulls the frames on a thread of its own.</summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int BlockFrames = 512;

    private readonly Mixer mixer = new();
    private readonly SoundBank bank = new();
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;

    private SdlAudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        mixerHandle = new GCHandle<Mixer>(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device; the game then runs silent. Dispose of the device before SDL quits.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (started)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Signal.Rate };
            var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            if (stream != null) return new SdlAudioDevice(stream);
        }

        Log.Warning($"No sound device, so the game runs silent: {SDL_GetError()}");
        if (started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop) =>
        mixer.Play(bank.Request(clip.File), volume, pitch, loop);

    public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

    public void Stop(int voice) => mixer.Stop(voice);

    public void Dispose()
    {
        if (stream == null) return;

        // This waits for a running callback, so the handle is out of use afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var block = stackalloc Vector2[BlockFrames];
        for (int blockBytes = BlockFrames * sizeof(Vector2); bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            mixer.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
