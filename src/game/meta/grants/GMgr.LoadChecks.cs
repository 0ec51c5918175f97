namespace CrateMarch;

// The pop-ups that may be due when a level has loaded.
public sealed partial class GMgr
{
    public const int StreakLength = 7;

    public static bool NewDay { get; set; }

    /// <summary>
    /// Any other day of the month is the next day of the streak, however many days have passed. A day that is counted and
    /// not claimed yet is offered again at the start: the game may have been closed while its dialog was up, or waiting.
    /// </summary>
    public void CheckConsecutiveLogin()
    {
        if (!RemoteConfigsLoader.UMFConfig.IsEnabled) return;

        int today = OstrelTimeManager.TimeNow.Day;
        bool counts = Storage.LevelTotal.Value > 6;
        if (counts && today != Storage.PreviousLaunchDay.Value)
        {
            int streak = Storage.LoginDays.Value + 1;
            Storage.TodayLoginClaimed.Value = false;
            Storage.PreviousLaunchDay.Value = today;
            Storage.LoginDays.Value = streak < StreakLength ? streak : 0;
            NewDay = true;
        }
        else if (counts && isFirstLoad && !Storage.TodayLoginClaimed.Value && Storage.LoginDays.Value >= 0)
        {
            NewDay = true;
        }

        if (!NewDay) return;
        NewDay = false;
        DialogMgr.Show<DailyRewardsDialog>();
    }

    public void CheckForQuestFinished()
    {
        if (!MeetsQuestsRequirements || !QuestManager.QuestRecentlyCompleted) return;
        QuestManager.QuestRecentlyCompleted = false;
        MissionDialog.Open();
    }
}
