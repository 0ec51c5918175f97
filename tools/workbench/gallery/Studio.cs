namespace CrateMarch.Workbench;

/// <summary>What a shot works with: a game on the chosen shape of screen, and a camera to photograph it.</summary>
public sealed class Studio(GlRenderer renderer, string folder, (int Width, int Height) screenSize, int width) : IDisposable
{
    private TestGame? game;

    /// <summary>As <see cref="TestGame.Start"/>. The studio ends the game, also when the shot starts another.</summary>
    public TestGame Start(Action<TestSetup>? prepare = null) => Open(TestGame.Start, prepare);

    /// <summary>As <see cref="TestGame.Launch(Action{TestSetup})"/>, for pictures of the start-up.</summary>
    public TestGame Launch(Action<TestSetup>? prepare = null) => Open(TestGame.Launch, prepare);

    /// <summary>Writes the current frame to NAME.png.</summary>
    public void Snap(string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        renderer.Draw(width, (int)MathF.Round(width / Screen.Aspect));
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
            setup.WithScreen(screenSize.Width, screenSize.Height);
            prepare?.Invoke(setup);
        });
    }
}
