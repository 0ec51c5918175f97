/*
 * Checks the bottom bar: which tabs are open, how they switch pages, and how the bar behaves
 * beside other dialogs. The bar and DialogMgr have to agree, because a page can be closed from
 * either side or wait in the queue behind another dialog. The tests press tabs and compare
 * Bar.currentButton with the dialog that is really shown.
 */
namespace CrateMarch.Tests;

public class TabTests
{
    /// <summary>
    /// Read anew on each use, so it follows the instance of the game that is running.
    /// </summary>
    private static BottomPanel Bar => BottomPanel.Instance;

    /// <summary>
    /// A locked tab shows the level it needs, one above the counter: the backpack says 17 at
    /// counter 15 and opens at 16. The review switch opens all five even at 0.
    /// </summary>
    [Theory]
    [InlineData(4, false, "Level 10|Level 10|Battle|Level 17|Level 6")]
    [InlineData(8, false, "Level 10|Level 10|Battle|Level 17|Leaderboard")]
    [InlineData(15, false, "Shop|Cubes|Battle|Level 17|Leaderboard")]
    [InlineData(16, false, "Shop|Cubes|Battle|Backpack|Leaderboard")]
    [InlineData(0, true, "Shop|Cubes|Battle|Backpack|Leaderboard")]
    public void TabsUnlockWithTheLevel(int level, bool appReview, string titles)
    {
        using var game = TestGame.Start(save => save.AtLevel(level).WithSwitch("LeagueConfig")
            .WithSwitch("AppReviewConfiguration", appReview));
        // Other parts of the scene may have a Title node too, so only those inside the bar are
        // compared.
        var shown = game.Shown("Title").Where(title => title.IsWithin(Bar.wrapper)).Select(title => title.Get<Label>().Text);
        Assert.Equal(titles, string.Join('|', shown));
    }

    [Theory]
    [InlineData("CubesButton", "Locked!")]
    [InlineData("LeaderboardButton", "Coming soon!")]
    public void AClosedTabSaysWhy(string tab, string toast)
    {
        // The two refusals differ: cubes are locked by level at 8, while the league is switched
        // off altogether.
        using var game = TestGame.Start(save => save.AtLevel(8).WithSwitch("LeagueConfig", on: false));
        game.Press(tab);
        Assert.Equal(toast, game.TextOf("Toast"));
        Assert.Same(Bar.MainButton, Bar.currentButton);
    }

    [Fact]
    public void EachTabPutsTheLastOneAway()
    {
        using var game = TestGame.Start(save => save.AtLevel(17));
        game.Press("BackpackButton");
        Assert.True(Bar.Backpack.IsBackpackOpen);

        game.Press("CubesButton");
        var page = Assert.IsType<MyCubesDialog>(DialogMgr.Instance.CurrentDialog);
        Assert.False(Bar.Backpack.IsBackpackOpen);
        game.Press("CubesButton");
        // Pressing the tab of the open page again must keep that page, not stack a second one.
        Assert.Same(page, DialogMgr.Instance.CurrentDialog);

        game.Press("MyCubesDialog/Page/Body/CloseButton");
        Assert.Same(Bar.MainButton, Bar.currentButton);
        game.StartBattle();
        Assert.False(game.IsShown("TabBar"));
    }

    [Fact]
    public void TheBarLiesUnderOtherDialogsAndNeverShowsATabWhosePageIsGone()
    {
        using var game = TestGame.Start(save => save.AtLevel(17));
        game.Press("CubesButton");
        // This closes the page without going through the bar, which then has to notice and fall
        // back to the main tab.
        DialogMgr.Instance.CloseAllDialogs();
        game.Step(2);
        Assert.Same(Bar.MainButton, Bar.currentButton);

        DialogMgr.Show<BonusLevelTutorialDialog>();
        game.Step();
        // The dialog is not a page of the bar, so it covers the tabs until it is resumed.
        Assert.False(game.CanPress("CubesButton"));
        game.Press("ResumeButton");
        game.Press("CubesButton");
    }

    /// <summary>A tab pressed while another dialog fades out opens a page that waits its turn.</summary>
    [Fact]
    public void APageThatWaitedItsTurnStillLeavesTheBarOnTop()
    {
        using var game = PressTheLeaguesTabAsAnotherDialogFades();
        // Being current is not enough: the page must be active and known to the bar, or the press
        // below would come while it is still waiting.
        game.WaitUntil(() => DialogMgr.Instance.CurrentDialog is LeagueDialog { IsActive: true } page && Bar.IsPage(page));
        game.Step();
        game.Press("MainButton");
        // The main tab must really close the late page, not just change the highlighted button.
        game.WaitUntil(() => !DialogMgr.Instance.AreThereActiveDialogs, seconds: 1);
    }

    /// <summary>A page that waits its turn leaves the battle button within reach.</summary>
    [Fact]
    public void ABattleStartedAsAPageOpensLeavesThePage()
    {
        using var game = PressTheLeaguesTabAsAnotherDialogFades();
        game.Press("BattleButton");
        // Gives the queued page time to open, which it must not do over the battle that has begun.
        game.Wait(1);
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
        Assert.Same(Bar.MainButton, Bar.currentButton);
        game.PlayTurn();
    }

    /// <summary>
    /// At level 8 the shop is still locked, so 250 gems earn no mark. From 9 on a free chest is
    /// enough by itself, and without one the limit lies between 249 and 250.
    /// </summary>
    [Theory]
    [InlineData(8, false, 250, false)]
    [InlineData(9, true, 0, true)]
    [InlineData(9, false, 249, false)]
    [InlineData(9, false, 250, true)]
    public void TheShopIsMarkedForAFreeChestOrEnoughGems(int level, bool freeChest, int gems, bool marked)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        // The free chest is there at the start, so rows without one have to use it up first.
        if (!freeChest) OstrelTimeManager.Instance.DailyItem_SpecialChest.Consume(1);
        Storage.CurrencyGem = gems;
        Assert.Equal(marked, Bar.ShopButton._exclamationMark.Active);
    }

    [Theory]
    [InlineData(9, "Fire", "LV. 17|LV. 25|LV. 35|LV. 45")]
    [InlineData(43, "Drill", "LV. 45")]
    [InlineData(44, "Laser", "")]
    public void TheCollectionBadgesTheNewestKindAndDatesTheLockedOnes(int level, string newest, string locked)
    {
        using var game = TestGame.Start(save => save.AtLevel(level));
        game.Press("CubesButton");
        Assert.Equal($"Level {level + 1}", game.TextOf("CurrentLevel"));
        // Single also proves that only one kind carries the badge. The badge hangs under a node
        // named after its kind.
        Assert.Equal(newest, game.Shown("NewBadge").Single().Parent!.Name);
        Assert.Equal(locked, string.Join('|', game.Shown("RequiredLevel").Select(node => node.Get<Label>().Text)));
    }

    /// <summary>The league that a key opened is closed, and its tab pressed while that dialog is still on its way out.</summary>
    private static TestGame PressTheLeaguesTabAsAnotherDialogFades()
    {
        // No time passes between closing the dialog and pressing the tab; a wait here would let
        // the fade finish and the page would not queue. The caller disposes of the returned game.
        var game = TestGame.Start(save => save.AtLevel(20).WithSwitch("LeagueConfig"));
        game.PressKey(Key.C);
        game.Press("LeagueDialog/CloseButton");
        game.Press("LeaderboardButton");
        return game;
    }
}
