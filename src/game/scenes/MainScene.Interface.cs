namespace CrateMarch;

public sealed partial class MainScene
{
    private readonly Node hud = ScreenCanvas("Hud", 10);
    private readonly Node dialogs = ScreenCanvas("Dialogs", 40);
    private readonly Node tabBar = ScreenCanvas("TabBar", 50);

    /// <summary>The toast and flying currency, which show above the dialogs.</summary>
    private readonly Node overlay = ScreenCanvas("Overlay", 60);

    private Node menuUI = null!;
    private Node gameUI = null!;
    private TopBar topBar = null!;
    private UIMgr uiMgr = null!;

    private static Node ScreenCanvas(string name, int order) => new Node(name).Add(new Canvas { SortingOrder = order }).Node;

    private void BuildInterface()
    {
        menuUI = hud.Box("MenuUI", Spot.Fill());
        gameUI = hud.Box("GameUI", Spot.Fill());
        topBar = TopBar.Build(hud);
        topBar.Coins.Value.Node.Add<MoneyCounterUI>();
        topBar.Gems.Value.Node.Add<GemsCounterUI>();

        var keysTarget = overlay.Box("KeysTarget", Spot.Bottom(-430, Kit.TabBarHeight / 2, 0));
        uiMgr = Manager(new UIMgr
        {
            mainCanvas = overlay.Get<Canvas>(),
            coinsText = topBar.Coins.Value,
            gemsText = topBar.Gems.Value,
            coinsAnimationTarget = topBar.Coins.Icon.Node,
            gemsAnimationTarget = topBar.Gems.Icon.Node,
            trophiesAnimationTarget = overlay.Box("TrophiesTarget", Spot.Bottom(430, Kit.TabBarHeight / 2, 0)),
            epicKeysAnimationTarget = keysTarget,
            normalKeysAnimationTarget = keysTarget,
        });

        dialogs.Add(new DialogMgr
        {
            CurrentCanvas = dialogs.Get<Canvas>(),
            DialogBackground = DialogBackground.Build(dialogs),
            PurchaseInProgressPanel = PurchaseInProgressPanel.Build(dialogs),
        });
        ScreenTextAnimation.Build(overlay);
    }
}
