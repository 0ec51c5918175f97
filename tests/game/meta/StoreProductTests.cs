/*
 * Buys the store's products for money, and the small coin pack for a video, and checks what
 * arrives. Purchases go through a confirmation that the test cancels or confirms, and the balances
 * are mostly read after a restart, so they come from the save. The unlock bundles get tests of
 * their own, because they also raise the level and the army and leave cubes owed.
 */
using static CrateMarch.RewardType;
using static CrateMarch.StoreEntryType;

namespace CrateMarch.Tests;

public sealed class StoreProductTests
{
    private static (long Coins, long Gems, int Keys) Wallet =>
        (Storage.CurrencyMain, Storage.CurrencyGem, Storage.Meta_EpicChestKeys.Value);

    /// <summary>
    /// The last number says how many times the contents the first purchase pays, 2 for a pack and 1
    /// for a bundle. Coins2 gives 14,000 at first and 7,000 after that, which makes 21,000, or
    /// Times(2 + 1).
    /// </summary>
    [Theory]
    [InlineData(BeginnersBundle, 5_000, 500, 3, 1)]
    [InlineData(MasterBundle, 20_000, 1_500, 10, 1)]
    [InlineData(UnlockHalfBundle, 8_000, 2_000, 15, 1)]
    [InlineData(UnlockAllBundle, 50_000, 10_000, 50, 1)]
    [InlineData(Coins2, 7_000, 0, 0, 2)]
    [InlineData(Coins3, 30_000, 0, 0, 2)]
    [InlineData(Gems1, 0, 500, 0, 2)]
    [InlineData(Gems2, 0, 2_000, 0, 2)]
    [InlineData(Gems3, 0, 10_000, 0, 2)]
    public void AProductPaysOnlyWhenBoughtAndAPackDoublesOnce(StoreEntryType tile, int coins, int gems, int keys, int atFirst)
    {
        (long, long, int) Times(int count) => (coins * count, gems * count, keys * count);
        using var game = TestGame.Start(save => save.AtLevel(50));
        game.OpenStore();
        Assert.StartsWith("$", game.TextOf($"{tile}/Card/Price"));

        // A failed and a cancelled purchase come first, and neither may pay anything or use up the
        // doubling.
        game.GoOffline();
        game.PressTile(tile);
        Assert.Equal("Purchase failed!", game.TextOf("Toast"));
        game.GoOnline();
        game.PressTile(tile);
        Assert.True(game.IsShown("PurchaseInProgress"));
        game.CancelPurchase();
        Assert.Equal(Times(0), Wallet);
        Assert.Equal(atFirst == 2, game.IsShown($"{tile}/Card/Double"));

        game.PressTile(tile);
        game.ConfirmPurchase();
        Assert.False(game.IsShown($"{tile}/Card/Double") || game.IsShown("PurchaseInProgress"));
        game.Restart();
        Assert.Equal(Times(atFirst), Wallet);
        Assert.Equal(tile == BeginnersBundle, Storage.BeginnersBundlePurchased.Value);

        game.OpenStore();
        game.PressTile(tile);
        game.ConfirmPurchase();
        Assert.Equal(Times(atFirst + 1), Wallet);
    }

    /// <summary>
    /// Level and army are raised to the bundle's values but never lowered. The smaller bundle lifts
    /// an army of 12 to 20 and leaves one of 25 alone; the larger one lifts level 43 to 44 and
    /// leaves 44 as it is. The owed cubes are due in full either way.
    /// </summary>
    [Theory]
    [InlineData(UnlockHalfBundle, 10, 12, 24, 20, new[] { 5, 5, 5, 0, 0 })]
    [InlineData(UnlockHalfBundle, 10, 25, 24, 25, new[] { 5, 5, 5, 0, 0 })]
    [InlineData(UnlockAllBundle, 43, 12, 44, 35, new[] { 10, 10, 10, 10, 10 })]
    [InlineData(UnlockAllBundle, 44, 12, 44, 12, new[] { 10, 10, 10, 10, 10 })]
    public void AnUnlockBundleOwesCubesAndLiftsOnlyThoseBehindIt(
        StoreEntryType tile, int level, int army, int levelAfter, int armyAfter, int[] owed)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithEquipment(army));
        int loads = 0;
        // Listening starts after the game has loaded its first level, so only a load caused by the
        // purchase is counted. None is expected when the level stays the same.
        GMgr.OnLevelLoaded.Listen(() => loads++);
        game.OpenStore();
        game.PressTile(tile);
        game.ConfirmPurchase();
        game.Wait(3.7f);
        Assert.Equal(levelAfter > level ? 1 : 0, loads);
        Assert.True(game.CanPress("EpicChest"), "the list has come to the chests that the new keys open");

        game.Restart();
        Assert.Equal(levelAfter, Storage.LevelTotal.Value);
        MenuBoard.AssertIs("", armyAfter);
        RewardType[] kinds = [CUBE_FIRE, CUBE_ELECTRIC, CUBE_INSTAKILL, CUBE_DRILL, CUBE_LASERHORIZONTAL];
        Assert.Equal(owed, kinds.Select(RewardManager.ForcedCubeAmounts.Get));
    }

    /// <summary>A merge sets the whole lane to one value, which must not fall below what the bundle promised.</summary>
    [Theory]
    [InlineData(UnlockHalfBundle, 12, "0:N12", 20)]
    [InlineData(UnlockHalfBundle, 20, "", 21)]
    [InlineData(UnlockAllBundle, 34, "0:N34", 35)]
    [InlineData(UnlockAllBundle, 35, "", 36)]
    public void AnUnlockBundlesArmySurvivesTheNextMergeIntoTheLane(StoreEntryType tile, int dragged, string after, int lane)
    {
        // The army starts at 12, and the bundle lifts the lane to 20 or 35. A cube of 12 would
        // have matched the old lane, but now it must go back to its cell and leave 20 standing. A
        // cube equal to the new lane merges and is used up: 20 gives 21, and 35 gives 36.
        using var game = TestGame.Start(save => save.AtLevel(10).WithEquipment(12).WithMenuCube(0, dragged));
        game.OpenStore();
        game.PressTile(tile);
        game.ConfirmPurchase();
        game.Restart();

        game.DragCube(0, 17);
        MenuBoard.AssertIs(after, lane);
    }

    [Fact]
    public void TheSmallCoinPackTakesAWholeVideo()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        game.OpenStore();
        game.VideoReady = false;
        game.PressTile(Coins1);
        Assert.Equal("Ad is loading. Please wait...", game.TextOf("Toast"));
        game.VideoReady = true;
        // The video is ready again here, so the missing connection alone must cause the refusal.
        game.GoOffline();
        game.PressTile(Coins1);
        Assert.Equal("There is no internet connection!", game.TextOf("Toast"));
        game.GoOnline();
        game.PressTile(Coins1);
        game.CloseVideoEarly();
        Assert.Equal((0, 0, 0), Wallet);

        game.PressTile(Coins1);
        game.WatchVideo();
        // Gives the coin display time to count up to the new balance before its text is read.
        game.Wait(1.1f);
        Assert.Equal("500", game.TextOf("CoinsPill"));
        game.Restart();
        Assert.Equal((500, 0, 0), Wallet);
    }
}
