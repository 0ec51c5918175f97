namespace CrateMarch.Driver;

/// <summary>
/// Closes the game, as a player or a dying battery would, at the moments when it owes something: in a win's run through the walls,
/// between that run and its end screen, on the end screen, in the middle of a spin, on the offline offer and on the day's rewards.
/// Between closings it sees that a waiting offer keeps the time away that it pays for.
/// </summary>
internal sealed class Closings(Dice dice, Journal journal, Action<TimeSpan>? restart)
{
    /// <summary>For each move made at one of those moments.</summary>
    private const int Odds = 8;

    private DateTime countedFrom = Storage.PreviousAppCameBackTime.Value;

    /// <returns>Whether the game was closed and started again.</returns>
    public bool CloseNow()
    {
        if (restart is null || Moment() is not { } moment || !dice.OneIn(Odds)) return false;
        journal.Count($"close on {moment}");
        restart(dice.OneIn(4) ? TimeSpan.FromHours(dice.Range(1, 48)) : TimeSpan.FromSeconds(dice.Range(0, 90)));
        return true;
    }

    /// <summary>After every step. The time is put forward only by an answer, in the step that hides the buttons.</summary>
    public void Watch()
    {
        var since = Storage.PreviousAppCameBackTime.Value;
        if (since != countedFrom && Closing.Dialogs<OfflineEarningsDialog>().Any(Closing.IsUnanswered))
        {
            throw new SoakFailure("The time away stopped counting before its offer was answered");
        }
        countedFrom = since;
    }

    private static string? Moment() =>
        Closing.Dialogs<LevelCompletedDialog>().Any() ? "the end screen"
        : GMgr.Instance.SatisfyingFinishAnimation ? "a win's run through the walls"
        : Closing.EndScreenHolds ? "a win before its end screen"
        : Closing.Dialogs<SpinWheelDialog>().Any(Closing.IsSpinning) ? "a spin"
        : Closing.Dialogs<OfflineEarningsDialog>().Any(Closing.IsUnanswered) ? "the offline offer"
        : Closing.Dialogs<DailyRewardsDialog>().Any() ? "the day's rewards"
        : null;
}
