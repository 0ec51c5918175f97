namespace CrateMarch;

public sealed partial class MainScene
{
    private void BuildTutorials()
    {
        // From back to front: the world, the shadow, what a step raises above it, the HUD, the caption and the hand, the dialogs.
        var shadow = ScreenCanvas("TutorialShadow", 5).Hidden();
        shadow.Picture("Shadow", sprite: null, Spot.Fill()).Tinted(Color.Hex(0x0C1250).WithAlpha(0.68f));
        var raised = new Camera { Mirrors = mainCamera, Sees = Layers.TutorialLayer, Order = 6, HasShadows = false };
        var front = ScreenCanvas("Tutorial", 20);

        var caption = TutorialCaption.Build(front);
        var hand = CustomTutorialHand.Build(front);
        var spotlight = new TutorialSpotlight
        {
            Hand = hand,
            TutorialCamera = new Node("TutorialCamera").Hidden().Add(raised),
            TutorialShadowCanvas = shadow,
            BuyButton = menuScreen.BuyButton.Node,
            BattleButton = menuScreen.BattleButton.Node,
            UIToHide = [menuUI, .. bottomPanel.wrapper.Children],
            Caption = caption.Node,
            TutorialText = caption.Text,
        };
        uiMgr.MenuTutorialFirst = Manager(new MenuTutorialFirst { Spotlight = spotlight });
        caption.Node.AsButton().OnClick(uiMgr.MenuTutorialFirst.GetTutorialMessage);
        Manager(new MenuSpecialCubesTutorial { Spotlight = spotlight });

        var guides = new Node("TutorialGuides");
        Manager(new Tutorial
        {
            CubeTemplates = Pieces.Tutorial,
            TransparentCubes = [.. Pieces.Tutorial.SkipLast(1).Select(piece => GuideCubes.Build(guides, piece))],
            CubeSpawner = cubeSpawner,
            _menuView = menuView,
            Hand = hand,
            DestroyTheCubesText = DestroyTheCubesText.Build(front),
        });
    }
}
