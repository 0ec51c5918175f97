/*
 * Checks what cubes and upgrades cost, when a video can pay instead, and what stops a purchase.
 * The tests set coins and a level, press the real buttons, and read back Storage, the labels and
 * the board. The level picks the buttons: at the low levels used here there are power and income
 * upgrades, from level 6 on there is the cube button.
 */
namespace CrateMarch.Tests;

public class MenuPurchaseTests
{
    /// <summary>
    /// The price starts at 50 and grows by 8: after 43 purchases it is 50 + 43 * 8 = 394, and the
    /// next would be 402 but stops at 400. The harder setting starts at 60, grows by 10 and stops
    /// at 550.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50, 58)]
    [InlineData(false, 43, 394, 400)]
    [InlineData(true, 0, 60, 70)]
    [InlineData(true, 49, 550, 550)]
    public void ACubeCostsMoreWithEveryPurchase(bool harder, int bought, int price, int next)
    {
        using var game = TestGame.Start(save =>
            save.AtLevel(6).WithCoins(2000).WithSwitch("HarderDifficulty", harder).With("CubesPurchased", bought));
        Assert.Equal($"{price}", game.TextOf("BuyButton/Price"));
        Assert.False(game.IsShown("PowerButton"));
        game.Press("BuyButton");
        // Restarting before the check means that coins, price and cube are read from the save, not
        // from what was still in memory.
        game.Restart();
        Assert.Equal((2000 - price, $"{next}"), (Storage.CurrencyMain, game.TextOf("BuyButton/Price")));
        MenuBoard.AssertIs("0:N1", lane: 1);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysForACube()
    {
        // One coin short of the first price of 50, so the button has to offer a video.
        using var game = TestGame.Start(save => save.AtLevel(6).WithCoins(49));
        game.VideoReady = false;
        game.Press("BuyButton");
        Assert.Equal("Ad is loading. Please wait...", game.TextOf("Toast"));

        game.VideoReady = true;
        game.Press("BuyButton");
        game.CloseVideoEarly();
        Assert.Empty(game.MenuCubes);

        game.Press("BuyButton");
        game.WatchVideo();
        // A cube paid for by video leaves the coins alone but still counts as purchased, so it
        // raises the next price.
        Assert.Equal((1, 1, 49), (game.MenuCubes.Count, Storage.CubesPurchased.Value, Storage.CurrencyMain));
    }

    [Fact]
    public void AFullBoardRefusesUntilTheBackpackOpens()
    {
        using var game = TestGame.Start(save => save.AtLevel(15).WithCoins(50).WithFullBoard());
        game.Press("BuyButton");
        Assert.Equal(("No space!", 50, true), (game.TextOf("Toast"), Storage.CurrencyMain, game.IsShown("Trash")));

        // Level 16 opens the backpack. Its free cells mean the board is no longer full, so the
        // trash goes and the next cube lands in cell 20.
        Storage.LevelTotal.Value++;
        game.LoadLevel();
        Assert.False(game.IsShown("Trash"));
        Assert.False(BottomPanel.Instance.backpackExclamationMark.Active);
        game.Press("BuyButton");
        game.Wait(0.2f);
        Assert.False(game.MenuCell(20).IsSlotFree);
        Assert.True(BottomPanel.Instance.backpackExclamationMark.ActiveInScene);
        // The icon is caught in mid-pulse 0.2 s after the purchase, so this value depends on the
        // wait above.
        Assert.Equal(1.3f, BottomPanel.Instance.backpackIcon.Scale, 0.1f);
    }

    /// <summary>
    /// 173 coins buy two cubes for 50 + 58 = 108, and the 65 left are one short of 66. With 5000
    /// the 15 cells run out first, after 1590 coins.
    /// </summary>
    [Theory]
    [InlineData(173, 2, 65)]
    [InlineData(5000, 15, 3410)]
    public void BulkBuyingStopsAtTheLastCoinOrCell(int coins, int cubes, int left)
    {
        using var game = TestGame.Start(save => save.AtLevel(6).WithCoins(coins));
        int bought = game.Shown("BuyButton").Single().Get<MenuBuyCube>().SimulationBuyMaxCubes();
        Assert.Equal((cubes, cubes, left), (bought, game.MenuCubes.Count, Storage.CurrencyMain));
    }

    [Fact]
    public void UpgradePricesStepAtTheTiers()
    {
        // From level 1 on a price is a rate times level + 1, and the rate jumps at 10, 15 and 20.
        // Power costs 130 * 10 = 1300 at level 9 but 200 * 11 = 2200 at level 10. The rows lie on
        // both sides of such jumps.
        using var game = TestGame.Start(save => save.AtLevel(2));
        (int Level, int Power, int Money)[] prices =
            [(0, 70, 60), (1, 260, 220), (9, 1300, 1100), (10, 2200, 1980), (15, 4160, 3840), (19, 5200, 4800), (20, 8190, 7350)];
        int CostOf(string button) => game.Shown(button).Single().Get<IncrementalButton>().GetPowerCost();
        foreach (var (level, power, money) in prices)
        {
            Storage.IncrementalPower_1.Value = Storage.IncrementalMoney.Value = level;
            Assert.Equal((power, money), (CostOf("PowerButton"), CostOf("IncomeButton")));
        }
    }

    [Fact]
    public void PowerGoesToTheMergeCubesAtOnceAndTheOtherButtonFollowsTheCoins()
    {
        // 70 coins are exactly the first power price and also cover the 60 for income. Spending
        // them leaves income unaffordable, which turns its button into a video offer.
        using var game = TestGame.Start(save => save.AtLevel(3).WithCoins(70));
        Assert.False(game.IsShown("BuyButton") || game.IsShown("IncomeButton/Video"));
        game.Press("PowerButton");
        Assert.Equal((0, "LEVEL 2"), (Storage.CurrencyMain, game.TextOf("PowerButton/Well/Level")));
        Assert.All(LevelLoader.Instance.MergeCubes, cube => Assert.Equal(2, cube.PlayerCube.Value));
        Assert.True(game.IsShown("IncomeButton/Video"));
    }

    [Fact]
    public void EachUpgradeGivesOneVideoForEachLevelLoad()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        game.Press("IncomeButton");
        // A video closed early does not use up the offer; only the one watched to its end does, so
        // the third press is refused. The power button keeps its own offer.
        game.CloseVideoEarly();
        game.Press("IncomeButton");
        game.WatchVideo();
        game.Press("IncomeButton");
        Assert.Equal((1, "Not enough money!"), (Storage.IncrementalMoney.Value, game.TextOf("Toast")));
        Assert.True(game.IsShown("PowerButton/Video"));

        game.LoadLevel();
        Assert.True(game.IsShown("IncomeButton/Video"));
    }
}
