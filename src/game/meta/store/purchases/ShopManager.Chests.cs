namespace CrateMarch;

// The three chest tiles. A single chest is never paid for unless the board has room for its cube.
public sealed partial class ShopManager
{
    public const int EpicChestPrice = 250;
    public const int BunchPrice = 2200;

    /// <summary>The chests of a bunch, which is also the most that open at once.</summary>
    public const int BunchSize = 10;

    private static int FreeSlots => MenuSlots.Instance.GetFreeSlots();

    /// <summary>Keys go first, then the day's free chest, then a video.</summary>
    private static void BuyNormalChest()
    {
        var freeChest = OstrelTimeManager.Instance.DailyItem_SpecialChest;
        bool needsVideo = !Storage.HasSpecialKeys && !freeChest.HasRemainingItems;

        if (needsVideo && !Sdk.IsRewardedVideoReady)
        {
            PrintAdNotLoadedError();
        }
        else if (FreeSlots == 0)
        {
            PrintBackpackFull();
        }
        else if (needsVideo)
        {
            RewardedVideo.Offer("shop_chest_normal", () => Open(ChestType.NORMAL_CHEST, 1));
        }
        else
        {
            if (Storage.HasSpecialKeys) Storage.Meta_SpecialChestKeys.Value--;
            else freeChest.Consume(1);
            Open(ChestType.NORMAL_CHEST, 1);
        }
    }

    /// <summary>Gems pay only when no key is left. Whoever could open several is asked how many.</summary>
    private static void BuyEpicChest()
    {
        bool withKeys = Storage.HasEpicKeys;
        int howMany = (int)Math.Clamp(Affordable(), 0, Math.Min(FreeSlots, BunchSize));

        if (howMany > 1) AskHowMany();
        else if (howMany == 1) Buy(1);
        else if (FreeSlots == 0) PrintBackpackFull();
        else AnimateNotEnoughGems();

        long Affordable() => withKeys ? Storage.Meta_EpicChestKeys.Value : Storage.CurrencyGem / EpicChestPrice;

        void AskHowMany()
        {
            var question = DialogMgr.CreateAndWait<HowManyChestsDialog>();
            question.Initialize(withKeys, howMany, () => Buy(1), () => Buy(howMany));
            question.Show(showImmediately: true);
        }

        void Buy(int count)
        {
            // The question's answer comes later, when the balance may no longer cover it.
            if (Affordable() < count)
            {
                if (!withKeys) AnimateNotEnoughGems();
                return;
            }

            if (withKeys) Storage.Meta_EpicChestKeys.Value -= count;
            else Storage.CurrencyGem -= count * EpicChestPrice;
            Open(ChestType.EPIC_CHEST, count);
        }
    }

    private static void BuyBunchOfChests()
    {
        if (!Storage.HasGems(BunchPrice))
        {
            AnimateNotEnoughGems();
            return;
        }

        Storage.CurrencyGem -= BunchPrice;
        if (FreeSlots >= BunchSize)
        {
            Open(ChestType.EPIC_CHEST, BunchSize);
            return;
        }

        AudioManager.Play(FxType.SHOP_WIN);
        AddCurrency(UICoinsAnimation.AnimationType.epickeys, BunchSize);
        PrintBackpackFull();
    }

    private static void Open(ChestType chest, int count)
    {
        RewardManager.OpenChests(chest, count);
        AudioManager.Play(FxType.SHOP_WIN);
    }
}
