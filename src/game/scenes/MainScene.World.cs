/*
 * Sets up the main camera, three virtual cameras and the themes' backgrounds. The battle, menu and
 * finish views start with priorities 10, 0 and -10. Later steps read the fields filled here:
 * BuildMenuView passes gameCamera and menuCamera to MenuView, and BuildTutorials builds its own
 * camera from mainCamera.
 */
namespace CrateMarch;

// The cameras and the backgrounds.
public sealed partial class MainScene
{
    private Camera mainCamera = null!;
    private VirtualCamera gameCamera = null!;
    private VirtualCamera menuCamera = null!;
    private VirtualCamera finishCamera = null!;
    private Node finishCameraTarget = null!;

    private void BuildWorld()
    {
        var cameras = new Node("Cameras");
        mainCamera = cameras.Child("MainCamera").Add(new Camera { ClearColor = Palette.Sky, Near = 4 });
        mainCamera.Node.Add<CameraDirector>();

        gameCamera = Framing.Battle.AddView(cameras.Child("GameCamera"), priority: 10);
        gameCamera.Node.Add(Framing.Battle.NewOffset());
        menuCamera = Framing.Menu.AddView(cameras.Child("MenuCamera"), priority: 0);
        menuCamera.Node.Add(Framing.Menu.NewOffset());
        // Comes on top of the framing's offset, which the battle camera has too.
        menuCamera.Node.Add<MenuCameraOffset>();
        finishCamera = Framing.Finish.AddView(cameras.Child("FinishCamera"), priority: -10);
        (finishCamera.BlendTime, finishCamera.FollowSmoothTime) = (1.6f, 0.55f);
        finishCameraTarget = cameras.Child("FinishCameraTarget");

        Manager<ScreenUtils>();
        Manager(new ThemeChanger { BGs = Backgrounds.Themes, BonusBG = Backgrounds.Bonus });
    }
}
