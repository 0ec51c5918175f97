/*
 * Builds a tile of the flag chooser, takes its id and picture through Initialize, and hands that
 * id to the dialog when tapped.
 */
namespace CrateMarch;

/// <summary>One flag of the chooser. The player's present one is gold, and ticked.</summary>
public sealed class SelectBadgeEntry(SelectBadgeDialog badgeDialog, Image flagImage) : Component
{
    public int flagId { get; private set; }

    public static SelectBadgeEntry Build(ScrollView list, int id, SelectBadgeDialog dialog)
    {
        // The gold plate and the tick are settled here from the stored id; Initialize sets only
        // the id and the picture.
        bool isChosen = id == Storage.PlayerFlagId.Value;
        var tile = list.Items.Plate($"Flag{id}", isChosen ? Palette.Coin : Palette.Sky, Spot.Sized(200, 160));
        var entry = tile.Add(new SelectBadgeEntry(dialog, tile.Picture("Picture", sprite: null, Spot.Center(0, 5, 150, 106))));
        if (isChosen) tile.Picture("Tick", "icons/check", Spot.BottomRight(-32, 36, 80));

        tile.Get<Image>().CatchesPointer = true;
        // The button is given the list so that a drag begun on a tile can scroll it.
        tile.Add(new ScrollEntryButton(tile) { scrollRectParent = list }).PointerUp.Listen(entry.OnButtonClicked);
        return entry;
    }

    public void Initialize(int id) => (flagId, flagImage.Sprite) = (id, FlagPool.Standard[id]);

    public void OnButtonClicked() => badgeDialog.ChooseBadge(flagId);
}
