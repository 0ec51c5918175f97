/*
 * Builds the loading scene through a delegate given to Scene. The controller is added before the
 * screen because LoadingLook.BuildScreen takes it, and ScreenTextAnimation then works on the same
 * screen node.
 */
namespace CrateMarch;

/// <summary>The loading screen, shown while the SDK starts.</summary>
public static class SecondScene
{
    public static readonly Scene Scene = new(ResolutionScript.NEXT_SCENE_NAME, Build);

    private static void Build()
    {
        new Node("RemoteConfigs").Add<RemoteConfigsLoader>();
        new Node("Camera").Add(new Camera { ClearColor = Palette.Ink });
        var controller = new Node("Startup").Add<LoadingController>();
        var screen = new Node("LoadingScreen");
        LoadingLook.BuildScreen(screen, controller);
        ScreenTextAnimation.Build(screen);
    }
}
