/*
 * Ends levels on purpose and photographs the result, the payout and the climb on the leaderboard.
 * End does the common part: it starts a battle from the given save, sets the round's earnings and
 * then wins or loses. The shots differ in their saves and in how long they wait, since the screen
 * is a sequence of animations. Flags stands apart and only lays out the pictures of the flag pool.
 */
namespace CrateMarch.Workbench;

/// <summary>The screen in which a level ends, its leaderboard, and the flags.</summary>
public static class EndScreen
{
    [Shot]
    public static void Won(Studio studio)
    {
        var game = End(studio, won: true, save => save.AtLevel(2).WithCoins(1250).WithGems(86).With("CubesDestroyed", 212));
        game.Wait(0.7f);
        studio.Snap("end-won-opening");
        game.Wait(2.4f);
        studio.Snap("end-won");
        // The arrow has to be stopped before the video is watched; the payout and then the climb
        // follow from that, and the remaining waits count from there.
        game.StopArrowAt(5);
        game.WatchVideo();
        game.Wait(0.95f);
        studio.Snap("end-won-payout");
        game.Wait(1.5f);
        studio.Snap("end-climb");
        game.Wait(1.9f);
        studio.Snap("end-climb-done");
    }

    [Shot]
    public static void FirstWin(Studio studio)
    {
        End(studio, won: true, save => save.AtLevel(0)).Wait(2);
        studio.Snap("end-won-first");
    }

    [Shot]
    public static void BossWin(Studio studio)
    {
        // A boss level, with larger earnings than the 340 coins that End gives by default.
        var game = End(studio, won: true, save => save.AtLevel(7), coins: 2_480);
        game.Wait(3.4f);
        studio.Snap("end-won-boss");
    }

    [Shot]
    public static void Lost(Studio studio)
    {
        End(studio, won: false, save => save.AtLevel(2)).Wait(2.2f);
        studio.Snap("end-lost");
    }

    [Shot]
    public static void NearTheTop(Studio studio)
    {
        // From 7 and 8 the score is just short of the top, and the climb ends on the second and the third place.
        (int Rank, float Seconds, int Score)[] shows =
            [(9, 4.3f, 49_635), (8, 4.3f, 49_674), (7, 4.3f, 49_674), (4, 2.4f, 49_635), (1, 2.4f, 49_635)];
        foreach (var (rank, seconds, score) in shows)
        {
            var game = End(studio, won: true, save => save.AtLevel(2)
                .With("LeaderboardPlayerRank", rank).With("TotalCubesBroken", score).With("CubesDestroyed", 8_214));
            // Declines the offer, so the climb begins without a video. The wait then depends on
            // the starting rank: 4.3 seconds from 7 to 9, and 2.4 from 4 and 1.
            game.Press("NoThanksButton");
            game.Wait(seconds);
            studio.Snap($"end-climb-from-{rank}");
        }
    }

    [Shot]
    public static void Flags(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(2));
        // The sheet fills the dialog canvas and its backdrop hides the menu behind the grid.
        var sheet = DialogMgr.Instance.CurrentCanvas.Node.Box("Flags", Spot.Fill());
        sheet.Backdrop();
        var grid = sheet.Grid("Grid", Spot.Fill(), perRow: 6, spacing: 22);
        foreach (var flag in FlagPool.Standard.flags) grid.Picture(flag.Name, flag, Spot.Sized(150, 106));
        game.Step();
        studio.Snap("flags");
    }

    /// <summary>
    /// The earnings are set after the battle starts and before the level ends, so that the end
    /// screen finds them. Win or lose, the round has 30 broken cubes. The caller gets the game back
    /// at the moment of the ending and does its own waiting.
    /// </summary>
    private static TestGame End(Studio studio, bool won, Action<TestSetup> prepare, long coins = 340)
    {
        var game = studio.Start(prepare);
        game.StartBattle();
        (GMgr.MoneyEarnedThisRound, GMgr.Instance.CubesBrokenThisRound) = (coins, 30);
        if (won) game.WinLevel();
        else game.LoseLevel();
        return game;
    }
}
