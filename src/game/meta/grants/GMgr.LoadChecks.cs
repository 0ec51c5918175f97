namespace CrateMarch;

// The pop-ups that may be due when a level has loaded.
public sealed partial class GMgr
{
    public const int StreakLength = 7;

    public static bool NewDay { get; set; }

    /// <summary>Any other day of the month is the next day of the streak, however many days have passed.</summary>
    public void CheckConsecutiveLogin()
    {
        if (!RemoteConfigsLoader.UMFConfig.IsEnabled) return;

        int today = OstrelTimeManager.TimeNow.Day;
        if (Storage.LevelTotal.Value > 6 && today != Storage.PreviousLaunchDay.Value)
        {
            int streak = Storage.LoginDays.Value + 1;
            Storage.TodayLoginClaimed.Value = false;
            Storage.PreviousLaunchDay.Value = today;
            Storage.LoginDays.Value = streak < StreakLength ? streak : 0;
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
