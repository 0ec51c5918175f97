/*
 * Builds one tile per flag in the order of the pool, so that a tile's place in the array is also
 * its flag's id, which a tap stores as the player's choice.
 */
namespace CrateMarch;

/// <summary>Offers every flag for the player's league row.</summary>
public sealed class SelectBadgeDialog(ScrollView list) : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    public SelectBadgeEntry[] selectBadgeEntries { get; private set; } = [];
    public LeagueDialog leagueDialog { get; set; } = null!;

    public void Initialize()
    {
        foreach (var (id, entry) in selectBadgeEntries.Index()) entry.Initialize(id);
        // A stored id outside the pool has no tile, and the list is then not scrolled.
        if (selectBadgeEntries.ElementAtOrDefault(Storage.PlayerFlagId.Value) is not { } chosen) return;
        // The tiles need their places before the list can centre on one, so the layout runs first.
        list.Items.Get<FlowLayout>().Arrange();
        list.CenterOn(chosen.Node);
    }

    public void ChooseBadge(int flagId)
    {
        // The call below does not carry the id, so it is stored first.
        Storage.PlayerFlagId.Value = flagId;
        leagueDialog.OnFlagChanged();
        Hide();
    }

    private static SelectBadgeDialog Build(Node root)
    {
        var window = root.Window("Your Flag", 960, 1320, RibbonColor.Purple);
        var list = window.Body.Inset("Inset", Spot.Fill()).ScrollList("Flags", Spot.Fill(7), perRow: 4, spacing: 12);
        var dialog = new SelectBadgeDialog(list);
        dialog.selectBadgeEntries = [.. FlagPool.Standard.flags.Select((_, id) => SelectBadgeEntry.Build(list, id, dialog))];
        window.Closable(dialog.Hide);
        return dialog;
    }
}
