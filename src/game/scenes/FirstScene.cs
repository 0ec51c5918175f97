namespace CrateMarch;

/// <summary>The scene that the game starts with. It settles developer mode and the resolution.</summary>
public static class FirstScene
{
    public static readonly Scene Scene = new("Ostrel_FirstScene", Build);

    private static void Build()
    {
        var startup = new Node("Startup");
        var developer = new Node("Developer") { Active = Game.Options.Dev };
        startup.Add(new ResolutionScript
        {
            developerObject = developer,
            developerConfirmationButton =
                LoadingLook.BuildTitle(new Node("Title"), () => startup.Get<ResolutionScript>().SetDeveloperConfirmed()),
            currentCamera = new Node("Camera").Add(new Camera { ClearColor = Palette.Ink }),
        });
        developer.Add<DeveloperTools>();
    }
}
