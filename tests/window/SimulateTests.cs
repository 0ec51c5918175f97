/*
 * Runs the executable's simulate command in a temporary folder that doubles as its data and temp
 * directory, so whatever it leaves behind turns up beside the tables it was asked for.
 */
namespace CrateMarch.WindowTests;

/// <summary>The simulate command of the real executable, which needs no display.</summary>
public sealed class SimulateTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WritesTheSameTableForTheSameSeedAndLeavesNothingElse()
    {
        var (code, errors) = Simulate("first.csv");
        Assert.Equal(0, code);
        Assert.Equal(2, errors.Split('\n').Count(line => line.Contains("won at attempt")));

        Simulate("second.csv");
        Assert.StartsWith("1,", File.ReadLines(folder.PathOf("first.csv")).Last());
        Assert.Equal(File.ReadAllBytes(folder.PathOf("first.csv")), File.ReadAllBytes(folder.PathOf("second.csv")));
        // Only the two tables may be here. A leftover save or temporary file would raise the count
        // to 3 or more.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder.Path).Length);
    }

    [Fact]
    public void FailsWhenTheTableCannotBeWritten()
    {
        // Nothing creates the folder "missing", so the table's path cannot be opened for writing.
        var (code, errors) = Simulate("missing/table.csv");
        Assert.Equal(1, code);
        Assert.Contains("table.csv cannot be written", errors);
    }

    private (int Code, string Errors) Simulate(string file)
    {
        using var game = new GameProcess(
            ["simulate", "--end-level", "2", "--seed", "5", "--out", folder.PathOf(file)],
            ("DISPLAY", null), ("XDG_DATA_HOME", folder.Path), ("TMPDIR", folder.Path));
        return game.AwaitExit();
    }
}
