/*
 * Holds the tables for a new quest: its goal, its wording, the kind of reward and the amount.
 * Quest.GenerateNewValues calls them and stores the results, so a goal follows the player's level
 * at the time of the draw.
 */
namespace CrateMarch;

// What a new quest asks and what it pays.
public sealed partial class QuestManager
{
    /// <summary>
    /// Below level 10 enemy cubes ask for 150 to 250, and from level 20 for 210 to 310. Gold asks
    /// for 1700 to 2500, and from level 10 for 2200 to 3200.
    /// </summary>
    public static int GetQuestRequiredAmount(QuestType type)
    {
        int level = Storage.LevelTotal.Value;
        return type switch
        {
            QuestType.DestroyEnemyCubes => 10 * Between(15, 25) + (level >= 10 ? 30 : 0) + (level >= 20 ? 30 : 0),
            QuestType.WinLevels => Between(3, 5),
            QuestType.CollectGold => 100 * (Between(17, 25) + (level >= 10 ? Between(5, 7) : 0)),
            QuestType.CollectGems => 10 * Between(25, 30),
            QuestType.MergeXTimes => Between(10, 20),
            QuestType.PlaceXCubes => 5 * Between(6, 10),
            _ => -1,
        };
    }

    public static string Describe(QuestType type, int goal) => type switch
    {
        QuestType.DestroyEnemyCubes => $"Destroy {goal} enemy cubes",
        QuestType.WinLevels => $"Win {goal} levels",
        QuestType.CollectGold => $"Collect {goal} gold",
        QuestType.CollectGems => $"Collect {goal} gems",
        QuestType.MergeXTimes => $"Merge {goal} times",
        _ => $"Place {goal} cubes",
    };

    /// <summary>
    /// Of the 100 values, 10 give a key, 69 coins (10 to 78) and 21 gems.
    /// </summary>
    public static AnimationRewardType GenerateRewardType() => Between(0, 99) switch
    {
        < 10 => AnimationRewardType.NormalKeys,
        < 79 => AnimationRewardType.Coins,
        _ => AnimationRewardType.Gems,
    };

    public static int GetRewardAmount(AnimationRewardType rewardType) => rewardType switch
    {
        AnimationRewardType.Coins => 5 * Between(40, 80),
        AnimationRewardType.Gems => 5 * Between(5, 15),
        AnimationRewardType.NormalKeys => 1,
        _ => -1,
    };

    /// <summary>
    /// Both ends are included; Range leaves out its upper bound, hence the added one.
    /// </summary>
    private static int Between(int first, int last) => Random.Range(first, last + 1);
}
