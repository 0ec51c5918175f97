namespace CrateMarch;

public enum MilestoneState { InProgress, ReadyToClaim, Claimed }

/// <summary>A chest that opens once a share of the day's quests has been claimed.</summary>
/// <param name="Mark">The share, from 0 to 1.</param>
/// <param name="PointsRequired">The share as the player is told it, in percent.</param>
public sealed record QuestMilestone(float Mark, int PointsRequired, ChestType Chest, BoolProperty Claimed)
{
    public static IReadOnlyList<QuestMilestone> All { get; } =
    [
        new(0.3f, 30, ChestType.NORMAL_CHEST, QuestManager.Chest1RewardClaimed),
        new(0.6f, 60, ChestType.NORMAL_CHEST, QuestManager.Chest2RewardClaimed),
        new(0.975f, 100, ChestType.EPIC_CHEST, QuestManager.Chest3RewardClaimed),
    ];

    public MilestoneState StateAt(float share) =>
        Claimed.Value ? MilestoneState.Claimed : share >= Mark ? MilestoneState.ReadyToClaim : MilestoneState.InProgress;
}
