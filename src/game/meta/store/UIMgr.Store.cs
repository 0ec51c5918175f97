/*
 * Opens the store from the menu and decides when the free chest button shows. A wish for the store
 * is left in a static flag before the shop button is pressed in code, since the store reads it
 * after opening.
 */
namespace CrateMarch;

// The menu's ways into the store.
public sealed partial class UIMgr
{
    public Node freeChestButton { get; set; } = null!;

    public void OnShopButtonClicked() => DialogMgr.Show<IAPStoreDialog>().Initialize();

    public void FreeChestButtonClicked()
    {
        IAPStoreDialog.AnimateSpecialChestEntry = true;
        BottomPanel.Instance.ShopButton.OnClick();
    }

    public void MetaMenuCurrencyClicked()
    {
        IAPStoreDialog.FocusOnBottom = true;
        BottomPanel.Instance.ShopButton.OnClick();
    }

    public void OnFreeChestStateChanged() => freeChestButton.Active =
        Storage.Meta_MeetsShopLevelRequirements && OstrelTimeManager.Instance.DailyItem_SpecialChest.HasRemainingItems;
}
