/*
 * Builds a cover with a picture and a waiting text that starts hidden, and switches it on and off
 * through ToggleActive, which DialogMgr also calls.
 */
namespace CrateMarch;

/// <summary>Covers the dialogs while a payment is pending.</summary>
public sealed class PurchaseInProgressPanel : Component
{
    public static PurchaseInProgressPanel Build(Node canvas)
    {
        var cover = canvas.Blocker("PurchaseInProgress", Spot.Fill(), Palette.Dim).Node;
        var panel = cover.Panel("Panel", Spot.Sized(780, 620));
        panel.Rays("Light", Palette.Sky, Spot.Center(0, 70, 440));
        panel.Picture("Icon", "icons/shop", Spot.Center(0, 70, 220)).Node.Pulsing();
        panel.Label("Text", "Purchase in progress...", TextStyles.Button, Spot.Bottom(0, 125, 680, 90));
        return cover.Hidden().Add<PurchaseInProgressPanel>();
    }

    public void Show() => ToggleActive(true);

    public void Hide() => ToggleActive(false);

    public void ToggleActive(bool toggle)
    {
        Node.Active = toggle;
        // Dialogs move themselves to the front when shown, so the cover has to be raised again
        // each time to lie over them.
        Node.BringToFront();
    }
}
