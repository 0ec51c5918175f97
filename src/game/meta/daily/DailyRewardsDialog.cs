namespace CrateMarch;

/// <summary>The seven days of the login streak, of which today's can be claimed.</summary>
public sealed class DailyRewardsDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    public List<DailyRewardEntry> Entries { get; } = [];

    public override void OnCreate()
    {
        foreach (var (day, entry) in Entries.Index()) entry.Initialize(day, StateOf(day));
    }

    /// <summary>The rewards are stored together with the mark, so that closing the game before they fly loses nothing.</summary>
    public void OnRewardClaimed(DailyRewardEntry entry, IReadOnlyList<DailyRewardItem> rewards)
    {
        if (Storage.TodayLoginClaimed.Value) return;
        Storage.TodayLoginClaimed.Value = true;
        Grant(animate: false);
        entry.Celebrate();
        new Sequence(this).At(0.25f, () => Grant(animate: true)).At(1.5f, CloseDialog);

        void Grant(bool animate)
        {
            foreach (var reward in rewards)
            {
                if (reward.Currency is not { } kind) continue;
                UIMgr.Instance.AddMoney(reward.Amount, animate, addToStorage: !animate, animationType: kind);
            }
        }
    }

    public void CloseDialog() => Hide();

    private static DailyRewardState StateOf(int day) => (day - Storage.LoginDays.Value) switch
    {
        > 0 => DailyRewardState.Locked,
        0 when !Storage.TodayLoginClaimed.Value => DailyRewardState.Claimable,
        _ => DailyRewardState.Claimed,
    };

    private static DailyRewardsDialog Build(Node root)
    {
        var dialog = new DailyRewardsDialog();
        var body = root.Window("Daily Rewards", 980, 1440, RibbonColor.Gold).Closable(dialog.CloseDialog).Body;
        body.Amount("Invitation", "icons/calendar", "Come back every day!", Spot.Top(0, -36, 800, 66));
        foreach (var (day, rewards) in DailyRewardItem.Week.Index())
        {
            var spot = rewards.Length == 1
                ? Spot.Top((day % 3 - 1) * 302, -274 - day / 3 * 392, 290, 378)
                : Spot.Bottom(0, 196, 894, 392);
            dialog.Entries.Add(DailyRewardEntry.Build(body.Box($"Day{day + 1}", spot), dialog, rewards));
        }
        return dialog;
    }
}
