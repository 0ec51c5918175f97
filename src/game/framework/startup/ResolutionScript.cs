/*
 * Settles developer mode in Created, then runs the rest as a routine from the first frame. The
 * routine waits for a developer's confirmation, switches the camera off and either ends at once or
 * requests a smaller resolution. In the latter case AwaitResolution and TimeOut race, and the
 * first to set the completed flag calls End, which restores the camera and loads the next scene.
 */
namespace CrateMarch;

/// <summary>Runs the first scene: decides developer mode, and lowers the resolution of a large screen.</summary>
public sealed class ResolutionScript : Component
{
    public const string NEXT_SCENE_NAME = "Ostrel_SecondScene";
    public const string DeveloperModeForcedByUserKey = "DeveloperModeForcedByUserKey";

    private const string TimedOutKey = "ResolutionAlreadyTimedOut";
    private const int LeastWidth = 800;

    private bool developerConfirmation;
    /// <summary>
    /// Shared by the two racing paths so that the next scene is loaded once.
    /// </summary>
    private bool completed;
    private int targetWidth;
    private int targetHeight;

    /// <summary>A device that once failed to change its resolution is not asked again.</summary>
    public static bool ResolutionAlreadyTimedOut => Preferences.HasKey(TimedOutKey);

    public required Node developerObject { get; init; }
    public required Node developerConfirmationButton { get; init; }
    public required Camera currentCamera { get; init; }

    /// <summary>
    /// Clearing the flag releases the loop at the start of Run.
    /// </summary>
    public void SetDeveloperConfirmed() => developerConfirmationButton.Active = developerConfirmation = false;

    protected override void Created()
    {
        bool developer = developerObject.ActiveInScene || Preferences.GetInt(DeveloperModeForcedByUserKey) == 1;
        if (developer) developerObject.Active = true;
        else developerObject.Destroy();
        DeveloperTools.DebugMode = developer;
        developerConfirmationButton.Active = developerConfirmation = developer;
    }

    protected override void FirstFrame() => StartRoutine(Run());

    private IEnumerator<Wait> Run()
    {
        Log.Info($"Initial screen resolution: {Screen.Width}/{Screen.Height}");
        while (developerConfirmation) yield return Wait.NextFrame;
        yield return Wait.Seconds(0.1f);
        currentCamera.Node.Active = false;

        // Past this check the width is over 800, so the target is smaller than the current width
        // and AwaitResolution cannot mistake the old size for the new one.
        if (Screen.Width <= LeastWidth || ResolutionAlreadyTimedOut)
        {
            Log.Info("No need to change resolution.");
            End();
            yield break;
        }

        // For 1080 by 1920, 70 percent is about 756, so the width becomes 800 and the height 1920
        // * 800 / 1080 = 1422. Multiplying before the integer division keeps the proportion.
        targetWidth = (int)MathF.Max(Screen.Width * 0.7f, LeastWidth);
        targetHeight = Screen.Height * targetWidth / Screen.Width;
        Log.Info($"Setting resolution to: {targetWidth}/{targetHeight}");
        Screen.RequestResolution(targetWidth, targetHeight);
        StartRoutine(AwaitResolution());
        After(2, TimeOut);
    }

    private IEnumerator<Wait> AwaitResolution()
    {
        while (Screen.Width != targetWidth) yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (completed) yield break;
        completed = true;
        Log.Info("Resolution change successfull");
        End();
    }

    /// <summary>
    /// Runs two seconds after the request. The stored key makes later starts skip the change, even
    /// on a screen that is still wide.
    /// </summary>
    private void TimeOut()
    {
        if (completed) return;
        completed = true;
        Preferences.SetInt(TimedOutKey, 1);
        Log.Info("Resolution change timeout");
        End();
    }

    private void End()
    {
        Log.Info("Resolution change ended. Loading InitialScene");
        currentCamera.Node.Active = true;
        Stage.Load(NEXT_SCENE_NAME);
    }
}
