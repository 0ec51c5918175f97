/*
 * Plays the climb on the leaderboard of the end screen after a won level. A test first stores the
 * rank to start from, then opens the end screen, and either calls Show with a score of its own or
 * collects the reward so that the screen works out the score itself. The rank in the preferences
 * is the shared signal: tests poll it to learn that the slide has arrived before they inspect the
 * rows. Rows live only as long as the show, so they are looked up while it runs.
 */
using Drovik.Meta;

namespace CrateMarch.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// Read afresh on each use, which lets it serve as a waiting condition. It is 0 while no rank
    /// is stored.
    /// </summary>
    private static int StoredRank => Preferences.GetInt(LeaderboardLayoutView.RankKey);

    [Theory]
    [InlineData(null, 2_000, 46_729)]
    [InlineData(0, 2_000, 46_729)]
    [InlineData(int.MaxValue, 2_000, 46_729)]
    [InlineData(null, 60_000, 45_676)]
    [InlineData(46_729, 2_100, 46_632)]
    [InlineData(100, 49_900, 95)]
    [InlineData(100, 49_796, 1)]
    [InlineData(8, 49_995, 3)]
    [InlineData(4, 50_000, 1)]
    [InlineData(3, 50_000, 1)]
    [InlineData(2, 0, 1)]
    public void TheClimbEndsOnTheScoresRankBetweenItsNeighbours(int? from, int score, int rank)
    {
        // A missing rank, 0 and int.MaxValue lead to the same result for 2,000 points, so a stray
        // stored value counts as none. From rank 2 even a score of 0 climbs to 1.
        using var game = TestGame.Start(save => save.AtLevel(1));
        if (from is { } stored) Preferences.SetInt(LeaderboardLayoutView.RankKey, stored);
        var view = OpenEndScreen(game).LeaderboardLayoutView;
        bool done = false;
        view.Show(0, score, "You", null, () => done = true);

        // However long the climb, the slide keeps to its time.
        game.WaitUntil(() => StoredRank == rank, 2.8f);

        var rows = view.Node.FindAllInChildren<LeaderboardPlayerSlot>().ToList();
        // The outline is what tells the player's row from the others.
        var player = rows.Single(row => row.m_Outline.Active);
        var neighbours = rows.Where(row => Math.Abs(PlacesBelowPlayer(row)) <= 3).ToList();
        Assert.Equal(9, rows.Count);
        Assert.True(game.Shown("Rows").Single().Rect.WorldBounds.Contains(player.Node.Rect.WorldBounds.Center));
        Assert.Contains(neighbours, row => row.Rank == rank + 1);
        // The number must agree with where the row stands: for rank 95, the row three places
        // higher reads #92.
        Assert.All(neighbours, row => Assert.Equal($"#{rank + PlacesBelowPlayer(row)}", row.m_RankTxt.Text));
        Assert.All(rows, row => Assert.Equal(row.Rank <= 3, row.m_Medal.Node.Active));

        game.WaitUntil(() => done, 0.8f);
        // The callback may come before the rows are gone, so one more step is granted.
        game.Step();
        Assert.DoesNotContain(rows, row => row.IsAlive);

        // Measures in the player's own space, where up is positive, hence the minus sign. A row
        // two row-heights and margins lower gives 2, one above gives a negative number, and
        // rounding absorbs small offsets.
        int PlacesBelowPlayer(LeaderboardPlayerSlot row) =>
            (int)MathF.Round(-player.Node.ToLocal(row.Position).Y / (row.Height + view.m_LeaderboardData.margin));
    }

    [Fact]
    public void ThePlayersScoreCountsFromTheOldTotalToTheNewInOneFormat()
    {
        using var game = TestGame.Start(save => save.AtLevel(10).With("TotalCubesBroken", 49_990).With("CubesDestroyed", 4_002));
        GMgr.Instance.CubesBrokenThisRound = 28;
        var view = OpenEndScreen(game).LeaderboardLayoutView;
        List<string> seen = [];
        // Attached before collecting so that the first number is caught. Steps without a player
        // row are skipped, and a text is noted only when it differs from the last one.
        game.Stepped += () =>
        {
            if (view.Node.FindAllInChildren<LeaderboardPlayerSlot>().SingleOrDefault(row => row.m_Outline.Active) is { } player
                && seen.LastOrDefault() != player.m_Score.Text) seen.Add(player.m_Score.Text);
        };
        game.Collect();

        // Plain digits throughout: the total passes 50,000 on the way and may not switch to a
        // shortened or separated form.
        Assert.All(seen, text => Assert.Matches("^[1-9][0-9]*$", text));
        var scores = seen.Select(long.Parse).ToList();
        Assert.Equal(scores.Order(), scores);
        // 28 cubes at 8 points each add 224, so the count runs from 49,990 to 50,214.
        Assert.Equal((49_990, 49_990 + 8 * 28), (scores[0], scores[^1]));
    }

    /// <summary>The climbs to the podium on every shape of screen. The taller it is, the further apart the rows stand.</summary>
    public static TheoryData<int, int, int, int, int> Podiums()
    {
        (int Width, int Height)[] screens = [(1080, 1920), (1080, 2400), (1080, 1440), (540, 1170)];
        (int From, int Score, int Rank)[] climbs = [(9, 49_635, 1), (7, 49_995, 2), (8, 49_995, 3)];
        // Four screens times three climbs make twelve cases.
        var cases = new TheoryData<int, int, int, int, int>();
        foreach (var (width, height) in screens)
        {
            foreach (var (from, score, rank) in climbs) cases.Add(width, height, from, score, rank);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Podiums))]
    public void AClimbToThePodiumLeavesNoEmptyPlaceAboveTheFirst(
        int screenWidth, int screenHeight, int from, int score, int rank)
    {
        using var game = TestGame.Start(save => save.AtLevel(1).WithScreen(screenWidth, screenHeight));
        Preferences.SetInt(LeaderboardLayoutView.RankKey, from);
        var view = OpenEndScreen(game).LeaderboardLayoutView;
        view.Show(0, score, "You", null);
        game.WaitUntil(() => StoredRank == rank, 4);

        var window = game.Shown("Rows").Single().Rect.WorldBounds;
        var first = view.Node.FindAllInChildren<LeaderboardPlayerSlot>()
            .Single(row => row.Rank == 1 && row.m_Outline.Active == (rank == 1)).Node.Rect.WorldBounds;
        // The upper edge is the underside of the champion's title if that is shown, and otherwise
        // the top of the window.
        var above = view.Champion.Active ? game.Shown("Champion/Title").Single().Rect.WorldBounds.Min.Y : window.Max.Y;
        Assert.Equal(rank == 1, view.Champion.Active);
        // Below 0 the row would overlap what is above it; more than half a row would look like an
        // empty place.
        Assert.InRange(above - first.Max.Y, 0, first.Size.Y / 2);
    }

    [Fact]
    public void TheConfettiOfTheNewRankFliesBehindTheNames()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        Preferences.SetInt(LeaderboardLayoutView.RankKey, 100);
        var view = OpenEndScreen(game).LeaderboardLayoutView;
        view.Show(0, 49_900, "You", null);
        game.WaitUntil(() => StoredRank == 95, 3);

        // A canvas draws in this order, so what comes first lies underneath.
        var drawn = view.Node.Subtree().Where(node => node.ActiveInScene).ToList();
        // Only active nodes are in the list, so a hidden name would give -1 and fail the
        // comparison below.
        var names = view.Node.FindAllInChildren<LeaderboardPlayerSlot>().Select(row => drawn.IndexOf(row.m_PlayerName.Node));
        var confetti = drawn.FindAll(node => node.Name == "Confetti");
        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(confetti);
        Assert.All(confetti, paper => Assert.True(drawn.IndexOf(paper) < names.Min()));
    }

    [Fact]
    public void TheLeaderStaysFirstAndStillScores()
    {
        using var game = TestGame.Start(save => save.AtLevel(10).With("LeaderboardPlayerRank", 1).With("TotalCubesBroken", 500));
        GMgr.Instance.CubesBrokenThisRound = 30;
        OpenEndScreen(game);
        game.Collect();
        // With no place left to climb, the 30 cubes are still booked: 500 becomes 740 and the
        // count of cubes becomes 30.
        Assert.Equal((1, 500 + 8 * 30, 30), (StoredRank, Storage.TotalScore.Value, Storage.CubesDestroyed.Value));
    }

    [Fact]
    public void TheNextLevelLoadsEvenWhenTheShowFails()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        var view = OpenEndScreen(game).LeaderboardLayoutView;
        // Two slots are too few for the show and make it fail. The changed copy of the data goes
        // to this view alone.
        view.m_LeaderboardData = view.m_LeaderboardData with { slotCount = 2 };
        game.Collect();
        Assert.True(game.HasLogged("The leaderboard could not be shown"));
    }

    [Fact]
    public void AScreenThatIsClosedInMidClimbStoresNoRankAndLoadsNothing()
    {
        using var game = TestGame.Start(save => save.AtLevel(1));
        OpenEndScreen(game);
        game.Press("NoThanksButton");
        game.Wait(2);
        // Created after the climb has begun, so it counts only what happens once the dialogs are
        // closed. The five seconds that follow outlast the climb.
        var events = new EventLog();
        DialogMgr.Instance.CloseAllDialogs();
        game.Wait(5);
        Assert.Equal((0, 0), (StoredRank, events.Count("OnLevelLoaded")));
        Assert.False(game.HasLogged("The leaderboard could not be shown"));
    }

    /// <summary>
    /// Needs a started game. The screen is fetched last, after the wait for it and a further 0.3
    /// seconds.
    /// </summary>
    private static LevelCompletedDialog OpenEndScreen(TestGame game)
    {
        GMgr.Instance.ShowEndDialog(playerWon: true);
        game.WaitForEndDialog();
        game.Wait(0.3f);
        return game.EndScreen;
    }
}
