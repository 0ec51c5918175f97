namespace CrateMarch;

/// <summary>The running game's copies of the player's two switches, which every sound and haptic call tests.</summary>
public sealed class GameSettings : ComponentSingleton<GameSettings>
{
    public static bool SoundEnabled { get; set; }
    public static bool VibrationEnabled { get; set; }

    /// <summary>A tab's page never closes by itself, so the settings open over it instead of waiting behind it.</summary>
    public static void OpenSettingsDialog() => DialogMgr.Show<SettingsDialog>(showImmediately: Page.IsAnyShown);

    protected override void Created()
    {
        base.Created();
        SoundEnabled = Storage.SoundEnabled.Value;
        VibrationEnabled = Storage.VibrationEnabled.Value;
    }
}
