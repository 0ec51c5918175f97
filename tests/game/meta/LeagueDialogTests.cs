/*
 * Opens the league dialog on files prepared by the test and checks the rows it builds for the
 * player's class and for the highest one. The usual path is to write both files, stamp the
 * calculation time so that the bots gain nothing in between, and only then open the dialog. Other
 * tests damage or block the files, or open the dialog twice, to show that both pages still fill
 * and that reused rows carry nothing over.
 */
using static CrateMarch.LeagueBots;
using Bot = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch.Tests;

public sealed class LeagueDialogTests
{
    private static readonly string[] Files = [MyLeagueFile, HighLeagueFile];

    /// <summary>Among 49 bots with 490, 480 ... 10 trophies. A place of 0 is no row.</summary>
    [Theory]
    [InlineData(0, 420, 8, 0)]
    [InlineData(0, 419, 9, 0)]
    [InlineData(0, -5, 50, 0)]
    [InlineData(8, 470, 3, 4)]
    [InlineData(8, 10, 49, 0)]
    public void ThePlayerTakesThePlaceOfABot(int classIndex, int trophies, int myPlace, int highPlace)
    {
        // With 420 trophies seven bots are ahead, and the tie goes to the player, who is 8th; 419
        // makes it 9th. In the highest list a tie goes to the bot: 470 comes 4th there, and 10
        // falls behind all 49 and gets no row.
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(classIndex, trophies));
        List<Bot> bots = [.. Enumerable.Range(0, 49).Select(i => new Bot { nickname = "Bot", trophies = 490 - 10 * i })];
        foreach (string file in Files) FileUtils.SaveToFile(bots, file);
        Storage.UpdatePreviousRankingCalculationTime();
        var dialog = game.OpenLeague();

        // The player normally pushes out the last bot, which keeps 49 rows. Only a player behind
        // all of them adds a 50th.
        Assert.Equal(Enumerable.Range(1, Math.Max(49, myPlace)), dialog.myLeagueEntries.Select(row => row.leaguePosition));
        Assert.Equal(myPlace, dialog.myLeagueEntries.Single(row => row.isPlayerEntry).leaguePosition);
        Assert.Equal(highPlace, dialog.highLeagueEntries.SingleOrDefault(row => row.isPlayerEntry)?.leaguePosition ?? 0);
        Assert.Equal(myPlace >= 9, game.IsShown("Preview"));
    }

    [Theory]
    [InlineData(-3, 0, "Arena 1", "0 - 650")]
    [InlineData(40, int.MaxValue, "Arena 9", "30000+")]
    public void AStrayClassIndexIsBroughtIntoTheLadder(int stored, int trophies, string name, string range)
    {
        // A negative index becomes the first class and one that is too high the last, where even
        // int.MaxValue trophies bring no promotion.
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(stored, trophies));
        game.OpenLeague();
        Assert.Equal((name, range), (game.TextOf("Header/Name"), game.TextOf("Header/Range")));
        Assert.InRange(Storage.CurrentLeagueIndex.Value, 0, 8);
        Assert.False(game.IsShown("Promotion"));

        game.Press("HighestLeagueButton");
        Assert.Equal("Arena 9", game.TextOf("Header/Name"));
        Assert.Equal((false, true), (game.IsShown("MyLeague"), game.IsShown("HighLeague")));
    }

    [Fact]
    public void DamagedFilesGiveNewRows()
    {
        using var game = TestGame.Start(save => save.AtLevel(12));
        // The first visit has to come before the files are read, since it is what creates them.
        // Its allocation is the yardstick for the damaged cases.
        long usual = BytesAllocatedByAVisit(game);
        byte[][] fresh = [.. Files.Select(file => File.ReadAllBytes(game.Folder.PathOf(file)))];
        // Taken from a real file, so that the handmade streams begin as a real one does.
        byte[] header = fresh[0][..17];
        // null stands for a deleted file, as opposed to the empty one after it.
        byte[]?[] damaged =
        [
            null,
            [],
            fresh[0][..^40],
            [.. Enumerable.Range(0, 2000).Select(_ => (byte)Random.Cosmetic.Range(0, 256))],
            [.. header, 6, 1, 0, 0, 0, 2, .. "hi"u8, 11], // A text in place of a list.
            Renamed(fresh[0], "trophies"u8), // A list of rows of another kind.
            [.. header, 15, 1, 0, 0, 0, 0, 0, 0, 0x70, 8, 11], // An array that claims two billion numbers.
            [.. header, 6, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 7, .. "hi"u8, 11], // A text that claims two gigabytes.
            [.. header, 5, 1, 0, 0, 0, 1, .. "A"u8, 0xFF, 0xFF, 0xFF, 0x7F, 11], // A class that claims two billion members.
        ];

        foreach (byte[]? bytes in damaged)
        {
            foreach (string file in Files)
            {
                if (bytes is null) File.Delete(game.Folder.PathOf(file));
                else File.WriteAllBytes(game.Folder.PathOf(file), bytes);
            }
            // Ten minutes away would let bots in a readable file gain trophies. That the files
            // still equal the fresh ones shows the rows were drawn anew.
            game.Calendar.Advance(TimeSpan.FromMinutes(10));
            // Reserving memory by a claimed size would go far beyond twice the usual visit.
            Assert.InRange(BytesAllocatedByAVisit(game), 0, 2 * usual);
            Assert.Equal(fresh, Files.Select(file => File.ReadAllBytes(game.Folder.PathOf(file))));
        }
    }

    /// <summary>
    /// Later openings fill the rows of earlier ones again. The player's row turns into a bot's, medals, gains and flags go,
    /// and each row shows what a new one would.
    /// </summary>
    [Fact]
    public void ARowFromAnEarlierOpeningLooksLikeANewOne()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(0, 475));
        var first = OpenWith(
            game, i => new Bot { nickname = $"Old {i}", trophies = 490 - 10 * i, flagIndex = 3, trophiesIncrease = 5 });
        LeagueEntry[] used = [.. first.myLeagueEntries, .. first.highLeagueEntries];
        // Only 490 and 480 beat 475. In the second opening 5 trophies beat just the bot with 0, so
        // the player moves to place 49 and another row has to take over the old one's role.
        Assert.Equal(3, first.myLeagueEntries.Single(row => row.isPlayerEntry).leaguePosition);
        game.Press("MainButton");

        Storage.CurrencyTrophies.Value = 5;
        var again = OpenWith(game, i => new Bot { nickname = $"New {i}", trophies = 480 - 10 * i, flagIndex = -1 });
        LeagueEntry[] rows = [.. again.myLeagueEntries, .. again.highLeagueEntries];
        // Each earlier row object has to turn up again; otherwise the comparison below would say
        // nothing about reuse.
        Assert.Equal(used.Length, rows.Intersect(used).Count());
        Assert.Equal(49, again.myLeagueEntries.Single(row => row.isPlayerEntry).leaguePosition);
        foreach (var row in rows)
        {
            // The reference row comes straight from the template and gets the values the reused
            // row holds, with no gain. It needs its dialog before Initialize.
            var fresh = LeagueEntry.Template.Spawn(again.Node);
            fresh.leagueDialog = again;
            fresh.Initialize(row.leaguePosition, row.leaguePoints, row.isPlayerEntry, row.name, row.flagIndex, increase: 0);
            Assert.Equal(Look(fresh), Look(row));
            fresh.Node.Destroy();
        }
    }

    [Fact]
    public void FilesThatCannotBeWrittenStillGiveFullPages()
    {
        using var game = TestGame.Start(save => save.AtLevel(12).InLeague(0, 300));
        // A directory under the file's name can be neither read nor written as a file.
        foreach (string file in Files) Directory.CreateDirectory(game.Folder.PathOf(file));
        var dialog = game.OpenLeague();
        Assert.True(game.HasLogged("league1.dat could not be written"));
        Assert.Equal((49, 49), (dialog.myLeagueEntries.Count, dialog.highLeagueEntries.Count));
    }

    private static LeagueDialog OpenWith(TestGame game, Func<int, Bot> bot)
    {
        List<Bot> bots = [.. Enumerable.Range(0, 49).Select(bot)];
        foreach (string file in Files) FileUtils.SaveToFile(bots, file);
        Storage.UpdatePreviousRankingCalculationTime();
        return game.OpenLeague();
    }

    /// <summary>All that a row shows, part by part, but where the list has placed it.</summary>
    private static string[] Look(LeagueEntry row) =>
    [
        .. row.Node.Subtree().Select(node => string.Join(" | ",
            node.Path[row.Node.Path.Length..], node.Active, node.LocalScale,
            node == row.Node ? "" : $"{node.Rect.AnchoredPosition} {node.Rect.Size}",
            node.Find<Label>()?.Text, node.Find<Graphic>()?.Color, node.Find<Image>()?.Sprite)),
    ];

    /// <summary>The same stream, with a member of the rows in capitals.</summary>
    private static byte[] Renamed(byte[] stream, ReadOnlySpan<byte> member)
    {
        byte[] copy = [.. stream];
        // Flipping this bit changes the case of an ASCII letter, so t becomes T. The length stays
        // the same, and working on a copy keeps the fresh bytes intact for later comparison.
        copy[copy.AsSpan().IndexOf(member)] ^= 0x20;
        return copy;
    }

    /// <summary>
    /// Counts this thread's allocations only. Going back to the main page closes the visit, so the
    /// next one starts from the same place.
    /// </summary>
    private static long BytesAllocatedByAVisit(TestGame game)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(49, game.OpenLeague().highLeagueEntries.Count);
        game.Press("MainButton");
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
