using System.CommandLine;

namespace CrateMarch.Desktop;

/// <summary>The options that every way of running the game takes, with or without a window.</summary>
internal sealed record RunOptions(string DataFolder, string? PublisherFile, int? Seed)
{
    private static readonly Option<string> DataDirOption = new("--data-dir")
    {
        Description = "Where the save and the log are kept. By default, in your user's data folder; "
            + "simulate takes a throw-away one.",
        HelpName = "DIR",
        Recursive = true,
    };

    private static readonly Option<string> PublisherOption = new("--publisher")
    {
        Description = "A JSON file of switches, laid over content/publisher.json.",
        HelpName = "FILE",
        Recursive = true,
    };

    private static readonly Option<int?> SeedOption = new("--seed")
    {
        Description = "Makes the whole run repeat exactly.",
        HelpName = "N",
        Recursive = true,
    };

    /// <summary>XDG's data home, the local AppData or Application Support.</summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "crate-march");

    public static void AddTo(RootCommand root)
    {
        root.Add(DataDirOption);
        root.Add(PublisherOption);
        root.Add(SeedOption);
    }

    /// <param name="defaultFolder">Takes the place of the user's own data folder.</param>
    public static RunOptions From(ParseResult parsed, string? defaultFolder = null)
    {
        string folder = parsed.GetValue(DataDirOption) ?? defaultFolder ?? UsersDataFolder;
        if (string.IsNullOrWhiteSpace(folder) || File.Exists(folder)) throw new LaunchException($"'{folder}' is not a folder");
        string? publisher = parsed.GetValue(PublisherOption);
        // Refused here, a bad file does not even leave a data folder behind.
        Game.ReadSettings(publisher);
        return new RunOptions(Path.GetFullPath(folder), publisher, parsed.GetValue(SeedOption));
    }

    public DataFolderLock LockDataFolder()
    {
        try
        {
            return DataFolderLock.TryAcquire(DataFolder) ?? throw new LaunchException($"{DataFolder} is in use by another Crate March");
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            throw new LaunchException($"{DataFolder} cannot be written, so no progress could be saved ({error.Message})");
        }
    }
}
