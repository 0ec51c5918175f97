namespace CrateMarch;

// The checks at the end of a turn, and a win from its taking to its end screen.
public sealed partial class GMgr
{
    /// <summary>Interstitials begin at this level counter.</summary>
    public const int FirstAdvertLevel = 3;

    /// <summary>The finish ended on its last wall, so the end screen owes the player an epic chest.</summary>
    public static bool SatFinishLastWallReachedInPreviousGame { get; set; }

    /// <summary>The gems of a win's end screen, drawn as the win is booked.</summary>
    private long wonGems;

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

    public void WinLevel()
    {
        if (IsLevelOver && !LevelEnded) return;
        Storage.ConsecutiveLoses.Value = 0;
        Log.Info("Consecutive losses = 0");
        if (LevelEnded) return;

        LevelEnded = true;
        WithdrawRestartQuestion();
        QuestManager.IncrementQuest(QuestManager.QuestType.WinLevels, 1);
        StartSatisfyingFinish();
    }

    public void WinLevelChangeGameMode(GameMode mode)
    {
        GameMode = mode;
        WinLevel();
    }

    /// <summary>Books the win, once the run through the walls is over.</summary>
    public void FinishWinLevel()
    {
        int level = Storage.LevelTotal.Value;
        Storage.LevelAttempts.Value++;
        LevelEnded = true;
        Sdk.GameFinished(won: true, score: 0, $"{level}");

        if (IsBossLevel()) BossMgr.Instance.OnBossLevelFinished();
        Storage.LevelTotal.Value++;
        Storage.ForceSpecialCube.Value = true;
        CalculateDifficultyAfterWin(level);
        Storage.CurrentLevelLost.Value = false;
        HoldWinsPay();
        OnLevelEnded.Raise();

        bool advertFirst = level + 1 >= FirstAdvertLevel && !RemoteConfigsLoader.AdPlacementConfig.AfterLeaderboard;
        if (advertFirst) IAPBundleOfferDialog.OfferIfDue(darkShadow: false, then: ShowAdvertThenEndDialog);
        else ShowEndDialog(playerWon: true);
    }

    /// <summary>
    /// In the step that books the win: an offer and an advert may come before its end screen, and a game closed during them
    /// has its pay at the next start all the same.
    /// </summary>
    private void HoldWinsPay()
    {
        wonGems = DrawEndScreenGems();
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
