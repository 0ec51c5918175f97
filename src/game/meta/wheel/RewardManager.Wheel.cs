/*
 * Decides what a wheel segment holds and turns such an item into something the player owns.
 * SpinWheelDialog calls GenerateSpinWheelRewards once per segment, and the count comes from
 * GenerateSpinwheelRandomReward unless a special cube is drawn. ClaimSpinWheelReward reads that
 * same count as money or as a number of chests, depending on the type.
 */
using static CrateMarch.RewardType;
using static CrateMarch.UICoinsAnimation;

namespace CrateMarch;

// What the wheel's segments hold, and how a prize is paid.
public static partial class RewardManager
{
    /// <summary>An epic-cube segment holds a special cube if one is drawn and has room, and else a normal chest.</summary>
    public static RewardItem GenerateSpinWheelRewards(RewardType rewardType)
    {
        if (rewardType != EPIC_CUBE) return GenerateSpinwheelRandomReward(rewardType);
        // With no free menu slot nothing is drawn. The null fails the pattern below just as
        // CUBE_NORMAL does, and both become one normal chest.
        var cube = MenuSlots.Instance.HasAvailableSlots(1) ? GetRandomCubeReward(epicChest: true) : null;
        return cube is { rewardType: not CUBE_NORMAL } ? cube : GenerateSpinwheelRandomReward(NORMAL_CHEST);
    }

    /// <summary>
    /// Types not listed take one less than their highest level, but at least 1: a highest level of
    /// 5 gives 4, and 1 gives 1.
    /// </summary>
    public static RewardItem GenerateSpinwheelRandomReward(RewardType rewardType) => new(rewardType, rewardType switch
    {
        COINS => DrawWheelAmounts().Coins,
        GEMS => DrawWheelAmounts().Gems,
        NORMAL_CHEST_X2 => 2,
        NORMAL_CHEST or EPIC_CHEST => 1,
        _ => Math.Max(HighestLevelOf(rewardType) - 1, 1),
    });

    public static void ClaimSpinWheelReward(RewardItem item)
    {
        if (Logs.DEBUG) Log.Info($"ClaimSpinWheelReward: {item.rewardType}");
        switch (item.rewardType)
        {
            case COINS: UIMgr.Instance.AddMoney(item.rewardCount, animationType: AnimationType.coins); break;
            case GEMS: UIMgr.Instance.AddMoney(item.rewardCount, animationType: AnimationType.gems); break;
            case NORMAL_CHEST or NORMAL_CHEST_X2: OpenChest(ChestType.NORMAL_CHEST, item.rewardCount); break;
            case EPIC_CHEST: OpenChest(ChestType.EPIC_CHEST, item.rewardCount); break;
            default:
                // A null from GrantCube is answered with an epic-chest key, so that the spin still
                // pays.
                if (GrantCube(item) is null) GrantKeysInstead(ChestType.EPIC_CHEST, 1);
                break;
        }
    }

    /// <summary>
    /// The arms are tried in order, so a chance is the gap between two bounds: a roll of 40 passes
    /// 15 and 35 and gives 800 coins or 150 gems, which 15 rolls in 100 do.
    /// </summary>
    private static (int Coins, int Gems) DrawWheelAmounts() => Random.Range(0, 100) switch
    {
        < 15 => (1500, 300),
        < 35 => (1200, 200),
        < 50 => (800, 150),
        < 65 => (500, 120),
        < 80 => (300, 70),
        _ => (200, 30),
    };
}
