namespace CrateMarch;

/// <summary>The running game's copies of the player's two switches, which every sound and haptic call tests.</summary>
public sealed class GameSettings : ComponentSingleton<GameSettings>
{
    public static bool SoundEnabled { get; set; }
    public static bool VibrationEnabled { get; set; }

    protected override void Created()
    {
        base.Created();
        SoundEnabled = Storage.SoundEnabled.Value;
        VibrationEnabled = Storage.VibrationEnabled.Value;
    }
}
