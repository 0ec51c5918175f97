/*
 * Lays out the bundle tiles. Bundle and UnlockBundle both start from BundleCard, which draws the
 * picture, contents and price and adds the StoreEntry that fills the price in. Each then puts its
 * own extras on the returned card. The amounts are read from StoreProduct, so the type passed in
 * must have a product.
 */
namespace CrateMarch;

public static partial class StoreTiles
{
    /// <summary>A whole row. Returns its discount sticker.</summary>
    public static Node Bundle(Node list, StoreEntryType type, string title, string art, CardColor color)
    {
        var card = BundleCard(list, type, title, Sprite.Load(art), color, extraHeight: 0);
        return Sticker(card, "Discount", "-50%", Spot.TopLeft(84, -76, 170));
    }

    /// <summary>A bundle with a line about its head start. Returns the tile.</summary>
    /// <param name="art">A picture of the special cubes that it brings, which the face-lift shows as cannons.</param>
    public static Node UnlockBundle(Node list, StoreEntryType type, string title, string art, CardColor color, Action explain)
    {
        var card = BundleCard(list, type, title, Const.Sprites.Dressed(art), color, extraHeight: 100);
        // Holds only for a type whose product has an Unlock, which means UnlockHalfBundle or
        // UnlockAllBundle. Another type would fail on the null.
        var unlock = StoreProduct.Of(type)!.Unlock!;
        // LastSlot counts from 0, hence the + 1. The half bundle promises 3 * 5 = 15 cubes and 2 +
        // 1 = 3 slots, the full one 5 * 10 = 50 cubes and 5 slots.
        string promise = $"<color=yellow>{unlock.Kinds.Count * unlock.CubesPerKind}</color> special cubes"
            + $"  +  <color=yellow>{unlock.LastSlot + 1}</color> special slots";
        Well(card, "Promise", color, Spot.Across(Anchor.Bottom, 96, 84, 40))
            .Label("Text", promise, TextStyles.Number.Sized(48), Spot.Fill(10));
        InfoButton(card).OnClick(explain);
        // Tile places the card directly on the tile, so the card's parent is the tile itself.
        return card.Parent!;
    }

    /// <summary>A product's coins, gems and keys side by side.</summary>
    public static Node Contents(Node parent, StoreProduct product, CardColor on, Spot spot)
    {
        const float Spacing = 12;
        var row = parent.Row("Contents", spot, Spacing);
        // Three wells and the two gaps between them fill the row: a width of 444 gives (444 - 24)
        // / 3 = 140 each.
        float width = (row.Rect.Width - 2 * Spacing) / 3, height = row.Rect.Height;
        Item("Coins", "icons/coins", Grouped(product.Coins));
        Item("Gems", "icons/gems", Grouped(product.Gems));
        Item("Keys", "icons/key-epic", $"x{product.EpicKeys}");
        return row;

        // Icon and text are sized as shares of the row's height, so the contents keep their
        // proportions in a spot of another size.
        void Item(string name, string icon, string amount)
        {
            var well = Well(row, name, on, Spot.Sized(width, height));
            well.Picture("Icon", icon, Spot.Center(0, height * 0.13f, height * 0.62f));
            var line = Spot.Across(Anchor.Bottom, height * 0.19f, height * 0.3f, 8);
            well.Label("Amount", amount, TextStyles.Number.Sized(height * 0.23f), line);
        }
    }

    private static Node BundleCard(Node list, StoreEntryType type, string title, Sprite art, CardColor color, float extraHeight)
    {
        var (tile, card) = Tile(list, type, color, Width, 520 + extraHeight);
        card.Picture("Glow", "fx/glow", Spot.TopLeft(265, -280, 480, 380));
        Heading(card, title);
        card.Picture("Picture", art, Spot.TopLeft(268, -288, 495, 330));
        Contents(card, StoreProduct.Of(type)!, color, Spot.TopRight(-262, -220, 444, 184));
        var price = Price(card, Spot.TopRight(-262, -396, 444, 128));
        price.Node.Parent!.Shine(Spot.Fill(18, 10, 18, 26));
        // The price label was built empty. StoreEntry writes the localized price into it when it
        // is created.
        tile.Add(new StoreEntry { storeEntryType = type, priceText = price.Label });
        return card;
    }
}
