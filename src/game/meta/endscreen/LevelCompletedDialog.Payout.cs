/*
 * Pays an ended level once and leads from there to the loading of the next. CompletePhase1 is the
 * way in for a claim, a refusal and an expired revive countdown; it settles the dialog, books the
 * money and starts the timed sequence of ShowPayout. A win goes on to the leaderboard phase, which
 * adds the score and passes HideDialog on as its ending, while a loss goes to HideDialog directly.
 * The balances change before any animation starts, so the animations only show what is already
 * booked.
 */
namespace CrateMarch;

// From the player's answer to the next level.
public sealed partial class LevelCompletedDialog
{
    private const float BurstRadius = 400;

    /// <summary>Leaderboard points for each broken cube, by level counter.</summary>
    public static Curve ScoreMultiplierCurve { get; } = Curve.Through((0, 12), (10, 8), (40, 6), (150, 4));

    private void CompletePhase1()
    {
        // Several callers can arrive here, such as a button and the countdown, and only the first
        // gets past this line, so nothing is paid twice.
        if (!TrySettle()) return;
        // A loss is confirmed only now, because until the dialog is settled a revive could still
        // take it back.
        if (!levelCompleted) GMgr.Instance.OnLevelFailedConfirmed();
        foreach (var button in (OstrelButton[])[MainButton, noThanksButton, reviveButton]) button.Hidden().ButtonEnabled = false;
        reviveInfoWrapper.Hidden();

        // The multiplier is still 1 unless a video reward raised it before calling: 1200 coins at
        // x3 pay 3600. The boss bonus is already in the base amounts and is multiplied with them.
        long coins = MoneyCollectedThisRound * RealXCoinsMultiplier, gems = GemsCollectedThisRound * RealXCoinsMultiplier;
        // Empties the held coins and gems, which are paid here instead; left in the save, they
        // would be paid again at the next start. The held score stays until the leaderboard phase
        // adds it.
        TakeHeldPay();
        Storage.CurrencyGem += gems;
        Log.Info($"Money collected: {MoneyCollectedThisRound}");
        Log.Info($"Gems collected: {GemsCollectedThisRound}");
        Log.Info($"RealXCoins: {RealXCoinsMultiplier}");
        GMgr.MoneyEarnedThisRound = GMgr.GemsEarnedThisRound = 0;
        Storage.CurrencyMain += coins;

        ShowPayout(coins, gems);
    }

    private void ShowPayout(long coins, long gems)
    {
        // The balances already include the pay, so the count's start is found by subtraction: a
        // balance of 5000 after a pay of 1200 counts from 3800 to 5000.
        coinsUpperPanel.Play(Math.Max(0, Storage.CurrencyMain - coins), Storage.CurrencyMain);
        gemsUpperPanelMeta.Play(Storage.CurrencyGem - gems, Storage.CurrencyGem);

        var payout = new Sequence(this);
        if (XCoinsAdWatched) payout.At(0, () => CountMultipliedEarnings(coins, gems));
        payout
            .At(0.25f, () => coinsAnimation.Animate(coinsAnimationTarget, AnimationRewardType.Coins, 50, BurstRadius, fast: true))
            .At(0.25f, () => gemsAnimation.Animate(gemsAnimationTarget, AnimationRewardType.Gems, 20, BurstRadius, fast: true))
            .At(0.7f, () => StartRoutine(VibrationMgr.VibrateContinously(VibrationType.MediumImpact, 6, 0.2f, initialDelay: 0)))
            .At(1.2f, HidePhase1)
            .At(1.4f, levelCompleted ? ShowLeaderboardPhase : HideDialog);
    }

    /// <summary>
    /// Runs at the start of the payout, before the vibration routine begins, so stopping all
    /// routines does not cut that off. The boss counts are stopped too, hence their texts are set
    /// straight to their final, unmultiplied amounts.
    /// </summary>
    private void CountMultipliedEarnings(long coins, long gems)
    {
        // After a quick press the first count is still running, and would have the last word.
        StopRoutines();
        (bossCoinsText.Text, bossGemsText.Text) = (Gain(bossCoinsAmount), Gain(bossGemsAmount));
        CountGain(metaCoinsEarnedText, MoneyCollectedThisRound, coins, seconds: 0.3f);
        CountGain(metaGemsEarnedText, GemsCollectedThisRound, gems, seconds: 0.3f);

        static string Gain(long amount) => $"+{MathUtils.FormatNumber(amount)}";
    }

    private void HidePhase1()
    {
        Entrance.Leave(this, animatedElements1Meta);
        bossCurrencyWrapper.TweenScale(0, 0.2f);
        // On a loss the gauge is already inactive, and the lose header stays up while HideDialog
        // brings in the loading cover.
        if (!levelCompleted) return;
        headerWin.TweenScale(0, 0.2f);
        wrapperMultiplierNormal.Node.TweenScale(0, 0.2f);
    }

    private void ShowLeaderboardPhase()
    {
        // The old total is read before the score is added, since the climb needs both ends. If the
        // curve gives 8 points a cube, 50 cubes take a total of 1000 to 1400.
        int broken = GMgr.Instance.CubesBrokenThisRound, before = Storage.TotalScore.Value;
        float score = ScoreOf(broken);
        if (!Simulation.IsRunning) LeaderboardLayoutView.Show(before, (int)(score + before), "You", playerFlag: null, HideDialog);
        // Clears the held score as the total takes it over, so that the next start does not add it
        // a second time.
        TakeScore();
        Storage.TotalScore.Value += (int)score;
        Storage.CubesDestroyed.Value += broken;

        if (Simulation.IsRunning) HideDialog();
    }

    private void HideDialog()
    {
        // Whoever closed the screen in the middle of the climb has taken the next level in hand.
        if (!IsAlive) return;

        // A loss always qualifies for an advert and a win only if the remote setting allows it;
        // both must also have reached the first advert level.
        bool advertIsDue = !levelCompleted || RemoteConfigsLoader.AdPlacementConfig.AfterLeaderboard;
        if (advertIsDue && Storage.LevelTotal.Value >= GMgr.FirstAdvertLevel)
        {
            IAPBundleOfferDialog.OfferIfDue(darkShadow: true, then: () => Sdk.ShowInterstitial(() => { }));
        }

        AudioManager.Instance.StopMusic(immediate: false);
        // The level is loaded and the dialog hidden only after CoverTime, when the loading screen
        // hides the change.
        new Sequence(this).At(0, Loading.Instance.Show).At(GMgr.CoverTime, GMgr.Instance.LoadLevel).At(GMgr.CoverTime, Hide);
    }
}
