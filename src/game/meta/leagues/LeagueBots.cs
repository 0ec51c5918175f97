using static CrateMarch.LeagueDialog;
using Bot = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch;

/// <summary>
/// The simulated opponents of the player's league and of the highest one, for one opening of the league dialog. The files are
/// read once and never read back, so the pages are right even when a write fails.
/// </summary>
public sealed class LeagueBots
{
    public const string MyLeagueFile = "league1.dat";
    public const string HighLeagueFile = "league2.dat";

    private const int HighestClassSpread = 10_000;

    private List<Bot>? myLeague = FileUtils.GetLeagueEntriesList(MyLeagueFile);
    private List<Bot>? highLeague = FileUtils.GetLeagueEntriesList(HighLeagueFile);

    /// <summary>Every player meets the same bots in a class, since they are drawn from its number.</summary>
    /// <param name="generateSpecifiedNumber">Draw <paramref name="entriesToAddCount"/> bots in place of a whole league.</param>
    public static List<Bot> GenerateStartingEntries(
        LeagueClass leagueClass, int entriesToAddCount = 0, bool generateSpecifiedNumber = false, int seedIndex = 0)
    {
        Random.Seed(seedIndex + leagueClass.LeagueNumber);
        int count = generateSpecifiedNumber ? entriesToAddCount : LeagueEntriesCount;
        var bots = Ranked(Enumerable.Range(0, count).Select(_ => DrawBot(leagueClass)));
        Random.ReseedFromClock();
        return bots;
    }

    /// <summary>
    /// The decoder of the files is a large piece of code that is compiled on its first use, which would hold up the step that
    /// first reads a table. Decoding a small table from memory on another thread gets that done early. It touches neither a
    /// file nor anything of the game.
    /// </summary>
    public static void PrepareReading() =>
        _ = Task.Run(() => LeagueFileReader.Read(new MemoryStream(LeagueFileWriter.Write([new Bot()]))));

    /// <summary>The upper bound is excluded.</summary>
    public static int GenerateLeaguePoint(int minValue, int maxValue) => Random.Range(minValue, maxValue);

    public IReadOnlyList<Bot> OfMyLeague(LeagueClass leagueClass, bool generateNew)
    {
        if (generateNew) myLeague = null;
        return myLeague ??= Save(GenerateStartingEntries(leagueClass), MyLeagueFile);
    }

    public IReadOnlyList<Bot> OfHighLeague(LeagueClass leagueClass) =>
        highLeague ??= Save(GenerateStartingEntries(leagueClass), HighLeagueFile);

    /// <summary>Advances both leagues once, by the time since the last call.</summary>
    public void CalculateRankings()
    {
        double minutes = (OstrelTimeManager.TimeNow - Storage.PreviousRankingCalculationTime.Value).TotalMinutes;
        if (DeveloperTools.DebugMode || minutes > 2)
        {
            UpdateMyLeagueEntries((int)Math.Min(minutes, 300));
            UpdateHighLeagueEntries();
        }
        Storage.UpdatePreviousRankingCalculationTime();
    }

    /// <summary>Some bots gain trophies. Those who outgrow the class give their places to newcomers.</summary>
    public void UpdateMyLeagueEntries(float minutes)
    {
        if (myLeague is null) return;
        var (advancing, baseGain) = minutes switch { < 10 => (5, 35), < 30 => (10, 65), < 120 => (15, 105), _ => (25, 155) };
        var leagueClass = GetCurrentClass();

        MathUtils.Shuffle(myLeague);
        List<Bot> advanced = [.. myLeague.Take(advancing)];
        foreach (var bot in advanced)
        {
            bot.trophiesIncrease = baseGain + (int)(Random.Range(-0.3f, 0.3f) * baseGain);
            bot.trophies += bot.trophiesIncrease;
        }

        int leaving = advanced.RemoveAll(bot => bot.trophies > leagueClass.MaxPoints);
        Log.Info($"Removed: {leaving}");
        Storage.LeagueRankingSeedIndex.Value += leaving;
        var newcomers = GenerateStartingEntries(
            leagueClass, leaving, generateSpecifiedNumber: true, Storage.LeagueRankingSeedIndex.Value);
        myLeague = Save(Ranked([.. advanced, .. myLeague.Skip(advancing), .. newcomers]), MyLeagueFile);
    }

    public void UpdateHighLeagueEntries()
    {
        if (highLeague is null) return;
        foreach (var bot in highLeague)
        {
            if (Random.Range(0, 101) > 80) bot.trophies += Random.Range(40, 95);
        }
        highLeague = Save(Ranked(highLeague), HighLeagueFile);
    }

    private static Bot DrawBot(LeagueClass leagueClass)
    {
        var bot = new Bot { nickname = RandomizePseudo.GetRandomPseudo(PseudoPool.Standard) };
        bot.trophies = GenerateLeaguePoint(leagueClass.MinPoints, leagueClass.MaxPoints);
        if (leagueClass == GetHighestClass())
        {
            bot.trophies = GenerateLeaguePoint(leagueClass.MinPoints, leagueClass.MinPoints + HighestClassSpread);
        }
        bot.flagIndex = RandomizeFlag.GetRandomFlagIndex(FlagPool.Standard);
        return bot;
    }

    /// <summary>Ties keep their order.</summary>
    private static List<Bot> Ranked(IEnumerable<Bot> bots) => [.. bots.OrderByDescending(bot => bot.trophies)];

    private static List<Bot> Save(List<Bot> bots, string fileName)
    {
        FileUtils.SaveToFile(bots, fileName);
        return bots;
    }
}
