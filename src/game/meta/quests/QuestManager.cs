namespace CrateMarch;

/// <summary>Draws the day's quests and counts the progress that the rest of the game reports.</summary>
public sealed partial class QuestManager : ComponentSingleton<QuestManager>
{
    public static readonly BoolProperty Chest1RewardClaimed = new("Chest1RewardClaimed", false);
    public static readonly BoolProperty Chest2RewardClaimed = new("Chest2RewardClaimed", false);
    public static readonly BoolProperty Chest3RewardClaimed = new("Chest3RewardClaimed", false);

    /// <summary>A day of the month, only compared with today's.</summary>
    private readonly IntProperty PreviousQuestGenerationDay = new("PreviousQuestGenerationDay", -1, Bounds<int>.Any);

    private readonly Quest[] quests = [.. Enum.GetValues<QuestType>().Select(type => new Quest(type))];

    /// <summary>The names are part of the stored keys.</summary>
    public enum QuestType { DestroyEnemyCubes, WinLevels, CollectGold, CollectGems, MergeXTimes, PlaceXCubes }

    /// <summary>Some quest was completed since the last level load.</summary>
    public static bool QuestRecentlyCompleted { get; set; }

    /// <summary>A new set has been drawn, perhaps while the quest dialog is open.</summary>
    public static Signal NewQuestsDrawn { get; } = new();

    public int QuestMaxCount { get; init; } = 4;

    /// <summary>Progress that no running quest wants, or that comes before quests are unlocked, is dropped.</summary>
    public static void IncrementQuest(QuestType type, int value)
    {
        if (!GMgr.MeetsQuestsRequirements || !Instance.Exists()) return;
        if (Instance.FindQuestByType(type) is not { IsActive.Value: true, Completed.Value: false } quest) return;

        int goal = quest.RequiredAmount.Value;
        quest.CollectedAmount.Value = (int)Math.Min((long)quest.CollectedAmount.Value + value, goal);
        if (quest.CollectedAmount.Value >= goal)
        {
            quest.Completed.Value = QuestRecentlyCompleted = true;
            UIMgr.Instance.questsButtonExclamationMark.Active = true;
        }
        quest.OnQuestValuesChanged.Raise();
    }

    public void GenerateNewQuests()
    {
        // A set drawn in a run that passed midnight is that day's set too, and the next start on that day keeps it.
        PreviousQuestGenerationDay.Value = LocalClock.Now.Day;
        Chest1RewardClaimed.Value = Chest2RewardClaimed.Value = Chest3RewardClaimed.Value = false;
        foreach (var quest in quests) quest.IsActive.Value = quest.Completed.Value = quest.RewardClaimed.Value = false;

        QuestType[] kinds =
        [
            QuestType.WinLevels, QuestType.MergeXTimes, QuestType.CollectGems,
            QuestType.CollectGold, QuestType.DestroyEnemyCubes, QuestType.PlaceXCubes,
        ];
        MathUtils.Shuffle(kinds);
        foreach (var kind in kinds.Take(QuestMaxCount)) FindQuestByType(kind)!.GenerateNewValues();
        NewQuestsDrawn.Raise();
    }

    public Quest? FindQuestByType(QuestType type) => quests.ElementAtOrDefault((int)type);

    public Quest[] GetRunningQuests() => Array.FindAll(quests, quest => quest.IsActive.Value);

    /// <summary>A quest counts as finished once its reward is claimed.</summary>
    public int GetFinishedPercentage() => quests.Count(quest => quest.RewardClaimed.Value) * 100 / QuestMaxCount;

    public bool IsQuestFinishedNotClaimed() => quests.Any(quest => quest.IsReadyToClaim);

    protected override void Created()
    {
        base.Created();

        // The device's own day, not the game clock's, which runs ahead in developer mode.
        if (LocalClock.Now.Day != PreviousQuestGenerationDay.Value) GenerateNewQuests();
    }
}
