namespace CrateMarch;

// A promotion pays its chests first, and the rest when they have been claimed.
public sealed partial class LeagueDialog
{
    private const float FlightRadius = 400;

    /// <summary>
    /// The index of the last class whose chests were handed out. The player may leave with the chests still open, and the
    /// promotion then goes on from here. It is only compared with the class index: any other number means that the chests
    /// are still due.
    /// </summary>
    private static readonly IntProperty ChestsPaidIndex = new("League_ChestsPaidIndex", -1, Bounds<int>.Any);

    private static bool AreChestsPaid => ChestsPaidIndex.Value == ClassIndex;

    /// <summary>
    /// One promotion is claimed in a visit. Trophies that also pass the new class's range are offered the next one when the
    /// dialog opens again, and until then the new class is greeted as after any promotion.
    /// </summary>
    private bool hasPromoted;

    public void ClaimCurrentRewards()
    {
        if (!IsPromotionAvailable) return;
        coinsUpperPanel.Show(Storage.CurrencyMain);
        gemsUpperPanel.Show(Storage.CurrencyGem);
        coinsUpperPanel.PopIn();
        gemsUpperPanel.PopIn();
        leagueClaimRewardsWrapper.DisableObjects();
        ClaimPhase1();
    }

    private static void RefreshMark() => UIMgr.Instance.LeagueExclamationMark.Active = IsPromotionAvailable;

    private void OfferPromotion()
    {
        if (hasPromoted) return;
        leagueClaimRewardsWrapper.Node.Active = true;
        leagueClaimRewardsWrapper.Initialize(GetCurrentClass(), AreChestsPaid);
    }

    private void ClaimPhase1()
    {
        int chests = AreChestsPaid ? 0 : GetCurrentClass().ChestRewards;
        ChestsPaidIndex.Value = ClassIndex;
        if (chests == 0)
        {
            OnChestDialogClosed();
        }
        else if (MenuSlots.Instance.HasAvailableSlots(chests))
        {
            GMgr.OpenChestDialogClosed.Listen(this, OnChestDialogClosed);
            RewardManager.OpenChests(ChestType.EPIC_CHEST, chests);
            AudioManager.Play(FxType.SHOP_WIN);
            RefreshMark();
        }
        else
        {
            ScreenTextAnimation.Animate(RewardManager.KeysInsteadMessage);
            keysAnimation.Animate(UIMgr.Instance.coinsAnimationTarget, AnimationRewardType.EpicKeys, chests, FlightRadius, false);
            Storage.Meta_EpicChestKeys.Value += chests;
            OnChestDialogClosed();
        }
    }

    private void OnChestDialogClosed()
    {
        DelayedAnimation();
        GMgr.OpenChestDialogClosed.Unlisten(OnChestDialogClosed);
        RefreshMark();
    }

    /// <summary>Everything is stored at once, so closing the dialog only cuts the show short.</summary>
    private void DelayedAnimation()
    {
        var left = GetCurrentClass();
        var (gems, coins) = (Storage.CurrencyGem, Storage.CurrencyMain);
        hasPromoted = true;
        Storage.CurrencyGem += left.GemsRewards;
        Storage.CurrencyMain += left.CoinsRewards;
        Storage.CurrentLeagueIndex.Value = ClassIndex + 1;

        gemsAnimation.Animate(UIMgr.Instance.gemsAnimationTarget, AnimationRewardType.Gems, 40, FlightRadius, fast: true);
        coinsAnimation.Animate(UIMgr.Instance.coinsAnimationTarget, AnimationRewardType.Coins, 50, FlightRadius, fast: true);
        gemsUpperPanel.Play(gems, Storage.CurrencyGem);
        coinsUpperPanel.Play(coins, Storage.CurrencyMain);

        GenerateLeagueEntries(GetCurrentClass(), generateNew: true);
        RefreshLeagueHeader(GetCurrentClass());
        leagueClaimRewardsWrapper.Welcome(GetCurrentClass());
        new Sequence(this).At(2, () => leagueClaimRewardsWrapper.Node.Active = false);
    }
}
