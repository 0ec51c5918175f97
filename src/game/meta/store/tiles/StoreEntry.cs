/*
 * Ties a store tile to ShopManager, which receives its presses along with the tile's type and
 * supplies the price text and the first-purchase state. Whether a tile is paid follows from its
 * type having a product identifier.
 */
namespace CrateMarch;

/// <summary>A tile of the store.</summary>
public class StoreEntry : Component
{
    public required StoreEntryType storeEntryType { get; init; }

    /// <summary>Only a paid tile needs one.</summary>
    public Label? priceText { get; init; }

    /// <summary>Promises the double amount of a first purchase.</summary>
    public Node? x2OptionalLabel { get; init; }

    public bool isIAP => ProductId is not null;

    private string? ProductId => ShopManager.StoreEntryTypeToProductId(storeEntryType);

    public void BuyClick() => ShopManager.Instance.BuyClicked(storeEntryType);

    public void InfoClick() => ShopManager.Instance.InfoClicked(storeEntryType);

    /// <summary>
    /// The signal doesn't say which product was bought, so each listening tile reads its own mark
    /// again.
    /// </summary>
    public void OnIAPPurchaseCompleted() => UpdateX2OptionalLabel();

    public void UpdateX2OptionalLabel()
    {
        // A tile without a product leaves its label as it was built.
        if (ProductId is { } id) x2OptionalLabel?.Active = ShopManager.IsFirstPurchaseOfThisItem(id);
    }

    protected static string OpenText(IntProperty keys) => $"Open ({keys.Value})";

    protected override void Created()
    {
        ShopManager.OnIAPPurchaseCompleted.Listen(this, OnIAPPurchaseCompleted);
        if (isIAP) priceText?.Text = ShopManager.GetPriceString(storeEntryType);
        UpdateX2OptionalLabel();
    }
}
