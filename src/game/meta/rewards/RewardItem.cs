namespace CrateMarch;

/// <summary>One thing that a chest or the wheel gives.</summary>
/// <param name="rewardCount">The amount of coins, gems or chests; for a cube, its level.</param>
public sealed record RewardItem(RewardType rewardType, int rewardCount)
{
    public string rewardName { get; } = RewardManager.GetRewardName(rewardType);

    /// <summary>A cube that a bundle owes the player. Granting it settles that debt; drawing it does not.</summary>
    public bool IsOwed { get; init; }

    public bool IsCube => rewardType <= RewardType.CUBE_LASERHORIZONTAL;

    public static MenuCubeType RewardTypeToMenuCubeType(RewardType type) =>
        type is >= RewardType.CUBE_FIRE and <= RewardType.CUBE_LASERHORIZONTAL ? (MenuCubeType)type : MenuCubeType.Normal;
}
