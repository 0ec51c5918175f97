/*
 * Builds the menu's widgets once, in the constructor, and keeps those that other code must reach
 * as read-only properties. The level ribbon and upgrade panel hang from one root, the buy and
 * battle buttons from another, so each group can be hidden apart. Presses on the buy and upgrade
 * buttons go straight to the purchase components made here, while the battle button gets no
 * handler here and is reached through its property.
 */
namespace CrateMarch;

/// <summary>The look of the menu's interface: the level's name, the way into its battle, and what is for sale.</summary>
public sealed class MenuScreen
{
    /// <summary>
    /// The action row and the upgrade panel are both measured from this height, so changing it
    /// moves them together.
    /// </summary>
    private const float ButtonRow = Kit.TabBarHeight + 115;

    private static readonly Spot ButtonSize = Spot.Sized(400, 180);

    /// <param name="actionsRoot">Takes the buy and battle buttons, which stay when a tutorial hides the rest.</param>
    public MenuScreen(Node root, Node actionsRoot, MenuCubeSpawner spawner)
    {
        ProgressionPanel.Build(root, Spot.Top(0, -246, 1056, 112));
        LevelText = root.Ribbon("MenuLevel", "", Spot.Top(0, -370, 520, 130));

        // Must be set before the two calls that follow, because Upgrade hangs its button on this
        // panel's node. At 280 wide and centred on -365 and 365, the buttons span 225 to 505 on
        // either side, within the panel's half width of 540.
        Upgrades = root.Box("Upgrades", Spot.Bottom(0, ButtonRow + 85, 1080, 350)).Add<IncrementalPanel>();
        Upgrade("PowerButton", IncrementalButtonType.PowerIncremental, "POWER", "icons/power", x: -365).Node.Add<PowerUpgrader>();
        Upgrade("IncomeButton", IncrementalButtonType.MoneyMultiplier, "INCOME", "icons/income", x: 365);

        // The row centres the places, so a tutorial may hide a button without moving the other. The trash shows in the gap.
        var row = actionsRoot.Row("Actions", Spot.Bottom(0, ButtonRow, 1080, 180), spacing: 200);
        BuyPlace = row.Box("BuyPlace", ButtonSize);
        BuyButton = Buy(BuyPlace.Box("BuyButton", ButtonSize), spawner);
        BattleButton = row.Box("BattlePlace", ButtonSize)
            .Button("BattleButton", "BATTLE", ButtonColor.Green, ButtonSize, "icons/battle").Inviting();
    }

    public Label LevelText { get; }
    public IncrementalPanel Upgrades { get; }
    public Node BuyPlace { get; }
    public MenuBuyCube BuyButton { get; }
    public FatButton BattleButton { get; }

    private static MenuBuyCube Buy(Node button, MenuCubeSpawner spawner)
    {
        var face = new PurchaseFace(button, Spot.Center(62, -18, 230, 66));
        var cube = Const.Sprites.GetCubeSpriteByMenuCubeType(MenuCubeType.Normal);
        button.Picture("Cube", cube, Spot.Left(82, 12, 136)).Node.Floating(4);
        button.Label("Title", "BUY", TextStyles.Button.Sized(54), Spot.Center(62, 44, 220, 64));
        var buy = button.Add(new MenuBuyCube { CubeSpawner = spawner, Face = face });
        button.AsButton().OnClick(buy.OnButtonClicked);
        return buy;
    }

    private IncrementalButton Upgrade(string name, IncrementalButtonType type, string title, string art, float x)
    {
        var button = Upgrades.Node.Box(name, Spot.Center(x, 0, 280, 350));
        var face = new PurchaseFace(button, Spot.Bottom(0, 70, 230, 66));
        button.Label("Title", title, TextStyles.Button.Sized(52), Spot.Top(0, -50, 240, 62));
        var well = button.Picture("Well", "kit/rounded", Spot.Center(0, 12, 228, 156)).Tinted(Palette.Ink.WithAlpha(0.28f)).Node;
        var icon = well.Picture("Icon", art, Spot.Center(0, 20, 112)).Node;
        var upgrade = button.Add(new IncrementalButton
        {
            buttonType = type,
            Face = face,
            levelText = well.Label("Level", "", TextStyles.Number.Sized(42), Spot.Bottom(0, 26, 210, 50)),
        });
        upgrade.OnUpgradeBought.Listen(upgrade, () =>
        {
            // Finishes a punch that is still running, so that the next one starts from the icon's
            // resting scale. Otherwise quick purchases would punch from a swollen scale and could
            // leave the icon the wrong size.
            icon.KillTweens(complete: true);
            icon.PunchScale(new Vector3(0.45f), 0.4f, vibrato: 6);
        });
        button.AsButton().OnClick(upgrade.OnButtonClicked);
        return upgrade;
    }
}
