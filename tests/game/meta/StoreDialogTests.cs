/*
 * Checks how the store behaves as a screen: how it is reached, how its list scrolls, and how its
 * explanation windows open and close. The tests drive real presses, drags and waits through
 * TestGame and then read offsets, scales and pressable buttons. Many of the waits are chosen to
 * land inside or just after an animation, so a change to the timing of an animation can fail a
 * test whose logic still holds.
 */
using static CrateMarch.StoreEntryType;

namespace CrateMarch.Tests;

public sealed class StoreDialogTests
{
    [Fact]
    public void ABalanceLeadsToThePacksOnceTheHintHasHadItsTurn()
    {
        using var game = TestGame.Start(save => save.AtLevel(9));
        // On this first visit the list is caught 100 to 150 away from its start after 0.9 seconds,
        // and is back at 0 a second later.
        game.Press("GemsShortcut");
        game.Wait(0.9f);
        Assert.InRange(game.StoreList.Offset, 100, 150);
        game.Wait(1);
        Assert.Equal(0, game.StoreList.Offset);

        game.Press("IAPStoreDialog/CloseButton");
        Assert.Equal(ButtonType.Main, BottomPanel.Instance.currentButton.ButtonType);
        // The second visit must show no hand, and the packs must be within reach after 1.3
        // seconds.
        game.Press("ShopButton");
        game.Wait(1.3f);
        Assert.True(game.CanPress("Gems1") && game.CanPress("Coins3") && !game.IsShown("IAPStoreDialog/Hand"));

        game.Press("MainButton");
        game.StartBattle();
        Assert.False(game.IsShown("GemsShortcut"));
    }

    [Fact]
    public void TheFreeChestButtonComesWithTheStoreAndPointsAtItsTile()
    {
        using var game = TestGame.Start(save => save.AtLevel(8));
        Assert.False(game.IsShown("FreeChestButton"));
        // The level is changed in storage alone, so the scene has to be loaded again before the
        // button can appear.
        Storage.LevelTotal.Value = 9;
        game.LoadLevel();

        // Each number is the moment at which the tile should be near its largest, later on the
        // first visit than on the second. The upper bound of 1.2001 leaves room for rounding above
        // 1.2, and the tile must stay pressable while it is enlarged.
        foreach (float peak in new[] { 1.9f, 0.4f })
        {
            game.Press("FreeChestButton");
            game.Wait(peak);
            var tile = game.Shown("SpecialChest").Single();
            Assert.InRange(tile.Scale, 1.15f, 1.2001f);
            Assert.True(TestRun.IsPressable(tile));
            game.Press("MainButton");
        }
    }

    [Fact]
    public void ADragOnATileScrollsAndItsInfoButtonExplainsButNeitherBuys()
    {
        // Exactly the price of one epic chest, so an unwanted purchase would show at once as a
        // balance of 0.
        using var game = TestGame.Start(save => save.AtLevel(12).WithGems(250));
        game.OpenStore();
        var tile = TestRun.PixelOf(game.ScrollToTile(EpicChest));
        float before = game.StoreList.Offset;
        game.Drag(tile, tile + new Vector2(0, 70));
        Assert.True(game.StoreList.Offset > before);

        game.PressTileInfo(EpicChest);
        Assert.Contains("Epic 90%", game.TextOf("Probability"));
        game.Press("OkButton");
        game.Wait(0.1f);
        Assert.Equal(250, Storage.CurrencyGem);

        // The list has scrolled since, so the tile's pixel is looked up again. A sideways drag of
        // 50 still counts as a press and buys, which proves that the earlier drag was ignored for
        // its direction and not for missing the tile.
        tile = TestRun.PixelOf(game.ScrollToTile(EpicChest));
        game.Drag(tile, tile + new Vector2(50, 0));
        Assert.Equal(0, Storage.CurrencyGem);
    }

    [Fact]
    public void TheBundlePanelStandsStraightAfterAnEntranceThatWasCutShort()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        game.OpenStore();
        // Opens the panel, gives the entrance 1.5 seconds to finish, notes where the button rests
        // and closes the panel again.
        Vector2 PlaceOfOk()
        {
            game.PressTileInfo(UnlockAllBundle);
            game.Wait(1.5f);
            var place = TestRun.PixelOf(game.Shown("OkButton").Single());
            game.Press("OkButton");
            return place;
        }

        var first = PlaceOfOk();
        game.PressTileInfo(UnlockAllBundle);

        // The button is still rising to its place, and already within reach.
        game.Wait(0.95f);
        // Clicks the resting place while the button is still moving, which closes the panel in
        // mid-entrance. If the panel kept its half-way position, the next opening would settle
        // somewhere else and the exact comparison below would fail.
        game.Click(first);
        game.Wait(0.1f);
        Assert.False(game.IsShown("OkButton"));
        Assert.Equal(first, PlaceOfOk());
    }

    [Theory]
    [InlineData(EpicChest)]
    [InlineData(UnlockAllBundle)]
    public void AnExplanationDimsTheWholeStoreAndHasOneWayOut(StoreEntryType tile)
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        game.OpenStore();
        game.PressTileInfo(tile);
        game.Wait(1.5f);
        // Climbs from the button to the enclosing node called "Window", so that the search below
        // sees all buttons of the explanation. Without such a parent the loop ends in an
        // exception, which fails the test too.
        var window = game.Shown("OkButton").Single();
        while (window.Name != "Window") window = window.Parent!;

        Assert.Equal(["OkButton"], window.FindAllInChildren<OstrelButton>().Select(button => button.Node.Name));
        Assert.False(game.CanPress("MainButton") || game.CanPress("IAPStoreDialog/CloseButton"));
        game.Press("OkButton");
        game.Wait(0.5f);
        Assert.True(game.CanPress("MainButton") && game.CanPress("IAPStoreDialog/CloseButton"));
    }

    /// <summary>
    /// The two kinds of offer exclude each other: with the switch on there are both bundles and no
    /// discount, with it off two discounts and no bundle.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheUnlockBundlesTakeThePlaceOfTheDiscounts(bool offered)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).WithSwitch("DiscountOffers", offered));
        game.OpenStore();
        Assert.Equal((offered, offered), (game.IsShown("UnlockAllBundle"), game.IsShown("UnlockHalfBundle")));
        Assert.Equal(offered ? 0 : 2, game.Shown("Discount").Count());
    }
}
