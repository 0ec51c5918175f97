/*
 * Checks that a log file holds early lines back until it is opened, and that its files stay within
 * a total size while the newest line is kept.
 */
using CrateMarch.Driver;

namespace CrateMarch.Desktop.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void HoldsLinesUntilOpenedAndThenNeverOutgrowsTwoFiles()
    {
        using var folder = new TempFolder();
        using (var log = new LogFile(folder.Path))
        {
            Log.Info("early");
            Assert.Empty(Directory.GetFiles(folder.Path));
            log.Open();
        }
        Assert.Contains("early", File.ReadAllText(folder.PathOf("crate-march.log")));

        using (var log = new LogFile(folder.Path))
        {
            log.Open();
            for (int i = 0; i < 5000; i++) Log.Info(new string('x', 1000));
            Log.Unhandled(new InvalidOperationException("last"));
        }
        // The extra hundredth allows for files that end slightly past the limit.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 2.01 * LogFile.MaxBytes);
        // The newest entry must be in the file with the plain name.
        Assert.StartsWith("Unhandled", File.ReadLines(folder.PathOf("crate-march.log")).Last());
    }
}
