namespace CrateMarch.Driver;

public sealed partial class TestGame
{
    public Simulation Bot => Stage.Find<Simulation>()!;

    /// <summary>Starts the game as the simulate command does, and takes no step.</summary>
    /// <param name="file">In the data folder.</param>
    /// <param name="progress">Is told of every level won.</param>
    public static TestGame LaunchBot(
        int endLevel, Action<TestSetup>? prepare = null, string file = "test.csv", TextWriter? progress = null)
    {
        var game = new TestGame(prepare);
        game.setup.WithOptions(new LaunchOptions(Bot: true) { BotEndLevel = endLevel, BotFile = game.Folder.PathOf(file) });
        game.Launch();
        BotAttendant.Start(progress ?? TextWriter.Null);
        return game;
    }

    /// <summary>Starts in developer mode, with the panel unfolded.</summary>
    public static TestGame StartAsDeveloper(Action<TestSetup> prepare)
    {
        var game = Start(save => prepare(save.WithOptions(new LaunchOptions(Dev: true))));
        game.Press("DeveloperToggleButton");
        return game;
    }

    public void WaitForBot()
    {
        var attendant = Stage.Find<BotAttendant>()!;
        WaitUntil(() => attendant.IsDone, seconds: 3 * 3600);
    }

    /// <summary>Opens the SDK's debug panel, and with it the cheats beside its button, unless it is open.</summary>
    public void RevealCheats()
    {
        if (!IsShown("PublisherDebug/Panel")) Press("AccessButton");
    }
}
