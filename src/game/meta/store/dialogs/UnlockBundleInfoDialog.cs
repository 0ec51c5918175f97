/*
 * Shows how the two unlock bundles differ, one benefit to a line. Build is the template's factory:
 * it lays out the window, collects the parts and only then creates the dialog around them. OnAwake
 * conceals those parts and InAnimationStarted plays them in, so the order of the list is the order
 * of arrival.
 */
namespace CrateMarch;

/// <summary>
/// Sets the two unlock bundles side by side. It is a dialog of its own, so that it dims the store and the tab bar as every
/// other explanation does, and has the one way out that they have.
/// </summary>
public sealed class UnlockBundleInfoDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    /// <summary>
    /// The heads and the lines share this width, so the offsets that Columns measures from the
    /// right edge put each figure under its head.
    /// </summary>
    private const float RowWidth = 880;

    /// <summary>In the order in which they arrive.</summary>
    public required IReadOnlyList<Node> Parts { get; init; }

    public void OkButtonClicked() => Hide();

    protected override float AnimationInTime() => 0.01f;

    protected override float AnimationOutTime() => 0.01f;

    /// <summary>
    /// Done before the opening animation, or the parts would be seen in place before they arrive.
    /// </summary>
    protected override void OnAwake() => Entrance.Conceal(Parts);

    protected override void InAnimationStarted()
    {
        base.InAnimationStarted();
        Entrance.Play(this, Parts, interval: 0.15f);
    }

    private static UnlockBundleInfoDialog Build(Node root)
    {
        var body = root.Window("Unlock Bundles", 980, 1240, RibbonColor.Purple).Body;
        var half = StoreProduct.Of(StoreEntryType.UnlockHalfBundle)!.Unlock!;
        var all = StoreProduct.Of(StoreEntryType.UnlockAllBundle)!.Unlock!;
        Columns(body.Box("Names", Spot.Top(0, -35, RowWidth, 70)), "Half", "All");

        List<Node> parts = [];
        // The total over the kinds: 3 kinds with 2 cubes each would show 6.
        Line("cubes/epic", "Special cubes in your next chests", unlock => unlock.Kinds.Count * unlock.CubesPerKind);
        // LastSlot is an index from zero, so a last slot of 3 shows as 4 slots.
        Line("icons/lock-open", "Special slots unlocked", unlock => unlock.LastSlot + 1);
        Line("icons/arrow-up", "Skip ahead to level", unlock => unlock.LevelCounter + 1);
        Line("icons/power", "Army raised to at least", unlock => unlock.EquipmentLevel);

        const string Note = "Already that far? Then your level and your army stay as they are.";
        // Added after the four lines because Line places itself by parts.Count; an earlier note
        // would push the later lines down a row.
        parts.Add(body.Label("Note", Note, TextStyles.Sentence.Sized(38), Spot.Bottom(0, 225, 820, 110)).Node);
        var foot = body.Box("Foot", Spot.Bottom(0, 80, 420, 150));
        var ok = foot.Button("OkButton", "OK", ButtonColor.Green, Spot.Fill());
        // Parts is required and set only at creation, so the dialog comes after the layout, and
        // the button's handler, which needs the dialog, is attached last.
        var dialog = new UnlockBundleInfoDialog { Parts = [.. parts, foot] };
        ok.OnClick(dialog.OkButtonClicked);
        return dialog;

        void Line(string icon, string text, Func<BundleUnlock, int> value)
        {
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
