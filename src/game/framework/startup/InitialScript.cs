namespace CrateMarch;

/// <summary>A shorter start-up for a scene that is to go straight to the game, without waiting for the SDK.</summary>
public sealed class InitialScript : Component
{
    public const string NEXT_SCENE_NAME = "Ostrel_MainScene";

    protected override void Created() => SetApplicationSettings();

    protected override void FirstFrame() => After(0.2f, () => Stage.Load(NEXT_SCENE_NAME));

    private static void SetApplicationSettings()
    {
        LoadingController.SetApplicationSettings();
        Log.Enabled = DeveloperTools.DebugMode;
        if (!DeveloperTools.DebugMode) return;
        Log.Info("Enabling logs");
        Sdk.LogEnabled = true;
    }
}
