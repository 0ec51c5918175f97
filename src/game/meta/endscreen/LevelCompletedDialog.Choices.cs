namespace CrateMarch;

// What the player may answer. The first answer that takes effect is the only one.
public sealed partial class LevelCompletedDialog
{
    private const float ReviveDelay = 0.3f;

    /// <summary>The level has been paid or revived. Later presses, videos and the countdown change nothing.</summary>
    public bool IsSettled { get; private set; }

    public bool XCoinsAdWatched { get; private set; }

    /// <summary>The multiplier that is paid.</summary>
    public int RealXCoinsMultiplier { get; private set; } = 1;

    public void XMoneyClicked()
    {
        if (IsSettled) return;
        if (FirstWin)
        {
            NoThanksClicked();
            return;
        }

        wrapperMultiplierNormal.Stop();
        CalculateXAmountMultiplier();
        RewardedVideo.Offer("lvl_complete_multiply", OnLevelCompletedVideoReward);
    }

    public void NoThanksClicked() => CompletePhase1();

    public void ReviveClicked()
    {
        if (IsSettled) return;
        reviveInfoWrapper.Stop();
        RewardedVideo.Offer("lvl_failed_revive", OnReviveVideoReward);
    }

    public void OnLevelCompletedVideoReward()
    {
        if (IsSettled) return;
        AudioManager.Play(FxType.DOUBLE_COINS);
        (XCoinsAdWatched, RealXCoinsMultiplier) = (true, TMPXCoinsMultiplier);
        CompletePhase1();
    }

    /// <summary>Nothing is paid: the battle goes on, and keeps what it has earned.</summary>
    public void OnReviveVideoReward()
    {
        if (!TrySettle()) return;
        DropHeldPay();
        AudioManager.Play(FxType.BUILDER_COLLECT_COIN);
        Hide();
        GMgr.Instance.RestoreMergeCubes();
        GMgr.LevelScope.After(ReviveDelay, () =>
        {
            GMgr.Instance.Revive();
            AudioManager.Play(FxType.BOMB_MISSILE);
        });
    }

    private bool TrySettle()
    {
        if (IsSettled) return false;
        wrapperMultiplierNormal.Stop();
        reviveInfoWrapper.Stop();
        return IsSettled = true;
    }

    private void OfferNoThanks()
    {
        if (IsSettled) return;
        noThanksButtonText.TweenAlpha(0.9f, 0.8f);
        noThanksButton.ButtonEnabled = noThanksButtonText.CatchesPointer = true;
        if (Simulation.IsRunning) NoThanksClicked();
    }
}
