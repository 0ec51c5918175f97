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
    private (long Coins, long Gems, int Keys, int Chests)? before;
    private (int Chests, int Spins) allowance;
    private bool wasUnderModal;
    private int battles;
    private int spinsOwed;

    private static OstrelTimeManager Daily => OstrelTimeManager.Instance;

    public void NoteBattle() => battles++;

    /// <param name="dialogs">Those that are open.</param>
    public void Check(IReadOnlyList<BaseDialog> dialogs)
    {
        foreach (var dialog in dialogs)
        {
            if (dialog is OpenChestDialog) chests.Add(dialog);
        }

        var game = GMgr.Instance;
        var now = (Coins: Storage.CurrencyMain + game.coinsAnimationCount, Gems: Storage.CurrencyGem + game.gemsAnimationCount,
            Keys: Storage.Meta_SpecialChestKeys.Value + Storage.Meta_EpicChestKeys.Value, Chests: chests.Count);
        var left = (Chests: Daily.DailyItem_SpecialChest.RemainingItems.Value,
            Spins: Daily.DailyItem_SpinwheelFree.RemainingItems.Value + Daily.DailyItem_SpinwheelRV.RemainingItems.Value);
        if (before is null) used.UnionWith(Receipts(dialogs));
        var then = before ?? now;

        bool gained = now.Coins > then.Coins || now.Gems > then.Gems || now.Keys > then.Keys || now.Chests > then.Chests;
        bool spent = now.Gems < then.Gems || now.Keys < then.Keys || left.Chests < allowance.Chests;
        if (left.Spins < allowance.Spins || then.Gems - now.Gems == SpinWheelDialog.PAID_SPIN_COST && !gained) spinsOwed = 1;
        if (gained) journal.Count($"paid for {Excuse(dialogs, spent) ?? throw new SoakFailure($"Paid twice, or for nothing: {then} to {now}")}");

        if (gained || journal.Steps % 10 == 0) dailyMarks = [.. DailyMarks()];
        (before, allowance, wasUnderModal) = (now, left, Canvas.Modal is not null);
    }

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
        foreach (var dialog in dialogs)
        {
            if (dialog is LevelCompletedDialog { IsSettled: true }) yield return $"a battle: {battles}";
            if (dialog is OfflineEarningsDialog { collectButton.Node.Active: false })
            {
                yield return $"an absence: {Storage.PreviousAppCameBackTime.Value.Ticks} {dialog.Node.Id}";
            }
        }
        if (GMgr.SatFinishLastWallReachedInPreviousGame) yield return $"the last wall: {battles}";
        yield return $"a promotion: {Storage.CurrentLeagueIndex.Value}";
        yield return $"a promotion's chests: {Preferences.GetInt("League_ChestsPaidIndex", -1)}";
        for (int level = 1; level <= Storage.PlayerLevel.Value; level++)
        {
            if (PlayerExpRewardEntry.ExpRewardClaimed[level]) yield return $"an experience level: {level}";
        }
    }

    private string? Excuse(IReadOnlyList<BaseDialog> dialogs, bool spent)
    {
        string[] fresh = [.. Receipts(dialogs).Where(used.Add), .. DailyMarks().Except(dailyMarks)];
        if (fresh is [var receipt, ..]) return receipt.Split(':')[0];
        if (spent) return "gems, a key or the free chest";
        if (wasUnderModal && Canvas.Modal is null) return "a video or a purchase";
        if (Input.KeyPressed(Key.R)) return "a shortcut";
        return spinsOwed-- > 0 ? "a spin" : null;
    }
}
