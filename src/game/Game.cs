namespace CrateMarch;

/// <summary>What the command line may ask for.</summary>
/// <param name="PublisherFile">Settings laid over the shipped ones.</param>
/// <param name="Dev">Make the developer object active.</param>
/// <param name="Bot">Make the balancing bot's object active.</param>
public sealed record LaunchOptions(string? PublisherFile = null, bool Dev = false, bool Bot = false)
{
    /// <summary>The level counter at which the bot stops.</summary>
    public int BotEndLevel { get; init; } = Simulation.DefaultEndLevel;

    /// <summary>Where the bot writes its numbers: by default beside the application's own data, not the player's.</summary>
    public string BotFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "test.csv");
}

/// <summary>The way into the game, for the window and for the tests alike.</summary>
public static class Game
{
    public const string Identifier = "com.qv.cratemarch";

    public static LaunchOptions Options { get; private set; } = new();

    /// <exception cref="ContentException">A file cannot be used. Nothing has been written by then.</exception>
    public static void Start(Host host, LaunchOptions options)
    {
        Sdk.Configure(ReadSettings(options.PublisherFile));
        Options = options;
        LocalClock.KeepTrack();
        Runtime.Start(host, [FirstScene.Scene, SecondScene.Scene, MainScene.Scene]);
        Sdk.Start();
    }

    /// <summary>Touches nothing, so a launcher can refuse a bad file before it so much as makes the data folder.</summary>
    /// <exception cref="ContentException">A file cannot be used.</exception>
    public static PublisherSettings ReadSettings(string? publisherFile) =>
        SettingsFile.Read(publisherFile, RemoteConfigsLoader.RecordTypes);
}
