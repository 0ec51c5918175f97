using Ostrel.PersistenceStorage;

namespace CrateMarch.Tests;

/// <summary>Everything that follows the calendar, played together across restarts.</summary>
public sealed class TenDaysTests
{
    private static long[] Purse =>
        [Storage.CurrencyMain, Storage.CurrencyGem, Storage.Meta_SpecialChestKeys.Value, Storage.Meta_EpicChestKeys.Value];

    /// <summary>Without the quests' own, which each start uses up by itself.</summary>
    private static IEnumerable<DailyItemProperty> Allowances =>
        OstrelTimeManager.Instance.DailyItemProperties.Except([OstrelTimeManager.Instance.DailyItem_RefreshQuests]);

    private static QuestManager.Quest[] Quests => QuestManager.Instance.GetRunningQuests();

    [Fact]
    public void EachDayBringsItsRewardsOnceAndTheStreakWraps()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        string bots = VisitLeague(game);

        foreach (int streakDay in (int[])[1, 2, 3, 4, 5, 6, 7, 1, 2, 3])
        {
            // Staying away for several days does not break the streak.
            game.Restart(away: TimeSpan.FromDays(streakDay == 5 ? 3 : 1));
            Assert.Equal([0, 0, 0, 0], Quests.Select(quest => quest.CollectedAmount.Value));
            CollectOfflineEarnings(game);
            ClaimDay(game, streakDay);
            Assert.All(Allowances, item => Assert.True(item.HasRemainingItems));
            foreach (var item in Allowances) item.Consume(1);
            Assert.NotEqual(bots, bots = VisitLeague(game));
            foreach (var quest in Quests) QuestManager.IncrementQuest(quest.questType, 1);

            // Neither a second start that day nor a clock set back within it brings anything more.
            long[] purse = Purse;
            game.Restart(away: TimeSpan.FromMinutes(streakDay % 2 == 0 ? 1 : -30));
            Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
            Assert.All(Allowances, item => Assert.False(item.HasRemainingItems));
            Assert.Equal(bots, VisitLeague(game));
            Assert.Equal(purse, Purse);
            Assert.Equal(4, Quests.Count(quest => quest.CollectedAmount.Value > 0));
        }

        // The game clock does not run back, so yesterday is not another day, and no time has passed to earn or climb in.
        game.Restart(away: TimeSpan.FromDays(-1));
        Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
        Assert.Equal(bots, VisitLeague(game));
    }

    /// <summary>Start after start within one real hour, the clock set a day back and then right again.</summary>
    [Fact]
    public void AClockSetBackAndRightAgainBringsNothing()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        foreach (var item in Allowances) item.Consume(1);
        foreach (var quest in Quests) QuestManager.IncrementQuest(quest.questType, 1);
        long[] purse = Purse;

        for (int start = 0; start < 6; start++)
        {
            game.Restart(away: TimeSpan.FromMinutes(5) + TimeSpan.FromDays(start % 2 == 0 ? -1 : 1));
            Assert.False(DialogMgr.Instance.AreThereActiveDialogs);
            Assert.All(Allowances, item => Assert.False(item.HasRemainingItems));
            Assert.All(Quests, quest => Assert.Equal(1, quest.CollectedAmount.Value));
        }
        Assert.Equal(purse, Purse);

        // The clock goes on from the latest time that it showed, and a real absence after all that is paid as it was long.
        game.Restart(away: TimeSpan.FromMinutes(25));
        long before = Storage.CurrencyMain;
        game.Press("CollectButton");
        Assert.InRange(Storage.CurrencyMain - before, 58, 75);
    }

    /// <summary>A clock too far behind for the game clock to stand is believed, yet what was once counted as away stays counted.</summary>
    [Fact]
    public void AClockSetBackForWeeksAndRightAgainPaysNoTimeAway()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        foreach (var weeks in (int[])[-2, 2])
        {
            game.Restart(away: TimeSpan.FromMinutes(5) + TimeSpan.FromDays(7 * weeks));
            game.Wait(1);
            if (game.IsShown(nameof(DailyRewardsDialog))) DialogMgr.Instance.CurrentDialog!.Hide(immediate: true);
            game.Wait(1);
            Assert.False(game.IsShown(nameof(OfflineEarningsDialog)));
        }
    }

    private static void CollectOfflineEarnings(TestGame game)
    {
        Assert.False(game.IsShown(nameof(DailyRewardsDialog)));
        long before = Storage.CurrencyMain;
        game.Press("CollectButton");
        Assert.InRange(Storage.CurrencyMain - before, 420, 546);
    }

    private static void ClaimDay(TestGame game, int day)
    {
        long[] expected = Purse;
        foreach (var reward in DailyRewardItem.Week[day - 1]) expected[(int)reward.Type] += reward.Amount;
        game.Press($"Day{day}/Today/ClaimButton");
        for (int i = 1; i <= 7; i++) Assert.True(game.IsShown(i <= day ? $"Day{i}/Claimed" : $"Day{i}/Locked"));
        game.WaitUntil(() => !game.IsShown(nameof(DailyRewardsDialog)));
        Assert.Equal(expected, Purse);
    }

    private static string VisitLeague(TestGame game)
    {
        game.OpenLeague();
        game.Press("MainButton");
        return string.Join('\n', FileUtils.GetLeagueEntriesList(LeagueBots.MyLeagueFile)!);
    }
}
