namespace CrateMarch;

public sealed partial class MainScene
{
    private VirtualCamera newMenuCamera = null!;
    private MenuView menuView = null!;

    private void BuildMenuView()
    {
        newMenuCamera = Framing.Menu.AddView(new Node("NewMenuCamera", menuCamera.Node.Parent), priority: 0);
        newMenuCamera.Node.Add<MenuCameraOffset>();
        menuView = Manager(new MenuView
        {
            WhiteFloorDecal = cubeSpawner.RestPoint,
            GameCamera = gameCamera,
            MenuCamera = menuCamera,
            NewMenuCamera = newMenuCamera,
            NewUI = hud,
            NewGameUI = gameUI,
            NewMenuUI = menuUI,
            gameEquippedCubesPanel = battleHud.EquippedCubesPanel,
        });

        var screen = new MenuScreen(menuUI);
        screen.BattleButton.OnClick(menuView.StartGame);
        uiMgr.InMenuUILevelText = screen.LevelText;
    }
}
