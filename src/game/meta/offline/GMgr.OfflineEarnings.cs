namespace CrateMarch;

// Coins for the time that the player was away.
public sealed partial class GMgr
{
    private const int ShortestAbsenceMinutes = 20;
    private const int LongestPaidMinutes = 180;
    private const int FullOfflineCoins = 420;

    /// <summary>
    /// While a dialog is open the stored time stands, so the absence still counts at the next return. So it does while the
    /// offer waits for its answer: a game that is closed on the offer makes it again, worked out afresh, at the next start.
    /// </summary>
    public void OnApplicationCameBack()
    {
        if (!RemoteConfigsLoader.UMFConfig.IsEnabled) return;
        Log.Info("Application came back, checking");
        if (Storage.LevelTotal.Value <= 0 || DialogMgr.Instance.AreThereActiveDialogs) return;

        double minutes = (OstrelTimeManager.TimeNow - Storage.PreviousAppCameBackTime.Value).TotalMinutes;
        float share = (float)Math.Truncate(Math.Min(minutes, LongestPaidMinutes)) / LongestPaidMinutes;
        long coins = (long)(Random.Range(1, 1.3f) * FullOfflineCoins * share);
        if (minutes > ShortestAbsenceMinutes && coins >= 1)
        {
            AudioManager.Play(FxType.COLLECT_COIN);
            DialogMgr.Show<OfflineEarningsDialog>().Initialize(coins);
            return;
        }
        Storage.UpdateAppCameBackTime();
    }

    protected override void Paused(bool paused)
    {
        if (!paused) OnApplicationCameBack();
    }
}
