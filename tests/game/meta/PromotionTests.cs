/*
 * Checks the way from enough trophies to a higher league class: the mark on the menu, the
 * promotion panel, the chests and the payment. Pressing the promote button hands out chests, and
 * claiming them pays gems and coins and raises the class; with no room on the board, keys replace
 * the chests and the payment follows at once. Standing gathers class, gems and coins, so the tests
 * can show that nothing is paid early or twice. A visit to the league claims one promotion, even
 * if the trophies reach further.
 */
namespace CrateMarch.Tests;

public sealed class PromotionTests
{
    /// <summary>
    /// The class counts from zero, so class 1 is the one titled "Arena 2".
    /// </summary>
    private static (int Class, long Gems, long Coins) Standing =>
        (Storage.CurrentLeagueIndex.Value, Storage.CurrencyGem, Storage.CurrencyMain);

    private static bool IsMarked => UIMgr.Instance.LeagueExclamationMark.Active;

    [Fact]
    public void TheTopOfTheRangeIsNotEnough()
    {
        // 650 is the last value that still belongs to class 0; the next test is promoted with 651.
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(0, 650));
        game.OpenLeague();
        Assert.False(IsMarked || game.IsShown("Promotion"));
    }

    [Fact]
    public void ClaimingTheChestsPaysTheRestAndMovesThePlayerUp()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(0, 651));
        Assert.True(IsMarked);
        var dialog = game.OpenLeague();
        game.Press("PromoteButton");
        Assert.Equal((ChestType.EPIC_CHEST, 1), (game.ChestDialog.chestType, game.ChestDialog.chestsCount));
        // Opening the chests alone pays nothing and leaves the class alone; both wait for the
        // claim.
        Assert.Equal((0, 0, 0), Standing);

        game.ClaimChests();
        game.WaitUntil(() => !game.IsShown("Promotion"), seconds: 2.1f);
        Assert.Equal((1, 50, 1000), Standing);
        Assert.False(IsMarked);
        Assert.Equal("Arena 2", game.TextOf("Header/Name"));
        Assert.All(dialog.myLeagueEntries, row => Assert.InRange(row.leaguePoints, 651, 1600));

        // Unrelated chests claimed later must not run the promotion's ending a second time.
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 1);
        game.ClaimChests();
        Assert.Equal((1, 50, 1000), Standing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChestsThatWereLeftOpenAreNotPaidAgain(bool closeTheGame)
    {
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(0, 700));
        game.OpenLeague();
        game.Press("PromoteButton");
        game.Wait(0.5f);
        if (closeTheGame) game.Restart();
        else BottomPanel.Instance.MainButton.OnClick();

        // Other chests must not finish the promotion behind the player's back.
        RewardManager.OpenChests(ChestType.NORMAL_CHEST, 1);
        game.ClaimChests();
        // Taken after the other chests were claimed, so that their cubes and rewards are not
        // counted as the promotion's.
        var (cubes, before) = (game.MenuCubes.Count(), Standing);
        Assert.Equal(0, before.Class);

        game.OpenLeague();
        // The chests were already handed out, so this time the button pays only gems and coins: no
        // new cubes and no keys.
        Assert.False(game.IsShown("Promotion/Rewards/Chests"));
        game.Press("PromoteButton");
        Assert.Equal((1, before.Gems + 50, before.Coins + 1000), Standing);
        Assert.Equal((cubes, 0), (game.MenuCubes.Count(), Storage.Meta_EpicChestKeys.Value));
    }

    [Fact]
    public void TrophiesBeyondTheNextClassShowItsTableAfterTheClaimAndItsPromotionAtTheNextVisit()
    {
        // These trophies also exceed the range of class 1, so the mark must still be on after the
        // first promotion.
        using var game = TestGame.Start(save => save.AtLevel(30).InLeague(0, 5_075));
        var dialog = game.OpenLeague();
        game.Press("PromoteButton");
        game.ClaimChests();
        game.Wait(1);
        Assert.Equal("Arena 2", game.TextOf("Promotion/Welcome/Name"));
        game.Wait(1.1f);
        Assert.Equal((1, "Arena 2", true), (Standing.Class, game.TextOf("Header/Name"), IsMarked));
        Assert.False(game.IsShown("Promotion"));

        // The player heads the new table, and the bots follow one under the other.
        var view = dialog.myLeaguePage.ScrollRect.Node.Rect.WorldBounds;
        var rows = dialog.myLeagueEntries.Select(row => (row, Place: row.Node.Rect.WorldBounds)).ToList();
        Assert.True(rows[0].row.isPlayerEntry && view.Contains(rows[0].Place.Min) && view.Contains(rows[0].Place.Max));
        // Y grows upwards, so each row's top edge may not lie above the bottom edge of the row
        // before it.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.Second.Place.Max.Y <= pair.First.Place.Min.Y));
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.row.leaguePosition));

        game.Press("MainButton");
        game.OpenLeague();
        game.Wait(1);
        Assert.True(game.CanPress("PromoteButton"));
    }

    [Fact]
    public void AFullBoardGetsKeysAndEachVisitClaimsOnePromotion()
    {
        // With board and backpack full no chest can be placed, so one press pays everything, with
        // keys in place of chests.
        using var game = TestGame.Start(save => save.AtLevel(20).InLeague(1, 3300).WithFullBoard(backpack: true));
        game.OpenLeague();
        game.Press("PromoteButton");
        Assert.Equal(((2, 100, 2000), 1, true), (Standing, Storage.Meta_EpicChestKeys.Value, IsMarked));
        game.Wait(1.5f);
        // The trophies already suffice for the next class, but the button has to wait for another
        // visit.
        Assert.False(game.CanPress("PromoteButton"));

        game.Press("MainButton");
        game.OpenLeague();
        game.Press("PromoteButton");
        // The second promotion adds 2 keys, 150 gems and 3500 coins to the first one's 1, 100 and
        // 2000.
        Assert.Equal(((3, 250, 5500), 3, false), (Standing, Storage.Meta_EpicChestKeys.Value, IsMarked));
    }
}
