/*
 * Each button's action changes stored data, opens a dialog or calls on DeveloperActions and the
 * scene's managers. The panel finds these methods by reflection and binds each to an Action, so a
 * button's method must be public, take no parameters and return nothing.
 */
namespace CrateMarch;

// The panel's buttons, in their order. A method's name is its button's caption.
public sealed partial class DeveloperTools
{
    public void Dev_Console() => Console.Open();

    /// <summary>What the running game holds in memory stays until the next start.</summary>
    public void Dev_Delete_Saved_Data()
    {
        Log.Info(nameof(Dev_Delete_Saved_Data));
        Preferences.DeleteAll();
    }

    public void Dev_Increase_Level() => StepLevel(up: true);

    public void Dev_Decrease_Level() => StepLevel(up: false);

    public void Dev_Add_Money() => Storage.CurrencyMain += 10_000;

    public void Dev_Enable_Tutorials() => DisableTutorial(false);

    public void Dev_Disable_Tutorials() => DisableTutorial(true);

    public void Dev_Add_Experience() => InMainScene(DeveloperActions.GrantExperience);

    public void Dev_Toggle_TimeScale() => DeveloperActions.ToggleTimeScale();

    public void Dev_IAP_Store_Dialog() => InMainScene(() => DialogMgr.Show<IAPStoreDialog>().UpdateCurrencyTexts());

    public void Dev_Add_Gems() => Storage.CurrencyGem += 1000;

    public void Dev_Delete_All_Cubes() => InMainScene(() => MenuSlots.Instance.DeleteAllInventoryCubes());

    public void Dev_WinLevel() => InMainScene(() => GMgr.Instance.WinLevel());

    /// <summary>
    /// The step and its wording both come from DeveloperActions, so the log and the toast report
    /// the same result.
    /// </summary>
    private static void StepLevel(bool up)
    {
        string news = DeveloperActions.StepLevel(up);
        Log.Info(news);
        Toast(news);
    }

    private static void DisableTutorial(bool disabled)
    {
        // The flag is static, so both tutorial buttons work without the main scene.
        GMgr.DebugDisableTutorial = disabled;
        Toast($"Tutorial disabled: {disabled}");
    }

    private static void Toast(string text) => ScreenTextAnimation.Animate(text, 0.5f, 0.7f);

    /// <summary>
    /// Takes the work as a delegate, so that singletons such as MenuSlots.Instance are not looked
    /// up until the check has passed. Elsewhere the button only logs a warning.
    /// </summary>
    private static void InMainScene(Action operation)
    {
        if (GMgr.Instance.Exists()) operation();
        else Log.Warning("This button needs the main scene");
    }
}
