namespace CrateMarch;

// The checks at the end of a turn, and a win from its taking to its end screen.
public sealed partial class GMgr
{
    /// <summary>Interstitials begin at this level counter.</summary>
    public const int FirstAdvertLevel = 3;

    /// <summary>The run through the walls reached its last wall, so the end screen owes the player an epic chest.</summary>
    public static bool SatFinishLastWallReachedInPreviousGame { get; set; }

    /// <summary>The gems of a win's end screen, drawn as the win is booked.</summary>
    private long wonGems;

    /// <summary>The counter of the level on the board once its win is booked, which has moved the stored one on.</summary>
    private int? bookedWin;

    /// <summary>The level that the board shows, whether or not its win has moved the counter on.</summary>
    private int LevelOnBoard => bookedWin ?? Storage.LevelTotal.Value;

    /// <summary>Won, lost, or on its way out. A level ends once, by whichever came first, until a revive.</summary>
    public static bool IsLevelOver => Instance.LevelEnded || Instance.levelFailed || Instance.IsLoading;

    /// <summary>True from the win on. A loss never sets it.</summary>
    public bool LevelEnded { get; private set; }

    /// <summary>A boss level is won by the boss's death alone.</summary>
    public void CheckGameFinish()
    {
        if (!IsBossLevel() && EnemyCubeMgr.Instance.CubesOnLevel == 0 && !LevelEnded) WinLevel();
    }

    /// <summary>For damage that may come after its turn's own check, as lightning does, or a line bomb set off by fire.</summary>
    public void CheckLateKill()
    {
        if (!InputMgr.Instance.IsTurnOpen) CheckGameFinish();
    }

    /// <summary>The player sees the win at the last kill, and from that step on the save has it booked.</summary>
    public void WinLevel()
    {
        if (IsLevelOver && !LevelEnded) return;
        Storage.ConsecutiveLoses.Value = 0;
        Log.Info("Consecutive losses = 0");
        if (LevelEnded) return;

        LevelEnded = true;
        WithdrawRestartQuestion();
        QuestManager.IncrementQuest(QuestManager.QuestType.WinLevels, 1);
        BookWin();
        StartSatisfyingFinish();
    }

    public void WinLevelChangeGameMode(GameMode mode)
    {
        GameMode = mode;
        WinLevel();
    }

    /// <summary>
    /// Once the run through the walls is over: holds what the battle's last units have brought in since, and goes on to the end
    /// screen, with an offer and an advert before it when they are due.
    /// </summary>
    public void FinishWinLevel()
    {
        BookWin();
        LevelEnded = true;
        HoldWinsPay();
        OnLevelEnded.Raise();

        bool advertFirst = Storage.LevelTotal.Value >= FirstAdvertLevel && !RemoteConfigsLoader.AdPlacementConfig.AfterLeaderboard;
        if (advertFirst) IAPBundleOfferDialog.OfferIfDue(darkShadow: false, then: ShowAdvertThenEndDialog);
        else ShowEndDialog(playerWon: true);
    }

    /// <summary>
    /// All that a win changes in the save, in one step. The run through the walls comes after it and only adds its rate and its
    /// chest, so a game closed in the run starts again with the level won, its quest counted and its pay held, each once.
    /// </summary>
    private void BookWin()
    {
        if (bookedWin is not null) return;
        int level = Storage.LevelTotal.Value;
        bookedWin = level;
        Storage.LevelAttempts.Value++;
        Sdk.GameFinished(won: true, score: 0, $"{level}");

        if (IsBossLevel()) BossMgr.Instance.OnBossLevelFinished();
        Storage.LevelTotal.Value++;
        Storage.ForceSpecialCube.Value = true;
        CalculateDifficultyAfterWin(level);
        Storage.CurrentLevelLost.Value = false;
        wonGems = DrawEndScreenGems();
        HoldWinsPay();
    }

    /// <summary>
    /// From the booking on, the save holds what the win's end screen pays, as far as the run through the walls has decided it: an
    /// offer and an advert may come before that screen, and a game closed meanwhile, or in the run, has its pay at the next start
    /// all the same.
    /// </summary>
    private void HoldWinsPay()
    {
        LevelCompletedDialog.HoldPay(won: true, MoneyEarnedThisRound, wonGems);
        HoldLastWallChest();
    }

    private void ShowAdvertThenEndDialog() => Sdk.ShowInterstitial(() => ShowEndDialog(playerWon: true));

    private void OnBeforeTurnFinished()
    {
        // The last enemy fell in the fight. The step that follows may leave the board full, but the win came first.
        CheckGameFinish();
        if (!LevelEnded && EnemyCubeMgr.Instance.CubesLeftToSpawn > 0) SlotMgr.Instance.TrySpawningObstacles();
    }

    private void OnAfterTurnFinished() => CheckGameFinish();
}
