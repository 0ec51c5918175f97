/*
 * Starts games from saves with a streak day due, or sends a running game away for some hours, and
 * snaps what appears on return.
 */
namespace CrateMarch.Workbench;

/// <summary>What greets a player who comes back: the login streak and the offline earnings.</summary>
public static class Returning
{
    [Shot]
    public static void DailyRewards(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12).WithStreakDayDue(3));
        game.Wait(1);
        studio.Snap("daily-third-day");
        // The path goes through Today, so the button pressed is the one inside that node.
        game.Press("Today/ClaimButton");
        game.Wait(0.6f);
        studio.Snap("daily-claimed");
    }

    [Shot]
    public static void LastDay(Studio studio)
    {
        studio.Start(save => save.AtLevel(12).WithStreakDayDue(7)).Wait(1);
        studio.Snap("daily-last-day");
    }

    [Shot]
    public static void OfflineEarnings(Studio studio)
    {
        var game = studio.Start(save => save.AtLevel(12));
        // The absence is played on a running game, not written into the save.
        game.ComeBack(TimeSpan.FromHours(4));
        game.Wait(1);
        studio.Snap("offline-earnings");
    }
}
