/*
 * Checks how the league's bots are drawn, how they gain trophies while the player is away, and how
 * those who leave the class are replaced. Most tests write known bots to the two league files, let
 * LeagueBots work on them and read the files back, so the files and the stored calculation time
 * carry the state between the steps.
 */
using Ostrel.Constants;
using static CrateMarch.LeagueBots;
using Bot = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch.Tests;

public sealed class LeagueBotTests
{
    /// <summary>
    /// Parses the file at each access, so a read after an update sees the new rows.
    /// </summary>
    private static List<Bot> Mine => FileUtils.GetLeagueEntriesList(MyLeagueFile)!;
    private static List<Bot> Highest => FileUtils.GetLeagueEntriesList(HighLeagueFile)!;

    [Fact]
    public void EveryPlayerMeetsTheSameRankedBotsAndLaterDrawsDoNotRepeat()
    {
        using var run = TestRun.Start();
        foreach (var league in Const.Templates.LeagueClasses)
        {
            var bots = GenerateStartingEntries(league);
            float next = Random.Value;
            Assert.Equal(bots, GenerateStartingEntries(league));
            // Drawing the bots repeatably must not rewind the shared generator, or the same value
            // would come again.
            Assert.NotEqual(next, Random.Value);

            Assert.Equal(49, bots.Count);
            Assert.Equal(bots.OrderByDescending(bot => bot.trophies), bots);
            // The highest class has no upper limit and spreads over 9,999 points; elsewhere
            // MaxPoints already belongs to the next class.
            int most = league == LeagueDialog.GetHighestClass() ? league.MinPoints + 9999 : league.MaxPoints - 1;
            Assert.All(bots, bot => Assert.InRange(bot.trophies, league.MinPoints, most));
        }
    }

    [Theory]
    [InlineData(-600, 0, 0, 0)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(2.1, 5, 25, 45)]
    [InlineData(9.9, 5, 25, 45)]
    [InlineData(10, 10, 46, 84)]
    [InlineData(30, 15, 74, 136)]
    [InlineData(120, 25, 109, 201)]
    [InlineData(100_000, 25, 109, 201)]
    public void TheTimeAwayDecidesHowManyBotsGainHowMuch(double minutes, int advancing, int least, int most)
    {
        using var run = StartWith(trophies: 100);
        // The bands begin just above 2 minutes and at 10, 30 and 120, beyond which nothing grows.
        // A clock set back by 600 minutes gives no gain.
        run.Calendar.Advance(TimeSpan.FromMinutes(minutes));
        new LeagueBots().CalculateRankings();

        Assert.All(Mine, bot => Assert.Equal(100 + bot.trophiesIncrease, bot.trophies));
        // All bots start equal at 100, so those who gained stand at the top of the sorted file.
        Assert.All(Mine.Take(advancing), bot => Assert.InRange(bot.trophiesIncrease, least, most));
        Assert.All(Mine.Skip(advancing), bot => Assert.Equal(0, bot.trophiesIncrease));
        Assert.Equal(advancing > 0, Highest.Any(bot => bot.trophies > 100));
        Assert.All(Highest, bot => Assert.True(bot is { trophies: 100 or (>= 140 and <= 194), trophiesIncrease: 0 }));
        Assert.Equal(OstrelTimeManager.TimeNow, Storage.PreviousRankingCalculationTime.Value);
    }

    [Fact]
    public void BotsWhoOutgrowTheClassAreReplaced()
    {
        using var run = StartWith(trophies: 640);
        new LeagueBots().UpdateMyLeagueEntries(15);

        Assert.Equal(10, Storage.LeagueRankingSeedIndex.Value);
        Assert.Equal(49, Mine.Count);
        var newcomers = GenerateStartingEntries(LeagueDialog.GetCurrentClass(), 10, generateSpecifiedNumber: true, seedIndex: 10);
        // Ten veterans outgrow the class. Drawing ten bots from seed index 10 again must give
        // exactly the rows that are not veterans.
        Assert.Equal(newcomers, Mine.Where(bot => bot.nickname != "Veteran"));
    }

    private static TestRun StartWith(int trophies)
    {
        var run = TestRun.Start();
        List<Bot> bots = [.. Enumerable.Repeat(new Bot { nickname = "Veteran", trophies = trophies }, 49)];
        FileUtils.SaveToFile(bots, MyLeagueFile);
        FileUtils.SaveToFile(bots, HighLeagueFile);
        // Stamped last, so the time away starts from zero once the files are ready.
        Storage.UpdatePreviousRankingCalculationTime();
        return run;
    }
}
