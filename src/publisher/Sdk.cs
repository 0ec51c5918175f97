namespace CrateMarch.Publisher;

/// <summary>
/// The publisher's monetisation SDK as the game sees it. Behind it stands a local stand-in, which needs no network and says
/// so wherever it shows itself. Every callback comes exactly once, on the main thread.
/// </summary>
public static partial class Sdk
{
    private const float InitializationSeconds = 0.2f;

    private static readonly Signal InitializationFinished = new();
    private static StandIn standIn = null!;

    public static PublisherSettings Settings { get; private set; } = null!;
    public static bool IsInitialized { get; private set; }

    /// <summary>Also log what the SDK is asked to do. Signals and analytics events are logged either way.</summary>
    public static bool LogEnabled { get; set; }

    public static bool NetworkReachable => Settings.NetworkReachable;

    /// <summary>Null unless the settings switch it on.</summary>
    public static DebugPanel? DebugPanel { get; private set; }

    /// <summary>The debug panel was shown (true) or hidden (false).</summary>
    public static Signal<bool> DebugPanelToggled { get; } = new();

    /// <summary>Comes before the engine starts, since the first scene already depends on the settings.</summary>
    public static void Configure(PublisherSettings settings) => Settings = settings;

    /// <summary>Begins the initialisation. The engine must be running.</summary>
    public static void Start()
    {
        standIn = StandIn.Template.Spawn();
        if (Settings.DebugPanel) DebugPanel = DebugPanel.Template.Spawn(standIn.Node);
        standIn.After(Wait.RealSeconds(InitializationSeconds), () =>
        {
            IsInitialized = true;
            Trace("initialised");
            InitializationFinished.Raise();
            InitializationFinished.Clear();
        });
    }

    /// <summary>Calls back when the initialisation finishes, or at once if it has. It ends with its owner.</summary>
    public static void WhenInitialized(IMortal? owner, Action callback)
    {
        if (IsInitialized) callback();
        else InitializationFinished.Listen(owner, callback);
    }

    /// <summary>A record that the remote configuration does not hold is all false.</summary>
    public static T GetRemoteConfig<T>() where T : RemoteRecord, new()
    {
        var record = new T();
        foreach (var (name, on) in Settings.Remote.GetValueOrDefault(typeof(T).Name) ?? [])
        {
            typeof(T).GetProperty(name)!.SetValue(record, on);
        }
        return record;
    }

    /// <summary>From now on the guard holds play while the network is gone. A second call replaces the callbacks.</summary>
    public static void RegisterOfflineGuard(Action onLost, Action onBack) => standIn.Guard.Register(onLost, onBack);

    /// <summary>Runs <paramref name="play"/> once: at once, or when the offline guard lets play go on.</summary>
    public static void WhenPlayAllowed(Action play) => standIn.Guard.WhenPlayAllowed(play);

    public static void ShowPrivacySettings(Action onClosed) => PrivacySheet.Show(onClosed);

    private static void Trace(string text)
    {
        if (LogEnabled) Log.Info($"Publisher: {text}");
    }
}
