/*
 * Lays out the tiles of the three chests. The normal and the epic chest stack alternative faces on
 * one card, and their entry components switch between these as keys, gifts and videos come into
 * play. The bunch has a single gem price and needs only a plain StoreEntry. The signs just look
 * like buttons, since the press belongs to the whole tile.
 */
namespace CrateMarch;

public static partial class StoreTiles
{
    /// <summary>
    /// Shared by the key and the gem sign of the epic chest, so the button stays in place when one
    /// replaces the other.
    /// </summary>
    private static readonly Spot ChestFoot = Spot.Bottom(0, 100, 400, 124);

    /// <summary>A whole row. Returns the tile.</summary>
    public static Node NormalChest(Node list)
    {
        var (tile, card) = Tile(list, StoreEntryType.SpecialChest, CardColor.Green, Width, 410);
        Heading(card, "Normal Chest");
        card.Rays("Light", Palette.Coin.WithAlpha(0.5f), Spot.Left(268, -30, 340));
        card.Picture("Picture", "chests/normal", Spot.Left(268, -28, 290)).Node.Floating(6);

        // Used by all three faces, so that text and button don't move when the entry swaps one
        // face for another.
        var (line, foot) = (Spot.Right(-262, 42, 444, 60), Spot.Right(-262, -68, 444, 128));
        // Each face fills the card. They lie on top of one another, and it is the entry's
        // UpdateView that hides all but one.
        Node Face(string name, string text)
        {
            var face = card.Box(name, Spot.Fill());
            face.Label("Line", text, TextStyles.Number.Sized(46), line);
            return face;
        }

        var keys = Face("Keys", "A cube for every key!");
        var free = Face("Free", "Your gift for today!");
        // Left empty because the entry takes this label as its timeText and writes the countdown
        // there. Face adds it before the sign below puts a second label into the same box.
        var video = Face("Video", "");
        Sign(free, "Sign", "FREE", ButtonColor.Sky, foot).Node.Parent!.Pulsing(0.03f).Shine(Spot.Fill(18, 10, 18, 26));
        Sign(video, "Sign", "Open", ButtonColor.Orange, foot, "icons/video");
        var entry = tile.Add(new StoreEntry_SpecialChest
        {
            storeEntryType = StoreEntryType.SpecialChest,
            keysWrapper = keys,
            keysText = Sign(keys, "Sign", "", ButtonColor.Sky, foot, "icons/key-normal").Label,
            freeWrapper = free,
            adWrapper = video,
            timeText = video.FindInChildren<Label>()!,
            exclamationMark = card.AttentionDot("ExclamationMark", 68),
        });
        InfoButton(card).OnClick(entry.InfoClick);
        return tile;
    }

    /// <summary>Half of a row.</summary>
    public static void EpicChest(Node row)
    {
        var (tile, card) = ChestCard(row, StoreEntryType.EpicChest, "Epic Chest", "chests/epic", 300);
        // Keys and Gems cover the same area. StoreEntry_EpicChest shows Keys while the player has
        // epic keys and Gems otherwise.
        var keys = card.Box("Keys", Spot.Fill());
        var gems = card.Box("Gems", Spot.Fill());
        Sign(gems, "Sign", Grouped(ShopManager.EpicChestPrice), ButtonColor.Sky, ChestFoot, "icons/gem");
        var entry = tile.Add(new StoreEntry_EpicChest
        {
            storeEntryType = StoreEntryType.EpicChest,
            keysWrapper = keys,
            keysText = Sign(keys, "Sign", "", ButtonColor.Green, ChestFoot, "icons/key-epic").Label,
            currencyWrapper = gems,
            exclamationMark = card.AttentionDot("ExclamationMark", 68),
        });
        InfoButton(card).OnClick(entry.InfoClick);
    }

    /// <summary>Half of a row.</summary>
    public static void BunchOfChests(Node row)
    {
        var (tile, card) = ChestCard(row, StoreEntryType.BunchOfChests, "Epic Bunch", "chests/bunch", 310);
        Sticker(card, "Count", $"x{ShopManager.BunchSize}", Spot.TopRight(-84, -184, 130));
        Sign(card, "Price", Grouped(ShopManager.BunchPrice), ButtonColor.Sky, ChestFoot, "icons/gem");
        // The type has no product, so this entry looks up no price. The gem price above is fixed
        // when the tile is built.
        InfoButton(card).OnClick(tile.Add(new StoreEntry { storeEntryType = StoreEntryType.BunchOfChests }).InfoClick);
    }

    private static (Node Tile, Node Card) ChestCard(Node row, StoreEntryType type, string title, string art, float size)
    {
        // Two of these and the gap between them fill a row: (1000 - 20) / 2 = 490 each.
        var (tile, card) = Tile(row, type, CardColor.Purple, (Width - Gap) / 2, ChestHeight);
        card.Rays("Light", Palette.Gem.WithAlpha(0.6f), Spot.Center(0, 25, 400));
        Heading(card, title);
        card.Picture("Picture", art, Spot.Center(0, 22, size));
        return (tile, card);
    }
}
