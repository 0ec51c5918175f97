namespace CrateMarch.Workbench;

/// <summary>What a shot works with: a game on the chosen shape of screen, and a camera to photograph it.</summary>
public sealed class Studio(GlRenderer renderer, string folder, Studio.Setting setting) : IDisposable
{
    private TestGame? game;

    /// <param name="ScreenSize">The game's logical screen.</param>
    /// <param name="Width">Of each picture, in pixels.</param>
    /// <param name="FaceLift">Overrides every shot's own choice of look, unless it is null.</param>
    public sealed record Setting((int Width, int Height) ScreenSize, int Width, bool? FaceLift);

    /// <summary>As <see cref="TestGame.Start"/>. The studio ends the game, also when the shot starts another.</summary>
    public TestGame Start(Action<TestSetup>? prepare = null) => Open(TestGame.Start, prepare);

    /// <summary>As <see cref="TestGame.Launch(Action{TestSetup})"/>, for pictures of the start-up.</summary>
    public TestGame Launch(Action<TestSetup>? prepare = null) => Open(TestGame.Launch, prepare);

    /// <summary>Writes the current frame to NAME.png.</summary>
    public void Snap(string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        renderer.Draw(setting.Width, (int)MathF.Round(setting.Width / Screen.Aspect));
        renderer.Capture().SavePng(path);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    private TestGame Open(Func<Action<TestSetup>, TestGame> open, Action<TestSetup>? prepare)
    {
        Dispose();
        return game = open(setup =>
        {
            setup.WithScreen(setting.ScreenSize.Width, setting.ScreenSize.Height);
            prepare?.Invoke(setup);

            // Last, so that it wins over whatever the shot chose.
            if (setting.FaceLift is { } faceLift) setup.WithSwitch("FaceliftConfig", faceLift);
        });
    }
}
