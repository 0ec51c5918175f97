namespace CrateMarch;

/// <summary>The scene that the game starts with. It settles developer mode and the resolution.</summary>
public static class FirstScene
{
    public static readonly Scene Scene = new("Ostrel_FirstScene", Build);

    private static void Build()
    {
        new Node("Controls").Add<Controls>();
        SaveFailureNotice.Build();
        var title = new Node("Title");
        var confirm = LoadingLook.BuildTitle(title);

        // The developer panel speaks through toasts, and is there before the main scene is.
        ScreenTextAnimation.Build(title);
        var script = new Node("Startup").Add(new ResolutionScript
        {
            developerObject = new Node("Developer") { Active = Game.Options.Dev },
            developerConfirmationButton = confirm.Node,
            currentCamera = new Node("Camera").Add(new Camera { ClearColor = Palette.Ink }),
        });
        DeveloperTools.Build(script.developerObject);
        confirm.OnClick(script.SetDeveloperConfirmed);
        new Node("Cheats").Add(new CheatsManager
        {
            CheatsTemplates = [LevelCheatHandler.Template, CoinsCheatHandler.Template, FPSButton.Template, ReloadCheat.Template],
        });
    }
}
