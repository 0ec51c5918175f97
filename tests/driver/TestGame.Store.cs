namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public ScrollView StoreList => Shown(nameof(IAPStoreDialog)).Single().FindInChildren<ScrollView>()!;

    public IAPBundleOfferDialog? BundleOffer =>
        DialogMgr.Instance.CurrentDialog is IAPBundleOfferDialog { IsActive: true } offer ? offer : null;

    /// <summary>Says no to the bundle offer, if it is showing.</summary>
    public void DeclineBundleOffer()
    {
        if (BundleOffer is not { } offer) return;
        Press("NoThanks/NoThanksButton");
        WaitUntil(() => !offer.IsActive);
    }

    /// <summary>Opens the store, without the hint of a first visit.</summary>
    public void OpenStore()
    {
        IAPStoreDialog.HandAlreadyAnimated = true;
        Press("ShopButton");
        Wait(0.2f);
    }

    /// <summary>Scrolls the open store to a tile, and returns that.</summary>
    public Node ScrollToTile(StoreEntryType type)
    {
        var tile = StoreList.Node.FindAllInChildren<StoreEntry>().Single(entry => entry.storeEntryType == type).Node;
        StoreList.CenterOn(tile);
        Step();
        return tile;
    }

    public void PressTile(StoreEntryType type) => Press(ScrollToTile(type));

    public void PressTileInfo(StoreEntryType type) => Press($"{ScrollToTile(type).Name}/Card/InfoButton");
}
