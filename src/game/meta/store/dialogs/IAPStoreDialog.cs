namespace CrateMarch;

/// <summary>The store: a page with a scrolling list of tiles.</summary>
public sealed partial class IAPStoreDialog : BaseDialog
{
    /// <summary>The scroll position at which the epic chests are in view.</summary>
    private const float ChestsPosition = 0.45f;

    /// <summary>Where granted epic keys fly while a store is open.</summary>
    public static Node? _epicKeysAnimationTarget { get; private set; }

    /// <summary>The hand has shown, in this run of the game, that the list scrolls.</summary>
    public static bool HandAlreadyAnimated { get; set; }

    /// <summary>Asks the next store to draw the eye to the normal chest.</summary>
    public static bool AnimateSpecialChestEntry { get; set; }

    /// <summary>Asks the next store that plays no hint to scroll to its coins and gems.</summary>
    public static bool FocusOnBottom { get; set; }

    public void Initialize() => UpdateCurrencyTexts();

    /// <summary>The coins and gems repeat the top bar's, which the page covers.</summary>
    public void UpdateCurrencyTexts() => keysText.Text = $"{Storage.Meta_EpicChestKeys.Value}";

    public void OnCloseClick()
    {
        var tabs = BottomPanel.Instance;
        if (tabs.currentButton == tabs.ShopButton) tabs.MainButton.OnClick();
        else Hide();
    }

    /// <summary>Explains the unlock bundles, over the store.</summary>
    public void VipPackInfoClicked() => DialogMgr.Show<UnlockBundleInfoDialog>(showImmediately: true);

    public void OnAfterExtraBundlePurchased() => FocusOnOpenChests();

    public void FocusOnOpenChests() => scrollRect.TweenScroll(ChestsPosition, 1);

    public override bool ShowDialogBackground() => false;

    protected override DialogAnimationType GetAnimationType() => DialogAnimationType.FADE;

    protected override float AnimationInTime() => 0.1f;

    protected override float AnimationOutTime() => 0.1f;

    protected override void OnAwake()
    {
        _epicKeysAnimationTarget = epicKeysAnimationTarget;
        Storage.Meta_EpicChestKeys.OnValueChanged.Listen(this, UpdateCurrencyTexts);
        ShopManager.OnAfterExtraBundlePurchased.Listen(this, OnAfterExtraBundlePurchased);

        bool offersUnlocks = RemoteConfigsLoader.DiscountOffersConfig.IsEnabled;
        bundleUnlockAll.Active = bundleUnlockHalf.Active = offersUnlocks;
        beginnersBundlePercentLabel.Active = masterBundlePercentLabel.Active = !offersUnlocks;
    }

    protected override void InAnimationEnded()
    {
        base.InAnimationEnded();
        bool hints = !HandAlreadyAnimated;
        HandAlreadyAnimated = true;
        if (hints) AnimateHand();

        if (AnimateSpecialChestEntry)
        {
            AnimateSpecialChestEntry = false;
            Tween.DelayedCall(this, hints ? 1.5f : 0, EmphasiseSpecialChest).Unscaled();
        }
        if (FocusOnBottom && !hints)
        {
            FocusOnBottom = false;
            scrollRect.TweenScroll(0, 1);
        }
    }

    private void EmphasiseSpecialChest() => new Sequence(this)
        .Then(specialChestEntry.TweenScale(1.2f, 0.3f))
        .Then(specialChestEntry.TweenScale(1, 0.4f).Ease(Easing.OutBack));

    private void AnimateHand()
    {
        const float Swipe = 150;
        var list = scrollRect.Items;
        float listY = scrollRect.Offset, handY = hand.LocalPosition.Y;
        (scrollRect.Enabled, hand.Scale, hand.Active) = (false, 0, true);
        new Sequence(this)
            .At(0, hand.TweenScale(1, 0.3f))
            .At(0.5f, list.TweenAnchoredY(listY + Swipe, 0.3f))
            .At(0.5f, hand.TweenLocalY(handY + Swipe, 0.3f))
            .At(0.8f, list.TweenAnchoredY(listY, 0.3f))
            .At(0.8f, hand.TweenLocalY(handY, 0.3f))
            .At(1.1f, hand.TweenScale(0, 0.2f))
            .Then(() => scrollRect.Enabled = true);
    }
}
