/*
 * Creates the scene's main canvases and the interface that menu and battle share. The canvases are
 * made by field initializers, and BuildInterface then fills them with the menu and game boxes, the
 * top bar, the dialogs and the toasts. Later build steps hang their parts on these nodes, so it
 * has to run before them.
 */
namespace CrateMarch;

// The canvases, and what the menu and the battle share on them.
public sealed partial class MainScene
{
    private readonly Node hud = ScreenCanvas("Hud", CanvasOrder.Hud);
    private readonly Node dialogs = ScreenCanvas("Dialogs", CanvasOrder.Dialogs);
    private readonly Node overlay = ScreenCanvas("Overlay", CanvasOrder.Overlay);

    private Node menuRoot = null!;

    /// <summary>All of the menu's interface but the buy and battle buttons. The tutorials hide it.</summary>
    private Node menuUI = null!;
    private Node gameUI = null!;
    private TopBar topBar = null!;
    private UIMgr uiMgr = null!;

    /// <summary>
    /// Static because field initializers call it, and those cannot use the instance. A higher order
    /// is drawn further to the front.
    /// </summary>
    private static Node ScreenCanvas(string name, int order) => new Node(name).Add(new Canvas { SortingOrder = order }).Node;

    private void BuildInterface()
    {
        menuRoot = hud.Box("Menu", Spot.Fill());
        menuUI = menuRoot.Box("MenuUI", Spot.Fill());
        gameUI = hud.Box("GameUI", Spot.Fill());
        // The bar hangs on the hud beside the menu and game boxes, so hiding either box leaves it
        // in place.
        topBar = TopBar.Build(hud);
        topBar.Coins.Value.Node.Add<MoneyCounterUI>();
        topBar.Gems.Value.Node.Add<GemsCounterUI>();
        topBar.SettingsButton.OnClick(GameSettings.OpenSettingsDialog);

        // Only the shared parts are known yet. BuildBattleHud, BuildMenu and BuildTabs set the
        // remaining ones on uiMgr later.
        uiMgr = Manager(new UIMgr
        {
            mainCanvas = overlay.Get<Canvas>(),
            coinsText = topBar.Coins.Value,
            gemsText = topBar.Gems.Value,
            coinsAnimationTarget = topBar.Coins.Icon.Node,
            gemsAnimationTarget = topBar.Gems.Icon.Node,
        });

        dialogs.Add(new DialogMgr
        {
            CurrentCanvas = dialogs.Get<Canvas>(),
            DialogBackground = DialogBackground.Build(dialogs),
            PurchaseInProgressPanel = PurchaseInProgressPanel.Build(dialogs),
        });
        // On the overlay, at order 60, a toast shows above an open dialog at 40.
        ScreenTextAnimation.Build(overlay);
        LoadingLook.BuildOverlay(new Node("LoadingCanvas"));
    }
}
