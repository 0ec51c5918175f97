namespace CrateMarch;

// Cubes go onto the board at once, out of sight. They and the money appear when the last dialog has closed.
public sealed partial class OpenChestDialog
{
    private const float HidingHeight = 300;

    private void Grant()
    {
        var game = GMgr.Instance;
        int cubesWithoutRoom = 0;
        foreach (var reward in rewards)
        {
            Log.Info($"{reward.rewardType}");
            if (reward.rewardType == RewardType.GEMS)
            {
                game.gemsAnimationCount += reward.rewardCount;
            }
            else if (reward.rewardType == RewardType.COINS)
            {
                game.coinsAnimationCount += reward.rewardCount;
            }
            else if (RewardManager.GrantCube(reward) is { } cube)
            {
                cube.ScalingWrapper.LocalPosition += Up * HidingHeight;
                game.menuCubesPendingForPresentation.Add(cube);
            }
            else
            {
                cubesWithoutRoom++;
            }
        }
        if (cubesWithoutRoom > 0) RewardManager.GrantKeysInstead(chestType, cubesWithoutRoom);
    }
}
