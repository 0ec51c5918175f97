/*
 * Builds the tutorials around one caption and one hand on a shared front canvas. Both menu
 * tutorials receive the same TutorialSpotlight, while the battle tutorial takes the hand directly.
 * The step reads menuScreen, menuView and bottomPanel, so it follows the menu and the tabs.
 */
namespace CrateMarch;

// The first battle's tutorial and the menu's two.
public sealed partial class MainScene
{
    private void BuildTutorials()
    {
        var front = ScreenCanvas("Tutorial", CanvasOrder.Tutorial);
        var caption = TutorialCaption.Build(front);
        var hand = CustomTutorialHand.Build(front);
        // UIToHide copies the panel's children as they are now; a child added to the wrapper later
        // is not in it.
        var spotlight = new TutorialSpotlight
        {
            Hand = hand,
            TutorialCamera = TutorialShadow.BuildCamera(mainCamera, CanvasOrder.TutorialRaised),
            TutorialShadowCanvas = TutorialShadow.Build(ScreenCanvas("TutorialShadow", CanvasOrder.TutorialShadow)),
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
        // SkipLast leaves the final piece without a guide: three pieces would give two
        // TransparentCubes.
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
