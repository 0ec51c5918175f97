/*
 * Launches the real executable under conditions that it must refuse, and checks the exit code, the
 * single line on standard error and the files on disk. The tests differ only in arguments,
 * environment and the state of the folder; all end in AssertRefusedIn, which takes a snapshot of
 * the folder before and after the run.
 */
namespace CrateMarch.WindowTests;

/// <summary>A launch that cannot go ahead says why in one line, and leaves the disk as it was.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string DataFolder => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--window", "--window wide")]
    [InlineData("--window", "--window 0x0")]
    [InlineData("--seed", "--seed many")]
    [InlineData("--end-level", "simulate --end-level -1")]
    [InlineData("nowhere.json", "--publisher nowhere.json")]
    public void ABadArgument(string named, string arguments) => AssertRefused(named, arguments.Split(' '));

    [Fact]
    public void AnUnknownSwitch()
    {
        string file = folder.PathOf("switches.json");
        File.WriteAllText(file, """{"remote": {"LeagueConfig": {"IsOn": true}}}""");
        AssertRefused("LeagueConfig.IsOn", ["--publisher", file]);
    }

    /// <summary>
    /// The null removes DISPLAY, and the runtime folder is pointed at an empty one, so that no
    /// Wayland socket is found there either.
    /// </summary>
    [WindowFact]
    public void NoDisplay() => AssertRefused("no display", [], ("DISPLAY", null), ("XDG_RUNTIME_DIR", folder.Path));

    [WindowFact]
    public void AnOldOpenGL() =>
        AssertRefused("OpenGL 3.3", [], ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("LIBGL_ALWAYS_SOFTWARE", "1"));

    [WindowFact]
    public void ADataFolderInUse()
    {
        // Taken before the snapshot in AssertRefusedIn, so whatever the lock itself puts on the
        // disk counts as already there.
        using var taken = DataFolderLock.TryAcquire(DataFolder);
        AssertRefused("in use", []);
    }

    [Fact]
    public void ADataFolderThatCannotBeWritten()
    {
        // A file stands where the parent folder would have to be, so creating the data folder
        // fails whatever rights the user has.
        File.WriteAllText(folder.PathOf("blocked"), "");
        AssertRefusedIn(folder.PathOf("blocked/data"), "cannot be written", ["simulate", "--end-level", "0"]);
    }

    private void AssertRefused(string reason, string[] arguments, params (string, string?)[] environment) =>
        AssertRefusedIn(DataFolder, reason, arguments, environment);

    private void AssertRefusedIn(string dataFolder, string reason, string[] arguments, params (string, string?)[] environment)
    {
        var before = Files();
        using var game = new GameProcess(["--data-dir", dataFolder, .. arguments], environment);
        var (code, errors) = game.AwaitExit();

        // A crash from an unhandled exception ends with a code outside this range, so it does not
        // pass as a refusal.
        Assert.InRange(code, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(before, Files());
    }

    /// <summary>
    /// Write times reveal a file that was rewritten under the same name, and sorting makes the two
    /// snapshots comparable entry by entry.
    /// </summary>
    private (string, DateTime)[] Files() =>
    [
        .. Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order()
            .Select(path => (path, File.GetLastWriteTimeUtc(path))),
    ];
}
