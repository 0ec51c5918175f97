/*
 * Carries out what the settings window's controls ask for. SetSound and SetVibration each write
 * GameSettings and Storage together and then recolour the icon, so the toggles go through them.
 * The developer switch works over several frames: a press on the version line sets a flag and a
 * deadline, and Frame flips the stored preference once the deadline has passed without a release.
 */
namespace CrateMarch;

/// <summary>The sound and vibration switches, the studio's links, and a hidden switch for developer mode.</summary>
public sealed partial class SettingsDialog : BaseDialog
{
    private const float DeveloperHoldTime = 3;

    /// <summary>
    /// The Clock.Time at which the hold is complete. It means something only while
    /// DevelopersButtonTouchedDown is true.
    /// </summary>
    private double devButtonActivateAt;

    public bool DevelopersButtonTouchedDown { get; private set; }

    public override bool RestoresCrossPromotion => true;

    public static string MyEscapeURL(string URL) => Uri.EscapeDataString(URL);

    public override void OnCreate()
    {
        // GameSettings gets its own values back here; the calls are needed for the icons, which
        // otherwise have no on or off colour yet.
        SetSound(GameSettings.SoundEnabled);
        SetVibration(GameSettings.VibrationEnabled);
    }

    public void SetSound(bool enabled)
    {
        Storage.SoundEnabled.Value = GameSettings.SoundEnabled = enabled;
        soundIcon.Color = IconColor(enabled);
    }

    public void SetVibration(bool enabled)
    {
        Storage.VibrationEnabled.Value = GameSettings.VibrationEnabled = enabled;
        vibrationIcon.Color = IconColor(enabled);
    }

    public void ToggleSound()
    {
        SetSound(!GameSettings.SoundEnabled);
        // SetSound has already flipped the setting, so this tests the new state.
        if (GameSettings.SoundEnabled) AudioManager.Instance.PlayMusic(immediate: false);
        else AudioManager.Instance.StopMusic(immediate: true);
    }

    public void ToggleVibration() => SetVibration(!GameSettings.VibrationEnabled);

    public void Settings_PrivacyPolicyClicked()
    {
        Sdk.HideCrossPromotion();
        Sdk.ShowPrivacySettings(() =>
        {
            // Checked when the callback runs, not when the button is clicked, so the promotion
            // returns only if the level has ended by then.
            if (GMgr.Instance.LevelEnded) Sdk.ShowCrossPromotion();
        });
    }

    public void LikeUsClicked() => Device.OpenLink(OstrelConstants.OSTREL_FB_PAGE_URL);

    public void OpenOstrelsWebsite() => Device.OpenLink(OstrelConstants.OSTREL_DOWNLOAD_URL);

    public void SendEmail()
    {
        // The text is escaped as a whole, line breaks and inserted values included, so an "&" in a
        // device name cannot begin another field of the mail.
        string body = MyEscapeURL("Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\n"
            + $"GID: {Game.Identifier}\n\nModel: {Device.Model}\n\nOS: {Device.SystemName}\n\n"
            + $"Version: {Device.AppVersion}\n\nDVKID: {Sdk.UserId}\n\n________");
        Log.Info($"BODY: {body}");

        // A "?" or "&" in the address would otherwise begin a field of the mail.
        string address = MyEscapeURL(OstrelConstants.OSTREL_SUPPORT_EMAIL).Replace("%40", "@");
        Device.OpenLink($"mailto:{address}?subject={MyEscapeURL("Support")}&body={body}");
    }

    /// <summary>Begins the hold that toggles developer mode for the next start.</summary>
    public void ToggleDeveloperModeSetByUser() =>
        (DevelopersButtonTouchedDown, devButtonActivateAt) = (true, Clock.Time + DeveloperHoldTime);

    protected override DialogAnimationType GetAnimationType() => DialogAnimationType.FADE;

    protected override float AnimationInTime() => 0.1f;

    protected override float AnimationOutTime() => 0.1f;

    protected override void Frame()
    {
        base.Frame();
        // The release is tested before the deadline, so letting go in the last frame still
        // cancels. A press at time 10 sets the deadline to 13, and the first frame later than 13
        // toggles.
        if (Controls.TouchUp) DevelopersButtonTouchedDown = false;
        if (!DevelopersButtonTouchedDown || Clock.Time <= devButtonActivateAt) return;
        // Cleared first, so one long hold toggles once and the next toggle needs a new press.
        DevelopersButtonTouchedDown = false;
        ToggleForcedDeveloperMode();
    }

    private static Color IconColor(bool on) => on ? Const.Colors.settings_icon_active : Const.Colors.settings_icon_inactive;

    private static void ToggleForcedDeveloperMode()
    {
        // Any stored value other than 0 counts as on and becomes 0.
        int forced = Preferences.GetInt(ResolutionScript.DeveloperModeForcedByUserKey) == 0 ? 1 : 0;
        Log.Enabled = forced == 1;
        Preferences.SetInt(ResolutionScript.DeveloperModeForcedByUserKey, forced);
        string message = $"DeveloperModeForced set to {forced}";
        ScreenTextAnimation.Animate(message);
        Log.Info(message);
    }
}
