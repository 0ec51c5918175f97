/*
 * Sells the products that cost real money. Purchase shows the waiting state and hands the
 * identifier to the SDK, which answers through the listener methods here. A success runs
 * DistributeIAPReward, which looks up the StoreProduct, pays it out through Grant and GrantUnlock,
 * and then marks the identifier as bought. OnIAPPurchaseCompleted is raised after that, so a
 * listener that reads the mark already sees the new value.
 */
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

// The products that money pays for. All of a purchase is stored in the step in which it completes.
public sealed partial class ShopManager : IPurchaseListener
{
    public const string PRODUCT_ID_BEGINNERS_BUNDLE = "com.qv.cratemarch.starterbundle";
    public const string PRODUCT_ID_MASTER_BUNDLE = "com.qv.cratemarch.masterbundle";
    public const string PRODUCT_ID_ALL_BUNDLE = "com.qv.cratemarch.allbundle";
    public const string PRODUCT_ID_HALF_BUNDLE = "com.qv.cratemarch.halfbundle";
    public const string PRODUCT_ID_COINS_2 = "com.qv.cratemarch.coins2";
    public const string PRODUCT_ID_COINS_3 = "com.qv.cratemarch.coins3";
    public const string PRODUCT_ID_GEMS_1 = "com.qv.cratemarch.gems1";
    public const string PRODUCT_ID_GEMS_2 = "com.qv.cratemarch.gems2";
    public const string PRODUCT_ID_GEMS_3 = "com.qv.cratemarch.gems3";

    /// <summary>By product identifier.</summary>
    public static DynamicBoolProperty<string> ItemAlreadyPurchased { get; } = new("ItemAlreadyPurchased", false);

    /// <summary>A purchase has been granted.</summary>
    public static Signal OnIAPPurchaseCompleted { get; } = new();

    /// <summary>An unlock bundle has been granted, and the level that it leads to has had time to load.</summary>
    public static Signal OnAfterExtraBundlePurchased { get; } = new();

    /// <summary>
    /// The mark defaults to false, so an identifier that has not been stored yet counts as a first
    /// purchase.
    /// </summary>
    public static bool IsFirstPurchaseOfThisItem(string productId) => !ItemAlreadyPurchased[productId];

    public void OnPurchaseComplete(ProductInfo product)
    {
        DialogMgr.Instance.TogglePurchaseInProgress(false);
        Log.Info($"Purchase complete: {product.ProductId}");
        DistributeIAPReward(product.ProductId);
        OnIAPPurchaseCompleted.Raise();
    }

    public void OnPurchaseFailure(PurchaseFailureReason reason, ProductInfo product)
    {
        DialogMgr.Instance.TogglePurchaseInProgress(false);
        Log.Info($"Purchase failed: {reason}");
        ScreenTextAnimation.Animate("Purchase failed!");
    }

    public void OnInitializeSuccess() => Log.Info("Shop init success");

    public void OnInitializeFailure(InitializationFailureReason reason) => Log.Info($"Shop init failed: {reason}");

    private static void Purchase(string productId)
    {
        DialogMgr.Instance.TogglePurchaseInProgress(true);
        Sdk.Purchase(productId);
    }

    private void DistributeIAPReward(string productId)
    {
        AudioManager.Play(FxType.SHOP_WIN);
        if (StoreProduct.All.FirstOrDefault(product => product.Id == productId) is { } bought) Grant(bought);
        // Must stay behind Grant, which reads this mark to decide on the double amount. Set any
        // earlier, it would make a first purchase pay the single amount.
        ItemAlreadyPurchased[productId] = true;
    }

    private void Grant(StoreProduct product)
    {
        if (product.Unlock is { } unlock) GrantUnlock(unlock);
        if (product.Type == StoreEntryType.BeginnersBundle) Storage.BeginnersBundlePurchased.Value = true;

        // Coins2 pays 7,000 * 2 = 14,000 the first time and 7,000 from then on. The bundles leave
        // DoublesAtFirst false and so get a factor of 1 even at first.
        int factor = product.DoublesAtFirst && IsFirstPurchaseOfThisItem(product.Id) ? 2 : 1;
        if (product.Coins > 0) AddCurrency(AnimationType.coins, product.Coins * factor);
        if (product.Gems > 0) AddCurrency(AnimationType.gems, product.Gems * factor);
        if (product.EpicKeys > 0) AddCurrency(AnimationType.epickeys, product.EpicKeys);
    }

    private void GrantUnlock(BundleUnlock unlock)
    {
        foreach (var kind in unlock.Kinds) RewardManager.ForcedCubeAmounts.Increase(kind, unlock.CubesPerKind);
        // The jump only goes upward. A player who is already at or beyond the bundle's level keeps
        // both counter and equipment, and still gets the cubes above.
        if (Storage.LevelTotal.Value < unlock.LevelCounter)
        {
            MenuSlots.Instance.RaiseEquipmentSlots(unlock.EquipmentLevel);
            Storage.LevelTotal.Value = unlock.LevelCounter;
            // Only the loading waits. The counter is stored by now, so a game closed during these
            // two seconds keeps its new level.
            Tween.DelayedCall(this, 2, GMgr.Instance.LoadLevel).Unscaled();
        }
        // Half a second behind the load above. It is raised without a jump too, so a listener
        // can't take it as proof that a level was loaded.
        Tween.DelayedCall(this, 2.5f, OnAfterExtraBundlePurchased.Raise).Unscaled();
    }
}
