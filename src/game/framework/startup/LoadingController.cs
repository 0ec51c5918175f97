namespace CrateMarch;

/// <summary>Runs the second scene: waits for the SDK, reads the remote switches, and loads the game.</summary>
public sealed class LoadingController : Component
{
    public const string NEXT_SCENE_NAME = "Ostrel_MainScene";

    private const float MINIMUM_WAIT = 1;
    private const float PERCENT_PER_STEP = 0.05f;

    private bool sdkLoaded;

    /// <summary>From 0 to about 1. The SDK tells nothing of its progress, so this only counts the time.</summary>
    public float LoadingProgress { get; private set; }

    public static void SetApplicationSettings()
    {
        Screen.Settings = new(TargetFrameRate: 60, VerticalSync: 1, QualityLevel: 0, MaySleep: true, Multitouch: false);
        Tweens.Reserve(tweens: 500, sequences: 300);
    }

    public void LoadGameScene() => Stage.Load(NEXT_SCENE_NAME);

    protected override void Created() => Sdk.WhenInitialized(this, OnSdkInitFinished);

    /// <summary>What the warm-up has not built when the main scene loads is built on first use, as without it.</summary>
    protected override void FirstFrame()
    {
        StartRoutine(ModelWarmUp.Run());
        StartRoutine(Load());
    }

    private void OnSdkInitFinished() => sdkLoaded = true;

    private IEnumerator<Wait> Load()
    {
        Log.Info("LOADING STARTED...");
        float startTime = Clock.Time;
        while (!sdkLoaded || Clock.Time < startTime + MINIMUM_WAIT)
        {
            yield return Wait.Seconds(0.1f);
            if (LoadingProgress <= 1) LoadingProgress += PERCENT_PER_STEP;
        }

        LoadingProgress = 1;
        RemoteConfigsLoader.Instance.InitializeABTest();
        SetApplicationSettings();
        Log.Info("LOADING MAIN SCENE...");
        LoadGameScene();
    }
}
