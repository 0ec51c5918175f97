using System.Globalization;

namespace CrateMarch;

/// <summary>The looks of the store's tiles. Each is named after its <see cref="StoreEntryType"/>.</summary>
public static partial class StoreTiles
{
    public const float Width = 1000;
    public const float Gap = 20;
    public const float PackHeight = 500;
    public const float ChestHeight = 580;

    /// <summary>The middle of the band along the top of every card.</summary>
    private const float BandY = -64;

    public static string Grouped(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A third of a row: coins or gems.</summary>
    public static void Pack(Node row, StoreEntryType type, string art)
    {
        var product = StoreProduct.Of(type);
        bool gems = product is { Gems: > 0 };
        int amount = product is null ? ShopManager.VideoCoins : product.Coins + product.Gems;

        var (tile, card) = Tile(row, type, gems ? CardColor.Purple : CardColor.Blue, (Width - 2 * Gap) / 3, PackHeight);
        card.Amount("Amount", gems ? "icons/gem" : "icons/coin", Grouped(amount), Spot.Across(Anchor.Top, BandY, 62, 36));
        card.Picture("Glow", "fx/glow", Spot.Center(0, 10, 300));
        card.Picture("Picture", art, Spot.Center(0, 18, 290, 232));

        var foot = Spot.Bottom(0, 92, 264, 108);
        var button = product is null ? Sign(card, "Video", "FREE", ButtonColor.Orange, foot, "icons/video") : Price(card, foot);
        tile.Add(new StoreEntry
        {
            storeEntryType = type,
            priceText = button.Label,
            x2OptionalLabel = product is null ? null : Sticker(card, "Double", "x2", Spot.TopRight(-58, -152, 104)),
        });
    }

    /// <summary>The tile holds its place in the list; the card on it gives way to a press.</summary>
    private static (Node Tile, Node Card) Tile(Node parent, StoreEntryType type, CardColor color, float width, float height)
    {
        var tile = parent.Blocker($"{type}", Spot.Sized(width, height)).Node;
        var card = tile.Card("Card", color, Spot.Fill());
        card.Get<Image>().SliceScale = 1.3f;
        Well(card, "Band", color, Spot.Across(Anchor.Top, BandY, 80, 26));
        tile.Add(new ShopEntryButton(card));
        return (tile, card);
    }

    /// <summary>A darker patch of a card. Warm cards get a warm one, since ink would turn them to mud.</summary>
    private static Node Well(Node parent, string name, CardColor on, Spot spot)
    {
        var shade = on is CardColor.Gold or CardColor.Orange ? Color.Hex(0xB8400A).WithAlpha(0.6f) : Palette.Ink.WithAlpha(0.38f);
        return parent.Picture(name, "kit/rounded", spot).Tinted(shade).Node;
    }

    private static void Heading(Node card, string text) =>
        card.Label("Title", text, TextStyles.Title.Sized(56), Spot.Across(Anchor.Top, BandY, 80, 104));

    /// <summary>Looks like a button and leaves the press to the tile.</summary>
    private static IconLabel Sign(Node parent, string name, string text, ButtonColor color, Spot spot, string? icon = null) =>
        parent.Box(name, spot).ButtonFace(text, color, icon).Content;

    private static IconLabel Price(Node card, Spot spot) =>
        Sign(card, "Price", "", Sdk.PurchasesEnabled ? ButtonColor.Green : ButtonColor.Grey, spot);

    private static OstrelButton InfoButton(Node card) =>
        card.PictureButton("InfoButton", "icons/info", Spot.TopLeft(66, BandY, 80));

    /// <summary>A turning rosette with a few letters on it.</summary>
    public static Node Sticker(Node parent, string name, string text, Spot spot)
    {
        var sticker = parent.Box(name, spot);
        sticker.Picture("Rosette", "kit/badge", Spot.Fill()).Node.Add(new PlayerShopRotator { speed = new Vector3(0, 0, -20) });
        float size = sticker.Rect.Height;
        var letters = sticker.Label("Text", text, TextStyles.Number.Sized(size * 0.44f), Spot.Fill(size * 0.15f));
        letters.Node.LocalEuler = new Vector3(0, 0, 10);
        return sticker;
    }
}
