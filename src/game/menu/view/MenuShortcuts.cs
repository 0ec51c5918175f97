namespace CrateMarch;

/// <summary>The look of the menu's ways into the meta-game: two round buttons on each side, and the currency pills.</summary>
public sealed class MenuShortcuts
{
    private const float Inset = 82;
    private const float UpperRow = -382;
    private const float LowerRow = -552;
    private const float Size = 128;

    public MenuShortcuts(Node root, TopBar topBar)
    {
        Quests = root.RoundButton("QuestsButton", "icons/quests", Spot.TopLeft(Inset, LowerRow, Size), "Quests");
        QuestsMark = Quests.Node.AttentionDot("ExclamationMark");
        Experience = new ExperienceButton(root, Spot.TopLeft(Inset, UpperRow, Size));

        FreeChest = root.RoundButton("FreeChestButton", "chests/normal", Spot.TopRight(-Inset, UpperRow, Size));
        TagAsFree(FreeChest.Node);
        Currencies = [Under(root, topBar.Coins, TopBar.CoinsSpot), Under(root, topBar.Gems, TopBar.GemsSpot)];

        Wheel = root.RoundButton("SpinwheelButton", "icons/wheel", Spot.TopRight(-Inset, LowerRow, Size));
        WheelCaption = Wheel.Node.Label("Normal", "Spin", TextStyles.Number.Sized(36), Spot.Bottom(0, 4, 150, 46)).Node;
        WheelIsFree = Wheel.Node.Box("Free", Spot.Fill());
        TagAsFree(WheelIsFree);
        WheelIsFree.Sparkles(new Vector2(130));
    }

    public OstrelButton Quests { get; }
    public Node QuestsMark { get; }
    public ExperienceButton Experience { get; }
    public OstrelButton FreeChest { get; }
    public IReadOnlyList<OstrelButton> Currencies { get; }
    public OstrelButton Wheel { get; }
    public Node WheelCaption { get; }

    /// <summary>Takes the caption's place while a spin costs nothing.</summary>
    public Node WheelIsFree { get; }

    private static void TagAsFree(Node button) => button.Tag("Tag", "FREE", Spot.Bottom(0, 0, 124, 50)).Node.Parent!.Pulsing();

    /// <summary>The pills stay up in battle, so what takes the press is a part of the menu that lies under them.</summary>
    private static OstrelButton Under(Node root, CurrencyPill pill, Spot spot)
    {
        var button = root.Box($"{pill.Node.Name}Shortcut", spot).AsButton();
        button.ScaleCustomObject = pill.Node;
        return button;
    }
}
