namespace CrateMarch;

/// <summary>The clock that every calendar rule reads, and the allowances that refill with it each day.</summary>
public sealed class OstrelTimeManager : ComponentSingleton<OstrelTimeManager>
{
    public const string ZEROES_TEXT = "00:00:00";

    /// <summary>
    /// The device's local time, which never runs back (<see cref="LocalClock"/>); a day ahead in developer mode, so that
    /// tomorrow can be tried today.
    /// </summary>
    public static DateTime TimeNow => DeveloperTools.DebugMode ? LocalClock.Now.AddDays(1) : LocalClock.Now;

    public List<SavedTimerProperty> SavedTimerProperties { get; } = [];
    public DailyItemProperty DailyItem_SpecialChest { get; } = new("free_special_chest", 1);
    public DailyItemProperty DailyItem_RefreshQuests { get; } = new("refresh_quests", 1);
    public DailyItemProperty DailyItem_SpinwheelFree { get; } = new("spinwheel_free", 1);
    public DailyItemProperty DailyItem_SpinwheelRV { get; } = new("spinwheel_rv", 1);

    public DailyItemProperty[] DailyItemProperties =>
        field ??= [DailyItem_SpecialChest, DailyItem_RefreshQuests, DailyItem_SpinwheelFree, DailyItem_SpinwheelRV];

    /// <summary>The two largest parts of a countdown, with small unit letters.</summary>
    public static string FormatWithTimeMarkers(TimeSpan time) => time switch
    {
        { Days: > 0, Hours: 0 } => $"{time.Days}<size=28>d</size>",
        { Days: > 0 } => $"{time.Days}<size=28>d</size> {time.Hours}<size=28>h</size>",
        { Hours: > 0 } => $"{time.Hours}<size=28>h</size> {time.Minutes}<size=28>m</size>",
        { Minutes: > 0 } => $"{time.Minutes}<size=28>m</size> {time.Seconds}<size=28>s</size>",
        _ => $"{time.Seconds}<size=28>s</size>",
    };

    protected override void FirstFrame()
    {
        foreach (var timer in SavedTimerProperties) timer.OnStateChanged.Raise();
        foreach (var item in DailyItemProperties) item.OnStateChanged.Raise();
        RenewQuestsWhenDue();
    }

    protected override void Frame()
    {
        foreach (var timer in SavedTimerProperties) timer.Update();
        foreach (var item in DailyItemProperties) item.Update();

        // A run that passes midnight has the new day's quests there and then, as a start on that day would.
        RenewQuestsWhenDue();
    }

    private void RenewQuestsWhenDue()
    {
        if (!DailyItem_RefreshQuests.HasRemainingItems) return;
        DailyItem_RefreshQuests.Consume(1);
        QuestManager.Instance.GenerateNewQuests();
    }
}
