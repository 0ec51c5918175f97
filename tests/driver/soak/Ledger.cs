using static CrateMarch.UICoinsAnimation;

namespace CrateMarch.Driver;

/// <summary>
/// Sees that nothing is paid twice: a step that makes the player richer or opens a chest must show a receipt that no
/// earlier step has used.
/// </summary>
internal sealed class Ledger(Journal journal)
{
    private readonly HashSet<string> used = [];
    private readonly HashSet<BaseDialog> chests = [];
    private HashSet<string> dailyMarks = [];
    private Wealth? before;
    private (int Chests, int Spins, int ChestDay, int SpinDay) allowance;
    private bool wheelTurned;
    /// <summary>Videos and purchase sheets that are up. One pays as it closes, perhaps under another that opened since.</summary>
    private readonly List<Canvas> modals = [];
    private bool modalClosed;
    private bool wasAtLastWall;
    private int battles;
    private int revives;
    private bool spinOwed;

    private static OstrelTimeManager Daily => OstrelTimeManager.Instance;

    public void NoteBattle() => battles++;

    /// <summary>The battle goes on, and its next end screen holds a pay of its own.</summary>
    public void NoteRevive() => revives++;

    /// <param name="dialogs">Those that are open.</param>
    public void Check(IReadOnlyList<BaseDialog> dialogs)
    {
        modalClosed = modals.RemoveAll(canvas => !canvas.IsLive) > 0;
        if (Canvas.Modal is { } modal && !modals.Contains(modal)) modals.Add(modal);

        bool openedChest = false;
        foreach (var dialog in dialogs) openedChest |= dialog is OpenChestDialog && chests.Add(dialog);

        if (before is null) used.UnionWith(Receipts(dialogs));
        var (then, now) = (before ?? Wealth.Now, Wealth.Now);
        var left = (Chests: Daily.DailyItem_SpecialChest.RemainingItems.Value,
            Spins: Daily.DailyItem_SpinwheelFree.RemainingItems.Value + Daily.DailyItem_SpinwheelRV.RemainingItems.Value,
            ChestDay: Daily.DailyItem_SpecialChest.PreviousDay.Value, SpinDay: Daily.DailyItem_SpinwheelFree.PreviousDay.Value);

        // The day's refill may come in the very step that takes the last free chest or spin, and the count stays as it was.
        bool tookChest = left.Chests < allowance.Chests || left.ChestDay != allowance.ChestDay;
        bool wheelTurns = dialogs.OfType<SpinWheelDialog>().Any(Turns);
        bool tookSpin = left.Spins < allowance.Spins || (wheelTurns && !wheelTurned && left.SpinDay != allowance.SpinDay);

        bool gained = openedChest || now.HasMoreOfAnything(then);
        spinOwed |= tookSpin || (!gained && then.Gems - now.Gems == SpinWheelDialog.PAID_SPIN_COST);
        if (gained)
        {
            string cause = Cause(dialogs, spent: then.HasMoreOfAnything(now) || tookChest)
                ?? throw new SoakFailure($"Paid twice, or for nothing: {then} became {now}");
            journal.Count($"paid for {cause}");
        }

        if (dialogs.Count > 0) dailyMarks = [.. DailyMarks()];
        (before, allowance, wheelTurned) = (now, left, wheelTurns);
        wasAtLastWall = GMgr.SatFinishLastWallReachedInPreviousGame || GMgr.IsLastWallChestHeld;
    }

    /// <summary>From the start of a spin until the wheel is stopped.</summary>
    private static bool Turns(SpinWheelDialog wheel) => wheel.Node.Subtree().Any(node => node is { Name: "Stop", ActiveInScene: true });

    /// <summary>What can be claimed again once the game has cleared its mark.</summary>
    private static IEnumerable<string> DailyMarks()
    {
        if (Storage.TodayLoginClaimed.Value) yield return "a login";
        if (QuestManager.Chest1RewardClaimed.Value) yield return "a milestone: 1";
        if (QuestManager.Chest2RewardClaimed.Value) yield return "a milestone: 2";
        if (QuestManager.Chest3RewardClaimed.Value) yield return "a milestone: 3";
        foreach (var quest in QuestManager.Instance.GetRunningQuests())
        {
            if (quest.RewardClaimed.Value) yield return $"a quest: {quest.questType}";
        }
    }

    private IEnumerable<string> Receipts(IReadOnlyList<BaseDialog> dialogs)
    {
        // The end screen's pay is the player's from the moment that it is held: a win holds it as it is booked at its last kill,
        // before its run, offer and advert, and a screen as it opens, even while it waits its turn.
        if (Closing.EndScreenHolds || Stage.FindAll<LevelCompletedDialog>().Any()) yield return $"a battle: {battles} {revives}";

        // Until its screen opens, a win's held coins take the rate of the wall where its run ends, and what its last units bring.
        if (Closing.EndScreenHolds && GMgr.Instance.LevelEnded && !Stage.FindAll<LevelCompletedDialog>().Any())
        {
            yield return $"a win's coins: {battles} {revives} {LevelCompletedDialog.Held(AnimationType.coins)}";
        }
        foreach (var dialog in dialogs)
        {
            if (dialog is OfflineEarningsDialog { collectButton.Node.Active: false })
            {
                yield return $"an absence: {Storage.PreviousAppCameBackTime.Value.Ticks} {dialog.Node.Id}";
            }
        }
        // A win holds the chest from its booking, and a start that follows a closing may still hold it behind its pop-ups.
        bool atLastWall = GMgr.SatFinishLastWallReachedInPreviousGame || GMgr.IsLastWallChestHeld;
        if (wasAtLastWall && !atLastWall) yield return $"the last wall: {battles}";
        yield return $"a promotion: {Storage.CurrentLeagueIndex.Value}";
        yield return $"a promotion's chests: {Preferences.GetInt("League_ChestsPaidIndex", -1)}";
        for (int level = 1; level <= Storage.PlayerLevel.Value; level++)
        {
            if (PlayerExpRewardEntry.ExpRewardClaimed[level]) yield return $"an experience level: {level}";
        }
    }

    private string? Cause(IReadOnlyList<BaseDialog> dialogs, bool spent)
    {
        string[] fresh = [.. Receipts(dialogs).Where(used.Add), .. DailyMarks().Except(dailyMarks)];
        if (fresh is [var receipt, ..]) return receipt.Split(':')[0];
        if (spent) return "gems, a key or the free chest";
        if (modalClosed) return "a video or a purchase";
        if (Input.KeyPressed(Key.R)) return "a shortcut";
        if (Storage.IsTutorialFirst || Storage.IsTutorialSecond) return "the tutorial's cube";
        if (!spinOwed) return null;
        spinOwed = false;
        return "a spin";
    }
}
