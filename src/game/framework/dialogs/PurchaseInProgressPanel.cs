namespace CrateMarch;

/// <summary>Covers the dialogs while a payment is pending.</summary>
public sealed class PurchaseInProgressPanel : Component
{
    public static PurchaseInProgressPanel Build(Node canvas)
    {
        var cover = canvas.Blocker("PurchaseInProgress", Spot.Fill(), Palette.Ink.Darker(0.6f).WithAlpha(0.8f)).Node;
        cover.Rays("Light", Palette.Sky, Spot.Center(0, 100, 620));
        cover.Picture("Icon", "icons/shop", Spot.Center(0, 100, 240)).Node.Pulsing();
        cover.Label("Text", "Purchase in progress...", TextStyles.Button, Spot.Center(0, -170, 900, 90));
        return cover.Hidden().Add<PurchaseInProgressPanel>();
    }

    public void Show() => ToggleActive(true);

    public void Hide() => ToggleActive(false);

    public void ToggleActive(bool toggle)
    {
        Node.Active = toggle;
        Node.BringToFront();
    }
}
