/*
 * Shows a product's picture, name and price on a modal sheet, and answers with onBought or
 * onCancelled according to the button clicked.
 */
namespace CrateMarch.Publisher;

/// <summary>Takes the place of a store's payment screen.</summary>
internal static class PurchaseSheet
{
    private const string Notice = "This is a placeholder store.\nNo money is charged.";

    public static void Show(Product product, Action onBought, Action onCancelled)
    {
        var (modal, panel) = Modal.Sheet("PurchaseSheet", "Test Purchase", 1100);
        var well = panel.Picture("kit/inset", new(0, 130), new(780, 600)).Node;
        well.Rays(new(0, 90), 400);
        well.Picture(product.Picture, new(0, 100), new(520, 340));
        well.Text("Product", product.Name, Look.Title(64), new(0, -125), new(700, 84));
        well.Text("Price", product.Price, Look.Title(84), new(0, -220), new(700, 100), Look.Gold);
        panel.Text("Notice", Notice, Look.Sentence(44), new(0, -250), new(780, 120));
        // Both buttons close the same modal, whose first Close alone counts, so one sheet cannot
        // give both answers. At 370 wide and 200 off the middle they leave a gap of 30.
        panel.TextButton("CancelButton", "Cancel", "red", new(-200, -405), 370, () => modal.Close(onCancelled));
        panel.TextButton("BuyButton", "Buy", "green", new(200, -405), 370, () => modal.Close(onBought));
    }
}
