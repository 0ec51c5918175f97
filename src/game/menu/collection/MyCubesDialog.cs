/*
 * Shows a card for each row of Kinds and marks it open or locked by the player's level. Build lays
 * out the page and makes the cards, and OnCreate then fills in what depends on the saved level.
 * Kinds, entries, the pictures and the unlock levels are matched by position alone, so a new or
 * moved kind has to change in all of them.
 */
namespace CrateMarch;

/// <summary>The page of the Cubes tab: every kind of cube that can be owned, and when it unlocks.</summary>
public sealed class MyCubesDialog : BaseDialog
{
    /// <summary>
    /// Build is passed as a delegate and reads Kinds, a static field initialized after this one. It
    /// must therefore not run while the class is still being initialized.
    /// </summary>
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    /// <summary>In the order in which they unlock.</summary>
    private static readonly (string Name, string Power, CardColor Color)[] Kinds =
    [
        ("Normal", "Powers your whole army", CardColor.Blue),
        ("Fire", "Sets enemies ablaze", CardColor.Orange),
        ("Electric", "Leaps from foe to foe", CardColor.Gold),
        ("Instakill", "Destroys with one hit", CardColor.Purple),
        ("Drill", "Bores through a column", CardColor.Green),
        ("Laser", "Burns across a row", CardColor.Pink),
    ];

    public required IReadOnlyList<MyCubesEntry> entries { get; init; }
    public required Label currentLevelText { get; init; }
    public required Sprite FaceliftCannonSprite { get; init; }

    public Label NormalCubeText => entries[0].nameText;
    public Image NormalCubeImage => entries[0].cubeImage;

    public override bool ShowDialogBackground() => false;

    public override void OnCreate()
    {
        if (GMgr.FaceLiftABTest) (NormalCubeText.Text, NormalCubeImage.Sprite) = ("Cannon", FaceliftCannonSprite);

        int level = Storage.LevelTotal.Value;
        // Levels are stored from 0 and shown from 1, here and on the locked cards.
        currentLevelText.Text = $"Level {level + 1}";

        var pictures = Const.Sprites.myCubesDialogSprites;
        // The leading 0 stands for the first kind, which is open from the start.
        // SpecialSlotUnlockLevels has to supply a level for each of the other cards, or the lookup
        // below runs out of range.
        int[] unlockLevels = [0, .. MenuSlots.SpecialSlotUnlockLevels];
        // With unlock levels 0, 4 and 9, say, level 6 gives index 1. The levels must ascend,
        // because every card up to this index is opened. The leading 0 keeps the result from being
        // -1 at level 0.
        int newest = Array.FindLastIndex(unlockLevels, unlock => unlock <= level);
        foreach (var (index, entry) in entries.Index())
        {
            entry.cubeImage.Sprite = entry.silhouetteImage.Sprite = pictures[index];
            // The last picture is the lock shared by all cards, so the list needs one more picture
            // than there are cards.
            entry.lockedCubeImage.Sprite = pictures[^1];
            (entry.wrapperActive.Active, entry.wrapperInactive.Active) = (index <= newest, index > newest);
            entry.requiredLevelText.Text = $"LV. {unlockLevels[index] + 1}";
            entry.newBadge.Active = index == newest;
        }
    }

    public void HideClicked() => BottomPanel.Instance.MainButton.OnClick();

    protected override DialogAnimationType GetAnimationType() => DialogAnimationType.FADE;

    protected override float AnimationInTime() => 0.1f;

    protected override float AnimationOutTime() => 0.1f;

    private static MyCubesDialog Build(Node root)
    {
        var body = root.Page("My Cubes", RibbonColor.Purple);
        var grid = body.Box("Kinds", Spot.Fill(0, 50, 0, 40));
        var dialog = new MyCubesDialog
        {
            entries = [.. Kinds.Select((kind, i) => MyCubesEntry.Build(grid.Box(kind.Name, Place(i)), kind.Power, kind.Color))],
            currentLevelText = body.Label("CurrentLevel", "", TextStyles.Number, Spot.Top(0, -18, 400, 64)),
            FaceliftCannonSprite = Const.Sprites.faceLiftMyCubesDialogSprites[0],
        };
        // Hooked up only now, because the handler belongs to the dialog that was just made.
        body.CloseButton(Spot.TopRight(-78, 92, 104)).OnClick(dialog.HideClicked);
        return dialog;
    }

    /// <summary>Two cards to a row. The three rows share the page's height, so that a tall screen is filled too.</summary>
    private static Spot Place(int index)
    {
        // index / 2 is a whole-number division that gives the row, and only the second division is
        // fractional. Index 3 is in row 1, so its top is 1 - 1/3, or about 0.67.
        float top = 1 - index / 2 / 3f;
        // The centres are 510 apart and the cards 486 wide, which leaves a gap of 24 between the
        // columns.
        return new Spot(new(0.5f, top - 1 / 3f), new(0.5f, top), new(index % 2 == 0 ? -255 : 255, 0), new(486, -18));
    }
}
