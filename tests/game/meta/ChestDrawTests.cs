/*
 * Checks the random contents of chests and of the prize wheel: which cube kinds can be drawn at a
 * level, how often and at which levels they come, and when money is included. Shares are measured
 * over many draws and compared within a tolerance. Owed cubes, kept in
 * RewardManager.ForcedCubeAmounts, go ahead of the random draw; generating a wheel prize only
 * looks at that debt, while granting one reduces it.
 */
using static CrateMarch.RewardType;

namespace CrateMarch.Tests;

public class ChestDrawTests
{
    /// <summary>
    /// With 4000 draws a share of 0.2 or 0.8 has a standard deviation of about 0.0063, so the
    /// tolerance of 0.02 is a little over three of them. Fewer draws would make the tests fail by
    /// chance.
    /// </summary>
    private const int Draws = 4000;

    [Fact]
    public void KindsJoinTheDrawAtTheirUnlockLevels()
    {
        using var game = TestGame.Start(save => save.AtLevel(8));
        foreach (var (level, newest) in new[]
        {
            (8, CUBE_NORMAL), (9, CUBE_FIRE), (15, CUBE_FIRE), (16, CUBE_ELECTRIC), (24, CUBE_ELECTRIC), (25, CUBE_INSTAKILL),
            (34, CUBE_INSTAKILL), (35, CUBE_DRILL), (44, CUBE_DRILL), (45, CUBE_LASERHORIZONTAL),
        })
        {
            Storage.LevelTotal.Value = level;
            var kinds = RewardManager.GenerateChestRewards_Normal(500).Select(cube => cube.rewardType).Distinct().Order();
            // The comparison relies on RewardType listing the cube kinds in the order of their
            // unlocking, from CUBE_NORMAL on. A kind inserted out of that order breaks the
            // expectation.
            Assert.Equal(Enum.GetValues<RewardType>().Where(kind => kind <= newest), kinds);
        }

        Storage.LevelTotal.Value = 9;
        // At level 9 fire is the only special kind unlocked, so an epic chest can hold nothing
        // else.
        Assert.All(RewardManager.GenerateChestRewards_Epic(100), cube => Assert.Equal(new RewardItem(CUBE_FIRE, 1), cube));
    }

    [Theory]
    [InlineData(false, true, 0.8, new[] { 6, 7 })]
    [InlineData(true, true, 0.15, new[] { 8, 9, 10 })]
    [InlineData(false, false, 0.8, new[] { 6, 7 })]
    [InlineData(true, false, 0, new int[0])]
    public void OddsAndLevelsFollowTheChest(bool epic, bool metaFixes, double normalShare, int[] normalLevels)
    {
        using var game = TestGame.Start(save => save.AtLevel(45).WithEquipment(7).WithMenuCube(0, 4, MenuCubeType.Fire)
            .WithSwitch("NoBossAndFixes", !metaFixes));
        var cubes = Enumerable.Range(0, Draws).Select(_ => RewardManager.GetRandomCubeReward(epic))
            .ToLookup(cube => cube.rewardType);

        Assert.Equal(normalShare, cubes[CUBE_NORMAL].Count() / (double)Draws, tolerance: 0.02);
        Assert.Equal(normalLevels, cubes[CUBE_NORMAL].Select(cube => cube.rewardCount).Distinct().Order());
        // The five special kinds share evenly what normal cubes leave: 0.2 / 5 = 0.04 each for a
        // normal chest, 0.85 / 5 = 0.17 for an epic one, and 0.2 for an epic one without the
        // fixes.
        Assert.All(RewardManager.ForcedAvailableTypes,
            kind => Assert.Equal((1 - normalShare) / 5, cubes[kind].Count() / (double)Draws, tolerance: 0.02));
        // With the fixes a fire cube comes at level 4, like the one the save puts on the board;
        // without them it comes at level 1.
        Assert.All(cubes[CUBE_FIRE], cube => Assert.Equal(metaFixes ? 4 : 1, cube.rewardCount));
    }

    [Fact]
    public void OnlyTenNormalChestsHoldMoney()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var ten = RewardManager.GenerateChestRewards_Normal(10);

        // Two of the ten places go to one sum of coins and one of gems. Nine or eleven normal
        // chests, or ten epic ones, hold cubes alone.
        Assert.Equal(8, ten.Count(reward => reward.IsCube));
        Assert.Contains(ten.Single(reward => reward.rewardType == COINS).rewardCount, new[] { 50, 125, 250, 500 });
        Assert.Contains(ten.Single(reward => reward.rewardType == GEMS).rewardCount, new[] { 15, 30, 45, 60 });
        Assert.Equal(9, RewardManager.GenerateChestRewards_Normal(9).Count(reward => reward.IsCube));
        Assert.Equal(11, RewardManager.GenerateChestRewards_Normal(11).Count(reward => reward.IsCube));
        Assert.Equal(10, RewardManager.GenerateChestRewards_Epic(10).Count(reward => reward.IsCube));
        Assert.Empty(RewardManager.GenerateChestRewards_Normal(-1));
    }

    [Fact]
    public void OwedCubesComeInOrderAndAreUsedUpOnlyWhenGranted()
    {
        using var game = TestGame.Start(save => save.AtLevel(8).WithEquipment(7)
            .With("ForcedCubeAmountsCUBE_INSTAKILL", 5).With("ForcedCubeAmountsCUBE_DRILL", 3)
            .With("ForcedCubeAmountsCUBE_FIRE", 2));
        int[] Owed() => [.. RewardManager.ForcedAvailableTypes.Select(RewardManager.ForcedCubeAmounts.Get)];
        int OnBoard(MenuCubeType kind) => game.MenuCubes.Count(cube => cube.MenuCubeType == kind);

        Assert.Equal(CUBE_FIRE, RewardManager.GenerateSpinWheelRewards(EPIC_CUBE).rewardType);
        // Generating the prize has offered a fire cube without taking it off the debt.
        Assert.Equal([2, 0, 3, 0, 5], Owed());

        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 10);
        // The eight cubes of ten chests take 2 fire, 3 drill and 3 of the 5 instakill cubes, which
        // leaves 2. Level 8 would draw only normal cubes, so the debt also overrides the unlock
        // levels.
        Assert.Equal([0, 0, 0, 0, 2], Owed());
        Assert.Equal((2, 3, 3), (OnBoard(MenuCubeType.Fire), OnBoard(MenuCubeType.Drill), OnBoard(MenuCubeType.InstaKill)));
        Assert.All(game.MenuCubes, cube => Assert.InRange(cube.Value, 6, 7));

        RewardManager.ClaimSpinWheelReward(RewardManager.GenerateSpinWheelRewards(EPIC_CUBE));
        Assert.Equal([0, 0, 0, 0, 1], Owed());
    }

    [Theory]
    [InlineData(COINS, new[] { 200, 300, 500, 800, 1200, 1500 })]
    [InlineData(GEMS, new[] { 30, 70, 120, 150, 200, 300 })]
    public void TheWheelsAmountsComeInBands(RewardType kind, int[] amounts)
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        var counts = Enumerable.Range(0, Draws).CountBy(_ => RewardManager.GenerateSpinWheelRewards(kind).rewardCount)
            .ToDictionary();

        Assert.Equal(amounts, counts.Keys.Order());
        // The six shares add up to 1; of 4000 draws a band of 0.2 expects 800 and one of 0.15
        // expects 600.
        Assert.All(amounts.Zip([0.2, 0.15, 0.15, 0.15, 0.2, 0.15]),
            band => Assert.Equal(band.Second, counts[band.First] / (double)Draws, tolerance: 0.02));
    }
}
