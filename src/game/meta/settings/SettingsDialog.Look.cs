/*
 * Lays out the settings window: two switch lines, a grid of four link buttons, and a version line
 * that takes presses. Template supplies the root node, and the constructor binds each control to
 * the method that does the work. Switch builds both setting lines the same way and hands back
 * their icons, which are kept because SetSound and SetVibration recolour them later.
 */
namespace CrateMarch;

public sealed partial class SettingsDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new SettingsDialog(root));

    private readonly Image soundIcon;
    private readonly Image vibrationIcon;

    private SettingsDialog(Node root)
    {
        var body = root.Window("Settings", 920, 1020).Closable(Hide).Body;
        soundIcon = Switch(body, "Sound", "icons/sound", -100, () => GameSettings.SoundEnabled, ToggleSound);
        vibrationIcon = Switch(body, "Vibration", "icons/vibration", -285, () => GameSettings.VibrationEnabled, ToggleVibration);

        // Four buttons at two per row make two rows, and 140 + 20 + 140 fills the 300 given to the
        // grid. A fifth button would begin a third row and need a taller spot.
        var links = body.Grid("Links", Spot.Across(Anchor.Bottom, 265, 300), perRow: 2, spacing: 20);
        var size = Spot.Sized(400, 140);
        links.Button("SupportButton", "Support", ButtonColor.Green, size, "icons/mail").OnClick(SendEmail);
        links.Button("PrivacyButton", "Privacy", ButtonColor.Sky, size, "icons/shield").OnClick(Settings_PrivacyPolicyClicked);
        links.Button("LikeButton", "Like us", ButtonColor.Sky, size, "icons/like").OnClick(LikeUsClicked);
        links.Button("WebsiteButton", "Website", ButtonColor.Sky, size, "icons/info").OnClick(OpenOstrelsWebsite);

        // The version line is the hidden developer button.
        string version = $"Crate March {Device.AppVersion}";
        var line = body.Label("DeveloperButton", version, TextStyles.Plain.Sized(36), Spot.Bottom(0, 45, 500, 70));
        line.Tinted(Palette.Panel.Lighter(0.6f)).CatchesPointer = true;
        // PointerDown is used rather than a click, because the hold is timed from the moment of
        // the press.
        line.Node.Add<PointerTrigger>().PointerDown.Listen(ToggleDeveloperModeSetByUser);
    }

    /// <summary>Returns the line's icon.</summary>
    private static Image Switch(Node body, string name, string icon, float y, Func<bool> isOn, Action toggle)
    {
        var line = body.Inset(name, Spot.Across(Anchor.Top, y, 165, 10));
        line.Label("Name", name, TextStyles.Button.LeftAligned(), Spot.Fill(185, 20, 270, 20));
        line.Toggle($"{name}Toggle", isOn, Spot.Right(-140, 0, 200, 100)).OnClick(toggle);
        return line.Picture("Icon", icon, Spot.Left(95, 0, 115));
    }
}
