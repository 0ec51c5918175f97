/*
 * Walks the league tab through its pages, choosers and promotions from saves that place the player
 * in a given league with a given score. Each method starts its own game, opens the league, drives
 * it by pressing nodes by name and snaps at set delays. The promotion methods differ in what
 * follows the press of PromoteButton: chests claimed, a restart in between, or no room on the
 * board.
 */
namespace CrateMarch.Workbench;

/// <summary>The league tab with its promotion and its choosers.</summary>
public static class Leagues
{
    [Shot]
    public static void Pages(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(20).InLeague(1, 1180));
        game.OpenLeague();
        game.Restart(away: TimeSpan.FromMinutes(15));
        // The restart above ends the first visit, so the tab is opened anew, now with fifteen
        // minutes passed since.
        game.OpenLeague();
        game.Wait(1);
        studio.Snap("league-mine");
        game.Press("HighestLeagueButton");
        game.Wait(1);
        studio.Snap("league-highest");
    }

    [Shot]
    public static void Choosers(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(40).InLeague(4, 8890));
        // Single throws unless exactly one entry is the player's. The row is kept and used for
        // both choosers.
        var row = game.OpenLeague().myLeagueEntries.Single(row => row.isPlayerEntry);
        game.Press(row.flagButton.Node);
        game.Wait(1);
        studio.Snap("league-flags");
        game.Press("Flag52");
        game.Press(row.nameButton.Node);
        game.Wait(1);
        studio.Snap("league-nickname");
        game.Press("NicknameField");
        // A single letter is submitted first, and the field is pressed again afterwards, so the
        // dialog has to stay open. The next name mixes Cyrillic, tags and an accented letter to
        // show how the list draws them.
        game.Type("Ж");
        game.Press("ContinueButton");
        game.Wait(0.6f);
        studio.Snap("league-nickname-refused");
        game.Press("NicknameField");
        game.Type("ук <b>Zoë</b>");
        game.Press("ContinueButton");
        game.Wait(3);
        studio.Snap("league-near-the-top");
    }

    [Shot]
    public static void Promotion(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(30).InLeague(2, 3300).WithCoins(4200).WithGems(180));
        game.OpenLeague();
        game.Wait(2);
        studio.Snap("league-promotion");
        game.Press("PromoteButton");
        game.ClaimChests();
        game.Wait(1.1f);
        studio.Snap("league-promoted");
    }

    [Shot]
    public static void PromotionTwice(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(30).InLeague(0, 5075));
        game.OpenLeague();
        game.Press("PromoteButton");
        game.ClaimChests();
        game.Wait(1.1f);
        // The two pictures are 1.1 and 2.1 seconds after the chests are claimed.
        studio.Snap("league-promoted-twice-welcome");
        game.Wait(1);
        studio.Snap("league-promoted-twice");
    }

    [Shot]
    public static void PromotionResumed(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).InLeague(0, 700));
        game.OpenLeague();
        game.Press("PromoteButton");
        // Restarts before ClaimChests is called, so the picture shows what a promotion broken off
        // at that point looks like on the next visit.
        game.Restart();
        game.OpenLeague();
        game.Wait(2);
        studio.Snap("league-promotion-chests-taken");
    }

    [Shot]
    public static void PromotionWithoutRoom(Studio studio)
    {
        // Board and backpack are both full, which leaves no free place for what the promotion
        // gives.
        var game = studio.Start(save => save.AtLevel(12).InLeague(0, 700).WithFullBoard(backpack: true));
        game.OpenLeague();
        game.Press("PromoteButton");
        game.Wait(0.7f);
        studio.Snap("league-promoted-keys");
    }
}
