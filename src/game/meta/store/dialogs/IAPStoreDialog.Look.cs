/*
 * Lays out the store page: a scrolling list of headed sections and tiles, with the currency pills,
 * the close button and a hidden hand outside the list. The constructor adds items in the order
 * they appear, and Section and Packs cover the repeated shapes. It keeps the nodes that the dialog
 * later fills, hides or animates. ChestsPosition is a fixed scroll position, so adding, removing
 * or resizing tiles means checking that it still shows the epic chests.
 */
using static CrateMarch.StoreEntryType;
using static CrateMarch.StoreTiles;

namespace CrateMarch;

public sealed partial class IAPStoreDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(root => new IAPStoreDialog(root));

    private readonly Label keysText;
    private readonly Node epicKeysAnimationTarget;
    private readonly ScrollView scrollRect;
    private readonly Node hand;
    private readonly Node specialChestEntry;
    /// <summary>
    /// OnAwake shows either the two unlock bundles or the two percent labels, never both, depending
    /// on the discount offers config.
    /// </summary>
    private readonly Node bundleUnlockAll;
    private readonly Node bundleUnlockHalf;
    private readonly Node beginnersBundlePercentLabel;
    private readonly Node masterBundlePercentLabel;

    /// <summary>
    /// The order matters: the normal chest is in view on opening, the epic chests at <see cref="ChestsPosition"/>, and both
    /// currencies at the bottom.
    /// </summary>
    private IAPStoreDialog(Node root)
    {
        scrollRect = root.Page().ScrollList("List", Spot.Fill(), spacing: Gap);
        var list = scrollRect.Items;

        Section(list, "Daily Chest", RibbonColor.Green);
        specialChestEntry = NormalChest(list);

        Section(list, "Special Offers", RibbonColor.Red);
        beginnersBundlePercentLabel = Bundle(list, BeginnersBundle, "Beginner's Bundle", "shop/bundle-beginner", CardColor.Blue);
        bundleUnlockHalf = UnlockBundle(
            list, UnlockHalfBundle, "Unlock Half Bundle", "shop/bundle-unlock-half", CardColor.Purple, VipPackInfoClicked);
        bundleUnlockAll = UnlockBundle(
            list, UnlockAllBundle, "Unlock All Bundle", "shop/bundle-unlock-all", CardColor.Orange, VipPackInfoClicked);

        Section(list, "Epic Chests", RibbonColor.Purple);
        var chests = list.Row("Chests", Spot.Sized(Width, ChestHeight), Gap);
        // The class name is written out because EpicChest and BunchOfChests are also members of
        // StoreEntryType, which is imported statically as well.
        StoreTiles.EpicChest(chests);
        StoreTiles.BunchOfChests(chests);
        masterBundlePercentLabel = Bundle(list, MasterBundle, "Master Bundle", "shop/bundle-master", CardColor.Gold);

        Packs(list, "Gems", RibbonColor.Blue, [Gems1, Gems2, Gems3]);
        Packs(list, "Coins", RibbonColor.Gold, [Coins1, Coins2, Coins3]);
        const string Footnote = "x2: a pack pays double the first time you buy it.";
        list.Label("Footnote", Footnote, TextStyles.Sentence.Sized(40), Spot.Sized(Width, 70));
        // An empty item that only lengthens the list, so the footnote can scroll clear of the
        // bottom edge.
        list.Box("ClearOfTheTab", Spot.Sized(Width, 20));

        // The pills and the close button hang on the root, not on the list, so they stay in place
        // while it scrolls.
        TopBar.RepeatCoins(root, "CoinsPill");
        TopBar.RepeatGems(root, "GemsPill");
        var keys = root.Pill("KeysPill", "icons/key-epic", Spot.TopRight(-845, -85, 150, 76));
        (keysText, epicKeysAnimationTarget) = (keys.Value, keys.Icon.Node);
        root.CloseButton(Spot.TopLeft(66, -85, 100)).OnClick(OnCloseClick);

        hand = root.Picture("Hand", "icons/hand", Spot.Center(120, -200, 240)).Hidden().Node;
    }

    private static void Section(Node list, string title, RibbonColor color) =>
        list.Box($"{title} Header", Spot.Sized(Width, 130)).Ribbon("Ribbon", title, Spot.Center(0, -16, 760, 140), color);

    private static void Packs(Node list, string currency, RibbonColor color, StoreEntryType[] sizes)
    {
        Section(list, currency, color);
        var row = list.Row($"{currency}Packs", Spot.Sized(Width, PackHeight), Gap);
        // Index counts from 0, so the three gem packs take shop/gems-1 to shop/gems-3. The
        // currency's name is part of the art path, and the order of sizes decides which picture
        // each pack gets.
        foreach (var (index, type) in sizes.Index()) Pack(row, type, $"shop/{currency.ToLowerInvariant()}-{index + 1}");
    }
}
