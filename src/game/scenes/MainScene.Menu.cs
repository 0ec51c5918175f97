/*
 * Builds the menu's camp, view, buttons and tab bar, and connects them to the managers. BuildMenu
 * needs the board's cubeSpawner, the interface's nodes and battleHud. BuildTabs comes after it,
 * because it uses menuCamp and menuView.
 */
namespace CrateMarch;

// The menu's board, its buttons and its tab bar.
public sealed partial class MainScene
{
    private MenuCamp menuCamp = null!;
    private MenuScreen menuScreen = null!;
    private MenuView menuView = null!;
    private BottomPanel bottomPanel = null!;

    private void BuildMenu()
    {
        // Made before the view, which takes its camera and its drag-and-drop node.
        menuCamp = new MenuCamp(menuRoot);
        menuView = Manager(new MenuView
        {
            WhiteFloorDecal = cubeSpawner.RestPoint,
            GameCamera = gameCamera,
            MenuCamera = menuCamera,
            NewMenuCamera = menuCamp.Camera,
            NewUI = hud,
            NewGameUI = gameUI,
            NewMenuUI = menuRoot,
            gameEquippedCubesPanel = GameEquippedCubesPanel.AddTo(battleHud.EquippedCubesPanel).Node,
            MenuOnlyObjects = { menuCamp.DragDrop.Node },
        });

        // Order 15 puts the clouds over the hud at 10 and under the banners at 16.
        CloudCover.Build(ScreenCanvas("Clouds", CanvasOrder.Clouds));
        menuScreen = new MenuScreen(menuUI, menuRoot, menuCamp.Spawner);
        menuScreen.BattleButton.OnClick(menuView.StartGame);
        uiMgr.InMenuUILevelText = menuScreen.LevelText;
        uiMgr.BeforeMeta_DisableObjects.Add(menuScreen.BuyPlace);
        uiMgr.AfterMeta_DisableObjects.Add(menuScreen.Upgrades.Node);
    }

    private void BuildTabs()
    {
        // The tab bar sits on the dialogs canvas, outside menuRoot, so hiding the menu's root
        // would not hide it. That is why its wrapper joins MenuOnlyObjects on the next line.
        bottomPanel = Manager(TabBar.Build(dialogs, menuCamp.Backpack));
        menuView.MenuOnlyObjects.Add(bottomPanel.wrapper);
        // Both kinds of keys fly to the shop button's icon. The targets exist only once the tab
        // bar is built, so they are set here and not with uiMgr's other targets.
        uiMgr.normalKeysAnimationTarget = uiMgr.epicKeysAnimationTarget = bottomPanel.ShopButton.Icon;
        uiMgr.trophiesAnimationTarget = bottomPanel.LeaderboardButton.Icon;
        uiMgr.LeagueExclamationMark = bottomPanel.LeaderboardButton._exclamationMark;
        LeagueBots.PrepareReading();
    }
}
