using static CrateMarch.UICoinsAnimation;

namespace CrateMarch.Driver;

/// <summary>
/// What a game that is closed now leaves owing, and what its next start must have done about it: pay what a won battle, an end
/// screen or a spin held, once; make an unanswered offer and an unclaimed day again; and change nothing else.
/// </summary>
internal sealed class Closing
{
    private readonly string progress = Invariants.Progress();
    private readonly int level = Storage.LevelTotal.Value;
    private readonly Wealth wealth = Wealth.Now;
    private readonly List<string> cubes = Cubes();
    private readonly bool spinIsOwed = RewardManager.IsSpinOwed || Dialogs<SpinWheelDialog>().Any(IsSpinning);
    private readonly bool chestIsHeld = GMgr.IsLastWallChestHeld;

    /// <summary>The player has seen the win from its last kill on, so the save that the close leaves must have it.</summary>
    private readonly bool winIsLost = GMgr.Instance.SatisfyingFinishAnimation && !EndScreenHolds;

    private readonly DateTime? unansweredSince =
        Dialogs<OfflineEarningsDialog>().Any(IsUnanswered) ? Storage.PreviousAppCameBackTime.Value : null;
    private readonly int? unclaimedDay =
        Dialogs<DailyRewardsDialog>().Any() && !Storage.TodayLoginClaimed.Value ? Storage.LoginDays.Value : null;
    private readonly int launchDay = Storage.PreviousLaunchDay.Value;

    /// <summary>Those that are up, and those that wait their turn.</summary>
    public static IEnumerable<T> Dialogs<T>() where T : BaseDialog =>
        DialogMgr.Instance.CurrentCanvas.Node.Children.Select(node => node.Find<T>()).OfType<T>().Where(dialog => dialog.IsAlive);

    /// <summary>From the start of a spin until its prize is paid, the wheel cannot be closed.</summary>
    public static bool IsSpinning(SpinWheelDialog wheel) =>
        wheel.Node.Subtree().Any(node => node.Name == "CloseButton" && !node.Active);

    public static bool IsUnanswered(OfflineEarningsDialog offer) => offer.collectButton.Node.Active;

    /// <summary>An ended level's pay is held in the save: from the booking of a win, or from the opening of its screen.</summary>
    public static bool EndScreenHolds =>
        LevelCompletedDialog.Held(AnimationType.coins) > 0 || LevelCompletedDialog.Held(AnimationType.gems) > 0;

    /// <summary>A spin or a chest of the last run that is still owed waits, as every parked grant does, for no dialog.</summary>
    private static bool StillOwes => RewardManager.IsSpinOwed || GMgr.IsLastWallChestHeld;

    public void Check()
    {
        if (winIsLost) throw new SoakFailure("A win closed in its run through the walls held nothing of its pay");
        if (EndScreenHolds) throw new SoakFailure("The start left an end screen's pay held");
        if (StillOwes && !DialogMgr.Instance.AreThereActiveDialogs)
        {
            throw new SoakFailure("The start left a chest or a spin owing with no dialog in front of it");
        }
        CheckProgress();
        CheckOffer();
        CheckDay();
    }

    private static List<string> Cubes() =>
        [.. MenuSlots.CubesIn(MenuSlots.Instance.AllSlots).Select(cube => $"{cube.MenuCubeType}{cube.Value}")];

    /// <summary>
    /// An end screen's pay counts in the wealth already. A spin's prize, or the chest of a win whose screen never came, is more
    /// of one thing, and of nothing else.
    /// </summary>
    private void CheckProgress()
    {
        string after = Invariants.Progress();
        if ((!spinIsOwed && !chestIsHeld) || StillOwes)
        {
            if (after != progress) throw new SoakFailure($"A restart changed {progress} to {after}");
            return;
        }

        // What is left of the board once every cube of before has been found on it is what the prize added.
        var (now, added) = (Wealth.Now, Cubes());
        bool kept = Storage.LevelTotal.Value == level && !wealth.HasMoreOfAnything(now) && cubes.All(added.Remove);
        bool[] grown = [now.Coins > wealth.Coins, now.Gems > wealth.Gems, now.Keys > wealth.Keys, now.EpicKeys > wealth.EpicKeys,
            added.Count > 0];
        if (kept && grown.Count(grew => grew) == 1) return;
        throw new SoakFailure($"A spin under way or a held chest was not paid once at the start: {progress} became {after}");
    }

    /// <summary>The time that an unanswered offer counts from stands, unless the time since no longer earns an offer.</summary>
    private void CheckOffer()
    {
        if (unansweredSince is not { } since || Storage.PreviousAppCameBackTime.Value == since) return;
        if ((OstrelTimeManager.TimeNow - since).TotalMinutes > 21) throw new SoakFailure("An unanswered offline offer was lost");
    }

    /// <summary>
    /// The same day again, or the next if the calendar has moved on to another; never a day skipped. A shortcut may have
    /// taken the level counter back to where the streak does not count yet.
    /// </summary>
    private void CheckDay()
    {
        if (unclaimedDay is not { } day || Storage.LevelTotal.Value <= 6) return;
        int expected = Storage.PreviousLaunchDay.Value == launchDay ? day : (day + 1) % GMgr.StreakLength;
        if (Dialogs<DailyRewardsDialog>().Any() && Storage.LoginDays.Value == expected) return;
        throw new SoakFailure($"Day {day + 1} was left unclaimed, and the start offered day {Storage.LoginDays.Value + 1}");
    }
}
