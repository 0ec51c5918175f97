/*
 * Assembles the menu's camp, view and screen, and stores them in fields that other build steps
 * read. BuildTabs uses menuCamp and menuView, and BuildTutorials uses menuScreen and menuView, so
 * this has to run before both.
 */
namespace CrateMarch;

public sealed partial class MainScene
{
    private MenuCamp menuCamp = null!;
    private MenuScreen menuScreen = null!;
    private MenuView menuView = null!;

    private void BuildMenuView()
    {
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

        menuScreen = new MenuScreen(menuUI, menuRoot, menuCamp.Spawner);
        // The method group binds to the instance held now, so menuView must be assigned before
        // this line.
        menuScreen.BattleButton.OnClick(menuView.StartGame);
        uiMgr.InMenuUILevelText = menuScreen.LevelText;
        uiMgr.BeforeMeta_DisableObjects.Add(menuScreen.BuyPlace);
        uiMgr.AfterMeta_DisableObjects.Add(menuScreen.Upgrades.Node);
    }
}
