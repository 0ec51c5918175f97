namespace CrateMarch;

/// <summary>
/// The screen in which every level ends and from which the next is loaded. It offers to multiply a win's earnings or to take
/// a loss back, and pays.
/// </summary>
public sealed partial class LevelCompletedDialog : BaseDialog
{
    private const float IncomeBonus = 0.1f;
    private const float ArrowCheckInterval = 0.1f;

    private long bossCoinsAmount;
    private long bossGemsAmount;
    private float nextXCoinsArrowCheck;

    public bool levelCompleted { get; private set; }

    /// <summary>The first win of the game is paid without any offer.</summary>
    public bool FirstWin { get; private set; }

    public bool IsBossWin { get; private set; }

    /// <summary>With the income upgrade and the boss bonus, and before the multiplier, as are the gems.</summary>
    public long MoneyCollectedThisRound { get; private set; }

    public long GemsCollectedThisRound { get; private set; }

    /// <summary>The multiplier under the arrow.</summary>
    public int TMPXCoinsMultiplier { get; private set; } = 1;

    /// <summary>What the screen was opened with, for a copy of it.</summary>
    private (bool Won, long Coins, long Gems, bool FirstWin) outcome;

    public void Initialize(bool won, long coins, long gems)
    {
        bool firstWin = won && Storage.FirstLevelWin.Value;
        if (firstWin) Storage.FirstLevelWin.Value = false;
        Initialize((won, coins, gems, firstWin));
    }

    private void Initialize((bool Won, long Coins, long Gems, bool FirstWin) opened)
    {
        outcome = opened;
        var (won, coins, gems) = (opened.Won, opened.Coins, opened.Gems);
        levelCompleted = won;
        IsBossWin = won && GMgr.Instance.WasBossLevel;
        FirstWin = opened.FirstWin;
        Log.Info($"isbosswin: {IsBossWin}");

        (MoneyCollectedThisRound, GemsCollectedThisRound, bossCoinsAmount, bossGemsAmount) = Earnings(won, coins, gems);
        HoldPay(won, coins, gems);
        DressForOutcome();
    }

    /// <summary>What a level's end pays before the multiplier, and the part of it that is a beaten boss's bonus.</summary>
    private static (long Coins, long Gems, long BossCoins, long BossGems) Earnings(bool won, long coins, long gems)
    {
        int income = Storage.IncrementalMoney.Value;
        var (bossCoins, bossGems) = won && GMgr.Instance.WasBossLevel ? (coins, 2 * gems) : (0L, 0L);
        return ((long)(coins + IncomeBonus * income * coins) + bossCoins, (long)(gems + IncomeBonus * gems * income) + bossGems,
            bossCoins, bossGems);
    }

    protected override void InAnimationStarted()
    {
        base.InAnimationStarted();
        if (!FirstWin) wrapperMultiplierNormal.Swing();
        backdrop.TweenAlpha(1, 0.4f);
        if (!levelCompleted) reviveInfoWrapper.Run(onExpired: CompletePhase1);
    }

    protected override void InAnimationEnded()
    {
        base.InAnimationEnded();
        ShowPhase1();
    }

    protected override void OutAnimationEnded()
    {
        base.OutAnimationEnded();

        // Leaving a tab's page closes every dialog, those that wait their turn too, and an ended level has no other way on.
        if (!IsSettled) GMgr.LevelScope.After(0, Reopen);
    }

    private void Reopen()
    {
        if (!GMgr.IsLevelOver || GMgr.Instance.IsLoading) return;
        var copy = DialogMgr.CreateAndWait<LevelCompletedDialog>();
        copy.Initialize(outcome);
        copy.Show();
    }

    protected override void Frame()
    {
        base.Frame();
        if (FirstWin || Clock.Time <= nextXCoinsArrowCheck) return;
        CalculateXAmountMultiplier();
        nextXCoinsArrowCheck = Clock.Time + ArrowCheckInterval;
    }

    private void DressForOutcome()
    {
        (headerWin.Active, headerLose.Active) = (levelCompleted, !levelCompleted);
        if (!levelCompleted) backdrop.Sprite = Sprite.Load("endscreen/dusk");
        if (IsBossWin) winTitle.Text = "BOSS DEFEATED!";
        wrapperMultiplierNormal.Node.Active = adIcon.Active = levelCompleted && !FirstWin;
        multiplierCaption.Active = !IsBossWin;
        MainButton.Node.Active = coinsPS.Node.Active = gemsPS.Node.Active = levelCompleted;
        reviveButton.Node.Active = reviveInfoWrapper.Node.Active = !levelCompleted;
        ClaimMoneyCountTextMeta.Text = Amount(MoneyCollectedThisRound);
        ClaimGemCountTextMeta.Text = Amount(GemsCollectedThisRound);
        if (FirstWin) CloseUpWithoutOffer();

        Entrance.Conceal([.. animatedElements1Meta, bossCurrencyWrapper]);
        noThanksButtonText.SetAlpha(0);
        noThanksButton.ButtonEnabled = noThanksButtonText.CatchesPointer = false;
    }

    private void CalculateXAmountMultiplier()
    {
        int multiplier = wrapperMultiplierNormal.Multiplier;
        if (multiplier != TMPXCoinsMultiplier)
        {
            wrapperMultiplierNormal.ChooseZoneUnderArrow();
            if (!OpenChestDialog.OpenChestDialogActive) VibrationMgr.Vibrate(VibrationType.Selection);
            claimTitle.Text = $"CLAIM x{multiplier}";
        }
        TMPXCoinsMultiplier = multiplier;
        ClaimMoneyCountTextMeta.Text = Amount(MoneyCollectedThisRound * multiplier);
        ClaimGemCountTextMeta.Text = Amount(GemsCollectedThisRound * multiplier);
    }

    /// <summary>Every amount on the screen is written as its counts and the balances are.</summary>
    private static string Amount(long amount) => MathUtils.FormatNumber(amount);

    private void ShowPhase1()
    {
        var phase = Entrance.Play(this, animatedElements1Meta);
        if (IsBossWin)
        {
            bossCurrencyWrapper.TweenScale(1, 0.3f);
            phase.At(0.3f, () => CountGain(bossGemsText, 0, bossGemsAmount, seconds: 1))
                .At(0.3f, () => CountGain(bossCoinsText, 0, bossCoinsAmount, seconds: 1));
        }

        if (levelCompleted) phase.At(0.3f, CountEarnings);
        else ShowEarnings();

        if (!FirstWin) phase.At(levelCompleted ? 2 : 1, OfferNoThanks);
        else if (Simulation.IsRunning) OnLevelCompletedVideoReward();
    }

    /// <summary>A loss shows what it pays at once.</summary>
    private void ShowEarnings() =>
        (metaCoinsEarnedText.Text, metaGemsEarnedText.Text) = (Amount(MoneyCollectedThisRound), Amount(GemsCollectedThisRound));

    private void CountEarnings()
    {
        CountGain(metaCoinsEarnedText, 0, MoneyCollectedThisRound, seconds: 1);
        CountGain(metaGemsEarnedText, 0, GemsCollectedThisRound, seconds: 1);
        AudioManager.Play(FxType.MONEY_COUNTER);
        StartRoutine(VibrationMgr.VibrateContinously(VibrationType.LightImpact, count: 5, delay: 0.2f, initialDelay: 0));
    }

    private void CountGain(Label text, long from, long to, float seconds) =>
        StartRoutine(MathUtils.MoneyCounter(from, to, text, seconds, "+"));
}
