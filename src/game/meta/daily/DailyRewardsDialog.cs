/*
 * Lays out one entry for each day of DailyRewardItem.Week and pays today's claim. Build makes the
 * entries, OnCreate sets their states from the stored login count and mark, and a click on an
 * entry comes back through OnRewardClaimed. That stores the rewards, celebrates, and puts the
 * flight and the closing on a sequence.
 */
namespace CrateMarch;

/// <summary>The seven days of the login streak, of which today's can be claimed.</summary>
public sealed class DailyRewardsDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    private const float FlightStart = 0.25f;

    public List<DailyRewardEntry> Entries { get; } = [];

    public override void OnCreate()
    {
        foreach (var (day, entry) in Entries.Index()) entry.Initialize(day, StateOf(day));
    }

    /// <summary>
    /// The rewards are stored together with the mark, so that closing the game before they fly loses nothing. The balances
    /// count up as they fly all the same.
    /// </summary>
    public void OnRewardClaimed(DailyRewardEntry entry, IReadOnlyList<DailyRewardItem> rewards)
    {
        // Turns away a second click in the time before the dialog closes.
        if (Storage.TodayLoginClaimed.Value) return;
        Storage.TodayLoginClaimed.Value = true;
        var grants = rewards.Where(reward => reward.Currency is not null).ToList();
        foreach (var reward in grants) UIMgr.Instance.StoreBeforeShowing(reward.Amount, reward.Currency!.Value, FlightStart);
        entry.Celebrate();
        new Sequence(this).At(FlightStart, Fly).At(1.5f, CloseDialog);

        void Fly()
        {
            foreach (var reward in grants)
            {
                // The amounts were stored above, so adding them to storage here would pay twice.
                UIMgr.Instance.AddMoney(reward.Amount, addToStorage: false, animationType: reward.Currency!.Value);
            }
        }
    }

    public void CloseDialog() => Hide();

    /// <summary>
    /// LoginDays serves as today's zero-based index: at 2, days 0 and 1 are claimed, day 2 hangs on
    /// the mark, and 3 to 6 are locked.
    /// </summary>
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
            // The first six stand in two rows of three: day 4 gets x = 0 and y = -274 - 392 =
            // -666. The day with three rewards takes the wide spot at the bottom.
            var spot = rewards.Length == 1
                ? Spot.Top((day % 3 - 1) * 302, -274 - day / 3 * 392, 290, 378)
                : Spot.Bottom(0, 196, 894, 392);
            dialog.Entries.Add(DailyRewardEntry.Build(body.Box($"Day{day + 1}", spot), dialog, rewards));
        }
        return dialog;
    }
}
