using static CrateMarch.RewardType;
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

/// <summary>The rules of rewards: what the chests and the wheel hold, and how that reaches the player.</summary>
public static partial class RewardManager
{
    public const string KeysInsteadMessage = "Your backpack is full!\nGot keys instead!";

    /// <summary>By <see cref="RewardType"/>. The epic cube has none: it only ever names a segment of the wheel.</summary>
    public static readonly IReadOnlyList<string> REWARD_NAMES =
    [
        "Normal Cube", "Fire Cube", "Electric Cube", "Instant Kill Cube", "Drill Cube", "Horizontal Laser Cube",
        "Coins", "Gems", "Normal Chest", "Two Normal Chests", "Epic Chest",
    ];

    public static string GetRewardName(RewardType type) =>
        type == CUBE_NORMAL && GMgr.FaceLiftABTest ? "Cannon" : REWARD_NAMES[(int)type];

    public static MenuCubeType MapRewardTypeToCubeType(RewardType type) => RewardItem.RewardTypeToMenuCubeType(type);

    public static RewardType IntToRewardType(int value) => (RewardType)value;

    /// <summary>Opens chests over whatever is showing. Their contents are the player's when this returns.</summary>
    public static void OpenChests(ChestType chestType, int chestsCount)
    {
        var rewards = chestType == ChestType.EPIC_CHEST
            ? GenerateChestRewards_Epic(chestsCount)
            : GenerateChestRewards_Normal(chestsCount);
        DialogMgr.Show<OpenChestDialog>(showImmediately: true).Initialize(rewards, chestType, chestsCount);
    }

    /// <summary>Opens the chests if the board has a cell for each, and else gives their keys.</summary>
    public static void OpenChest(ChestType chestType, int count)
    {
        if (MenuSlots.Instance.HasAvailableSlots(count)) OpenChests(chestType, count);
        else GrantKeysInstead(chestType, count);
    }

    /// <summary>Makes up for prizes that the board has no room for, and says so.</summary>
    public static void GrantKeysInstead(ChestType chestType, int count)
    {
        var keys = chestType == ChestType.EPIC_CHEST ? AnimationType.epickeys : AnimationType.normalkeys;
        UIMgr.Instance.AddMoney(count, animationType: keys);
        ScreenTextAnimation.Animate(KeysInsteadMessage);
    }

    /// <summary>Puts a cube reward on the first free cell. Null when there is none.</summary>
    public static MenuCube? GrantCube(RewardItem item)
    {
        if (!MenuSlots.Instance.HasAvailableSlots(1)) return null;
        var cube = MenuCubeSpawner.Instance.SpawnCube(MapRewardTypeToCubeType(item.rewardType), item.rewardCount);
        if (item.IsOwed) SettleOwedCube(item.rewardType);
        return cube;
    }

    private static int HighestLevelOf(RewardType type) => MenuSlots.Instance.GetHighestCubeValue(MapRewardTypeToCubeType(type));
}
