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

    private static Node ScreenCanvas(string name, int order) => new Node(name).Add(new Canvas { SortingOrder = order }).Node;

    private void BuildInterface()
    {
        menuUI = hud.Box("MenuUI", Spot.Fill());
        gameUI = hud.Box("GameUI", Spot.Fill());
        topBar = TopBar.Build(hud);

        dialogs.Add(new DialogMgr
        {
            CurrentCanvas = dialogs.Get<Canvas>(),
            DialogBackground = DialogBackground.Build(dialogs),
            PurchaseInProgressPanel = PurchaseInProgressPanel.Build(dialogs),
        });
        ScreenTextAnimation.Build(overlay);
    }
}
