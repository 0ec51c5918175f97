namespace CrateMarch;

/// <summary>What the command line may ask for.</summary>
/// <param name="PublisherFile">Settings laid over the shipped ones.</param>
/// <param name="Dev">Make the developer object active.</param>
/// <param name="Bot">Make the balancing bot's object active.</param>
public sealed record LaunchOptions(string? PublisherFile = null, bool Dev = false, bool Bot = false);

/// <summary>The way into the game, for the window and for the tests alike.</summary>
public static class Game
{
    public static LaunchOptions Options { get; private set; } = new();

    /// <exception cref="ContentException">A file cannot be used. Nothing has been written by then.</exception>
    public static void Start(Host host, LaunchOptions options)
    {
        var settings = SettingsFile.Read(options.PublisherFile, RemoteConfigsLoader.RecordTypes);
        Options = options;
        Runtime.Start(host, [MainScene.Scene]);
        Sdk.Start(settings);
    }
}
