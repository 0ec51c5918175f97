/*
 * Turns requests for sound effects into one-shot plays on a shared source. Play passes a request
 * to Request, which checks the switches, the clip and the time of the last start, then queues it;
 * LateFrame plays the queue and empties it. Until then FilterFxQueue can still withdraw a kind.
 * Created must have loaded the clips first.
 */
namespace CrateMarch;

/// <summary>Gathers a frame's sound effects, drops those that repeat too soon, and plays the rest together.</summary>
public sealed partial class AudioManager : ComponentSingleton<AudioManager>
{
    public const string SOUND_ENABLED_KEY = "PLAYER_SOUND_ENABLED";

    private static readonly FxType[] Kinds = Enum.GetValues<FxType>();

    private readonly Dictionary<FxType, AudioClip?> fxAudioClips = [];
    /// <summary>
    /// Time of the last accepted start of each kind, indexed by the enum's value; the array below
    /// holds the frame in the same way.
    /// </summary>
    private readonly float[] _inPlayingTimeFlags = new float[Kinds.Length + 1];
    private readonly long[] _inPlayingFrameFlags = new long[Kinds.Length + 1];
    private readonly List<FxRequest> fxQueue = [];
    /// <summary>
    /// A copy of the stored preference, so that a request need not read Preferences; the setter
    /// keeps the two in step.
    /// </summary>
    private bool _soundEnabled;

    public required AudioSource musicAudioSource { get; init; }
    public required AudioSource fxAudioSource { get; init; }

    /// <summary>The manager's own switch, beside the player's in <see cref="GameSettings"/>.</summary>
    public bool SoundEnabled
    {
        get => Preferences.GetInt(SOUND_ENABLED_KEY, 1) == 1;
        set
        {
            _soundEnabled = value;
            Preferences.SetInt(SOUND_ENABLED_KEY, value ? 1 : 0);
        }
    }

    public static void Play(FxType fxType, FxPlayMode mode = FxPlayMode.FRAME, float volume = 1, float pitch = 1) =>
        Instance.Request(fxType, mode, volume, pitch);

    public static bool IsDelayedFxType(FxType type) => false;

    public static float GetFxTypeDelay(FxType type) => 0.1f;

    public static bool IsBlockingFxType(FxType type) => false;

    public AudioClip? GetClip(FxType fxType) => fxAudioClips.GetValueOrDefault(fxType);

    public void PlayInQueue(AudioClip clip, FxType type, float volume, float pitch) => fxQueue.Add(new(clip, type, volume, pitch));

    /// <summary>Plays at once, past the switches and the queue.</summary>
    public void PlayShort(AudioClip clip, float volume, float pitch)
    {
        // The pitch belongs to the source rather than to the one shot, so it is set before each
        // play.
        fxAudioSource.Pitch = pitch;
        fxAudioSource.PlayOneShot(clip, volume);
    }

    public void FilterFxQueue(FxType fxType) => fxQueue.RemoveAll(request => request.type == fxType);

    protected override void Created()
    {
        base.Created();
        fxAudioSource.Enabled = musicAudioSource.Enabled = _soundEnabled = SoundEnabled;
        // A kind without a clip gets a null entry, which Request reports when that sound is asked
        // for.
        foreach (var kind in Kinds) fxAudioClips[kind] = AudioClip.Find("Sounds/FX/" + kind);
        if (DeveloperTools.DebugMode) Log.Info("Loaded Audio Files: " + fxAudioClips.Count);
    }

    protected override void LateFrame()
    {
        foreach (var request in fxQueue) PlayShort(request.clip, request.volume, request.pitch);
        fxQueue.Clear();
    }

    private void Request(FxType fxType, FxPlayMode mode, float volume, float pitch)
    {
        if (!GameSettings.SoundEnabled || fxType == FxType.NONE || !_soundEnabled) return;
        if (GetClip(fxType) is not { } clip)
        {
            Log.Warning("Requested clip not found: " + fxType);
            return;
        }

        ref float lastTime = ref _inPlayingTimeFlags[(int)fxType];
        ref long lastFrame = ref _inPlayingFrameFlags[(int)fxType];
        // In FRAME mode a second request in the same frame is dropped, so the first one's volume
        // and pitch win. In SINGLE mode the clip's length counts: a 0.8 second clip started at
        // 10.0 is refused at 10.5 and accepted at 10.9. A refused request leaves the stamps alone
        // and so does not prolong the wait.
        if (mode == FxPlayMode.FRAME ? lastFrame == Clock.FrameCount : Clock.Time - lastTime < clip.Length) return;
        (lastTime, lastFrame) = (Clock.Time, Clock.FrameCount);
        PlayInQueue(clip, fxType, volume, pitch);
    }

    private readonly record struct FxRequest(AudioClip clip, FxType type, float volume, float pitch);
}
