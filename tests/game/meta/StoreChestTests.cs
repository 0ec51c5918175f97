/*
 * Buys chests in the store and checks what they take from keys, gems, the daily gift and the free
 * backpack cells. Each test starts from InStore, which saves a game with a chosen number of free
 * cells and opens the store, then presses a tile and compares screen texts, dialogs and balances.
 * The balances live in static Storage and in manager singletons, so a test can change them behind
 * an open dialog. Where a restart comes before the balances are read, the check covers what was
 * saved and not just what was on screen.
 */
using static CrateMarch.StoreEntryType;

namespace CrateMarch.Tests;

public sealed class StoreChestTests
{
    private const string NoRoom = "Your backpack is full!\nMerge some cubes to free space!";
    private const string NoGems = "Not enough gems!";

    private static bool HasFreeChest => OstrelTimeManager.Instance.DailyItem_SpecialChest.HasRemainingItems;

    /// <summary>
    /// A key is spent before gems, and a chest without a key costs 250: 499 gems leave 249. The
    /// question comes only when at least two chests can be opened, so 3 keys with one free cell
    /// open one chest unasked. "Many" stops at ten, at the free cells or at the balance: 1300 gems
    /// with 4 cells pay 1000 and leave 300. The bunch costs 2200, and with only 9 free cells it is
    /// still paid for but turns into ten keys, 1 + 10 = 11.
    /// </summary>
    [Theory]
    [InlineData(EpicChest, 1, 600, 2, null, 0, 600, 1, null)]
    [InlineData(EpicChest, 3, 0, 1, null, 2, 0, 1, null)]
    [InlineData(EpicChest, 0, 499, 9, null, 0, 249, 1, null)]
    [InlineData(EpicChest, 0, 249, 9, null, 0, 249, 0, NoGems)]
    [InlineData(EpicChest, 2, 900, 0, null, 2, 900, 0, NoRoom)]
    [InlineData(EpicChest, 0, 900, 0, null, 0, 900, 0, NoRoom)]
    [InlineData(EpicChest, 12, 900, 15, "ManyButton", 2, 900, 10, null)]
    [InlineData(EpicChest, 12, 900, 15, "OneButton", 11, 900, 1, null)]
    [InlineData(EpicChest, 0, 1300, 4, "ManyButton", 0, 300, 4, null)]
    [InlineData(EpicChest, 0, 500, 4, "OneButton", 0, 250, 1, null)]
    [InlineData(BunchOfChests, 0, 2199, 15, null, 0, 2199, 0, NoGems)]
    [InlineData(BunchOfChests, 1, 2200, 10, null, 1, 0, 10, null)]
    [InlineData(BunchOfChests, 1, 2200, 9, null, 11, 0, 0, NoRoom)]
    public void WhatEpicChestsCostAndGiveAgreesEvenIfTheGameClosesAtOnce(
        StoreEntryType tile, int keys, int gems, int free, string? answer, int keysLeft, int gemsLeft, int cubes, string? toast)
    {
        using var game = InStore(free, save => save.WithKeys(epic: keys).WithGems(gems));
        game.PressTile(tile);
        Assert.Equal(answer is not null, game.IsShown(nameof(HowManyChestsDialog)));
        if (answer is not null) game.Press(answer);
        Assert.Equal(toast, game.IsShown("Toast") ? game.TextOf("Toast") : null);
        Assert.Equal(cubes > 0, game.IsShown(nameof(OpenChestDialog)));

        // The opened chests are not claimed first, so the cubes must already be in the save when
        // the chest dialog appears.
        game.Restart();
        Assert.Equal((keysLeft, gemsLeft), (Storage.Meta_EpicChestKeys.Value, Storage.CurrencyGem));
        Assert.Equal(free - cubes, MenuSlots.Instance.GetFreeSlots());
    }

    /// <summary>The developers' panel can empty the save while the question waits.</summary>
    [Theory]
    [InlineData(0, 1000, 200, "OneButton")]
    [InlineData(12, 0, 3, "ManyButton")]
    public void AnAnswerThatTheBalanceNoLongerCoversOpensNothing(int keys, int gems, int after, string answer)
    {
        using var game = InStore(free: 15, save => save.WithKeys(epic: keys).WithGems(gems));
        game.PressTile(EpicChest);
        // Only the currency that the row started with is lowered, below the price of the answer:
        // 200 gems are short of 250, and 3 keys are short of ten. The larger answer must not
        // shrink to the 3 chests still covered.
        if (keys > 0) Storage.Meta_EpicChestKeys.Value = after;
        else Storage.CurrencyGem = after;
        game.Press(answer);
        Assert.False(game.IsShown(nameof(OpenChestDialog)));
        Assert.Equal((keys > 0 ? after : 0, keys > 0 ? 0 : after), (Storage.Meta_EpicChestKeys.Value, Storage.CurrencyGem));
    }

    /// <summary>
    /// The hint is expected when the free cells do not exceed what the balance covers. So 12 cells
    /// against 15 keys show it although the count stops at 10, and 4 cells against 1000 gems,
    /// enough for 4, show it too.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 12, "10", true)]
    [InlineData(4, 0, 12, "4", false)]
    [InlineData(0, 1000, 4, "4", true)]
    [InlineData(0, 1000, 9, "4", false)]
    public void TheQuestionMentionsTheRoomWhenThatIsTheLimit(int keys, int gems, int free, string many, bool hint)
    {
        using var game = InStore(free, save => save.WithKeys(epic: keys).WithGems(gems));
        game.PressTile(EpicChest);
        Assert.Equal((many, hint), (game.TextOf("ManyButton/Count"), game.IsShown("Body/Slots")));
    }

    [Fact]
    public void TheNormalChestTakesAKeyThenTheDaysGiftThenAVideo()
    {
        using var game = InStore(free: 15, save => save.WithKeys(normal: 1));
        Assert.Equal("Open (1)", game.TextOf("SpecialChest/Card/Keys/Sign"));
        game.PressTile(SpecialChest);
        game.ClaimChests();
        Assert.True(HasFreeChest && game.IsShown("SpecialChest/Card/Free"));
        game.PressTile(SpecialChest);
        game.ClaimChests();
        Assert.StartsWith("Free in: 11", game.TextOf("SpecialChest/Card/Video"));

        // With key and gift gone the tile leads to a video, and one closed early must leave the
        // two cubes as they were.
        game.PressTile(SpecialChest);
        game.CloseVideoEarly();
        Assert.Equal(2, game.MenuCubes.Count());
        game.PressTile(SpecialChest);
        game.WatchVideo();
        game.Restart();
        Assert.Equal((3, 0, false), (game.MenuCubes.Count(), Storage.Meta_SpecialChestKeys.Value, HasFreeChest));
        Assert.False(game.IsShown("FreeChestButton"));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.IsShown("FreeChestButton"));
    }

    [Fact]
    public void ARefusedNormalChestCostsNothingAndSaysWhy()
    {
        using var game = InStore(free: 0, save => save.WithKeys(normal: 1));
        // The old toast is cleared first, because three refusals in a row carry the same text and
        // a leftover would pass for a new one.
        void AssertRefused(string reason)
        {
            ScreenTextAnimation.Instance.Deactivate();
            game.PressTile(SpecialChest);
            Assert.Equal(reason, game.TextOf("Toast"));
            Assert.False(game.IsVideoShown || game.IsShown(nameof(OpenChestDialog)));
        }

        // The ways to pay are taken away one by one: key, daily gift, video. A full backpack is
        // the reason as long as one of them works, but a missing video is named before it, and a
        // missing connection before that, as VideoReady is still false at the end.
        AssertRefused(NoRoom);
        Assert.Equal(1, Storage.Meta_SpecialChestKeys.Value);
        Storage.Meta_SpecialChestKeys.Value = 0;
        AssertRefused(NoRoom);
        Assert.True(HasFreeChest);
        OstrelTimeManager.Instance.DailyItem_SpecialChest.Consume(1);
        AssertRefused(NoRoom);
        game.VideoReady = false;
        AssertRefused("Ad is loading. Please wait...");
        game.GoOffline();
        AssertRefused("There is no internet connection!");
    }

    /// <summary>
    /// Fills the cells from index free up to 14, so 15 leaves the backpack empty and 0 leaves no
    /// room. The caller owns the returned game and disposes of it.
    /// </summary>
    private static TestGame InStore(int free, Action<TestSetup> prepare)
    {
        var game = TestGame.Start(save =>
        {
            prepare(save.AtLevel(12));
            for (int cell = free; cell < 15; cell++) save.WithMenuCube(cell, 1);
        });
        game.OpenStore();
        return game;
    }
}
