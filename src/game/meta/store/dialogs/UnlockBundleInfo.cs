/*
 * Builds a hidden panel that compares the two unlock bundles, with figures read from their
 * StoreProduct data. Build adds the column heads, a line for each benefit, a note and a button,
 * then returns the panel and its parts; showing and animating them is left to the caller. The
 * window's own closing control and the OK button both run the given action.
 */
namespace CrateMarch;

/// <summary>The store's panel that sets the two unlock bundles side by side.</summary>
public static class UnlockBundleInfo
{
    private const float RowWidth = 880;

    /// <returns>The hidden panel, and its parts in the order in which they arrive.</returns>
    public static (Node Panel, IReadOnlyList<Node> Parts) Build(Node root, Action close)
    {
        var panel = root.Blocker("BundleInfo", Spot.Fill(), Palette.Dim).Node;
        var body = panel.Window("Unlock Bundles", 980, 1240, RibbonColor.Purple).Closable(close).Body;
        // Both products must exist and carry an Unlock; the "!" only quiets the compiler, and a
        // null would throw while the panel is built.
        var half = StoreProduct.Of(StoreEntryType.UnlockHalfBundle)!.Unlock!;
        var all = StoreProduct.Of(StoreEntryType.UnlockAllBundle)!.Unlock!;
        Columns(body.Box("Names", Spot.Top(0, -35, RowWidth, 70)), "Half", "All");

        List<Node> parts = [];
        Line("cubes/epic", "Special cubes in your next chests", unlock => unlock.Kinds.Count * unlock.CubesPerKind);
        Line("icons/lock-open", "Special slots unlocked", unlock => unlock.LastSlot + 1);
        Line("icons/arrow-up", "Skip ahead to level", unlock => unlock.LevelCounter + 1);
        Line("icons/power", "Army raised to at least", unlock => unlock.EquipmentLevel);

        const string Note = "Already that far? Then your level and your army stay as they are.";
        parts.Add(body.Label("Note", Note, TextStyles.Sentence.Sized(38), Spot.Bottom(0, 225, 820, 110)).Node);
        var foot = body.Box("Foot", Spot.Bottom(0, 80, 420, 150));
        foot.Button("OkButton", "OK", ButtonColor.Green, Spot.Fill()).OnClick(close);
        return (panel.Hidden(), [.. parts, foot]);

        void Line(string icon, string text, Func<BundleUnlock, int> value)
        {
            // The number of parts so far is the row index: the lines sit at -160, -335, -510 and
            // -685, and a height of 160 leaves 15 between them.
            var line = body.Inset("Line", Spot.Top(0, -160 - 175 * parts.Count, RowWidth, 160));
            line.Picture("Icon", icon, Spot.Left(85, 0, 120));
            line.Label("Text", text, TextStyles.Sentence.Sized(40).LeftAligned(), Spot.Fill(165, 14, 330, 14));
            Columns(line, $"{value(half)}", $"{value(all)}");
            parts.Add(line);
        }
    }

    private static void Columns(Node line, string half, string all)
    {
        line.Label("Half", half, TextStyles.Number.Sized(62), Spot.Right(-250, 0, 150, 80));
        line.Label("All", all, TextStyles.Number.Sized(62), Spot.Right(-95, 0, 150, 80)).Tinted(Palette.Coin);
    }
}
