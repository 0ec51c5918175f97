using static CrateMarch.QuestManager;

namespace CrateMarch.Driver;

public sealed partial class TestSetup
{
    private static int FirstDay => new TestCalendar().GetLocalNow().Day;

    /// <summary>The first start draws a set of quests.</summary>
    public TestSetup WithQuestsDue() =>
        With("PreviousQuestGenerationDay", -1).With("DailyItemProperty_PreviousDay_refresh_quests", -1);

    /// <summary>The first start counts a new day of the login streak.</summary>
    public TestSetup WithLoginDue() => With("PreviousLaunchDay", -1);

    /// <summary>Adds a quest to today's set. It is completed when it has collected its goal.</summary>
    public TestSetup WithQuest(
        QuestType type, int collected, int goal, AnimationRewardType reward = AnimationRewardType.Coins, int amount = 200,
        bool claimed = false) => With($"quest_active_{type}", true)
        .With($"quest_{type}_collected_amount", collected)
        .With($"quest_{type}_required_amount", goal)
        .With($"quest_{type}_completed", collected >= goal)
        .With($"quest_{type}_reward_claimed", claimed)
        .With($"quest_{type}_reward_type", (int)reward)
        .With($"quest_{type}_reward_amount", amount)
        .With($"quest_{type}_description", Describe(type, goal));

    public TestSetup WithExperience(int level, int collected = 0) =>
        With("Player_Level", level).With("ExpAmountToNextLevel", collected);

    /// <summary>Today's login is counted and claimed, and today's set of quests is empty, so that neither opens a dialog.</summary>
    private TestSetup WithNoLoginOrQuests() => With("PreviousLaunchDay", FirstDay)
        .With("TodayLoginClaimed", true)
        .With("PreviousQuestGenerationDay", FirstDay)
        .With("DailyItemProperty_PreviousDay_refresh_quests", FirstDay)
        .With("DailyItemProperty_RemainingItemsrefresh_quests", 0);
}
