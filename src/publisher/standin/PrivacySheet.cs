/*
 * Builds a modal sheet with a notice and the player's identifier, and calls onClosed when its
 * button closes it.
 */
namespace CrateMarch.Publisher;

/// <summary>Takes the place of the consent screen. The stand-in collects nothing, so there is nothing to choose.</summary>
internal static class PrivacySheet
{
    private const string Notice =
        "This is a placeholder for the publisher's privacy settings. Nothing about you is sent anywhere: "
        + "your progress and a random identifier stay on this device.";

    public static void Show(Action onClosed)
    {
        var (modal, panel) = Modal.Sheet("PrivacySheet", "Privacy", 1100);
        panel.Rays(new(0, 320), 320);
        panel.Picture("icons/shield", new(0, 320), new(220));
        panel.Text("Notice", Notice, Look.Sentence(42), new(0, 40), new(760, 290));
        // Texts in the well are placed from its middle, so the caption at 28 lies at -177 on the
        // panel.
        var well = panel.Picture("kit/inset", new(0, -205), new(780, 150)).Node;
        well.Text("Caption", "Your identifier", Look.Sentence(32), new(0, 28), new(700, 46), Look.Pale);
        well.Text("UserId", Sdk.UserId, Look.Sentence(34), new(0, -24), new(720, 50));
        // The sheet is gone before onClosed runs, and a second click does nothing.
        panel.TextButton("CloseButton", "Close", "green", new(0, -405), 420, () => modal.Close(onClosed));
    }
}
