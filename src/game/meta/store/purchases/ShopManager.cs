/*
 * Routes a press on a store tile to whatever pays for it. BuyClicked sends the chests to their own
 * methods, the free coins to a rewarded video, and a type with a product identifier to Purchase.
 * Coins, gems and epic keys from videos and purchases alike reach the player through AddCurrency.
 */
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

/// <summary>Carries out what the store's tiles ask for, whether money, gems, keys or a video pays for it.</summary>
public sealed partial class ShopManager : ComponentSingleton<ShopManager>
{
    public const int VideoCoins = 500;

    /// <summary>Empty when the publisher cannot tell.</summary>
    public static string GetPriceString(StoreEntryType type) =>
        StoreEntryTypeToProductId(type) is { } id ? Sdk.GetLocalizedPrice(id) : "";

    /// <summary>
    /// Null for the chests and for Coins1, which have no StoreProduct. Callers use that null to
    /// tell a paid tile from the others.
    /// </summary>
    public static string? StoreEntryTypeToProductId(StoreEntryType type) => StoreProduct.Of(type)?.Id;

    public static void AddCurrency(AnimationType kind, int count)
    {
        float startY = kind switch { AnimationType.epickeys => 0.3f, AnimationType.gems => 0.7f, _ => 0.5f };
        var storeTarget = IAPStoreDialog._epicKeysAnimationTarget;
        // Epic keys fly to the store's own target only while that target exists. Otherwise, and
        // for the other currencies, no override is passed.
        var target = kind == AnimationType.epickeys && storeTarget.Exists() ? storeTarget : null;
        UIMgr.Instance.AddMoney(count, startYPctPos: startY, animationType: kind, overrideTarget: target);
    }

    public static void PrintAdNotLoadedError() => RewardedVideo.ExplainNotReady();

    public static void PrintBackpackFull() =>
        ScreenTextAnimation.Animate("Your backpack is full!\nMerge some cubes to free space!");

    public static void AnimateNotEnoughGems()
    {
        AudioManager.Play(FxType.FAIL);
        VibrationMgr.Vibrate(VibrationType.Failure);
        ScreenTextAnimation.Animate("Not enough gems!");
    }

    public void BuyClicked(StoreEntryType type)
    {
        switch (type)
        {
            case StoreEntryType.SpecialChest: BuyNormalChest(); break;
            case StoreEntryType.EpicChest: BuyEpicChest(); break;
            case StoreEntryType.BunchOfChests: BuyBunchOfChests(); break;
            case StoreEntryType.Coins1: RewardedVideo.Offer("shop_coins_1", GrantVideoCoins); break;
            // Reached only by types not named above. A value without a product matches nothing,
            // and the press has no effect.
            case var _ when StoreEntryTypeToProductId(type) is { } id: Purchase(id); break;
        }
    }

    public void InfoClicked(StoreEntryType type) => DialogMgr.Show<InfoDialog>(showImmediately: true).Initialize(type);

    protected override void Created()
    {
        base.Created();
        // Purchase results arrive through this registration, so it has to come before the first
        // purchase.
        Sdk.RegisterPurchaseListener(this);
    }

    private static void GrantVideoCoins()
    {
        AddCurrency(AnimationType.coins, VideoCoins);
        AudioManager.Play(FxType.SHOP_WIN);
    }
}
