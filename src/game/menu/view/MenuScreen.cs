namespace CrateMarch;

/// <summary>The look of the menu's interface: the level's name and the way into its battle.</summary>
public sealed class MenuScreen(Node root)
{
    public Label LevelText { get; } = root.Ribbon("MenuLevel", "", Spot.Top(0, -260, 600, 150));

    public FatButton BattleButton { get; } =
        root.Button("BattleButton", "BATTLE", ButtonColor.Green, Spot.Bottom(0, Kit.TabBarHeight + 120, 520, 170), "icons/battle")
            .Inviting();
}
