/*
 * Checks that saved state survives kills, damaged files and a folder that cannot be written.
 * Stores are opened afresh on the same folder, so what they return has come through the disk. The
 * log is shared by the whole process, so each test instance subscribes its own queue in the
 * constructor and must unsubscribe in Dispose.
 */
using System.Collections.Concurrent;

namespace CrateMarch.Engine.Tests;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<LogLine> log = [];

    public SaveRecoveryTests()
    {
        Log.Enabled = true;
        Log.Written += log.Enqueue;
    }

    private string SavePath => folder.PathOf(SaveStore.FileName);

    /// <summary>
    /// Sorted by content, so the expectations do not depend on the names of the kept files.
    /// </summary>
    private IEnumerable<string> KeptAside => Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order();

    public void Dispose()
    {
        Log.Written -= log.Enqueue;
        folder.Dispose();
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeStep()
    {
        var last = 0;
        for (var round = 0; round < 12; round++)
        {
            using (SavingProcess.Start(folder.Path)) Thread.Sleep(System.Random.Shared.Next(60));

            using var store = new SaveStore(folder.Path);
            var step = Assert.Single(SavingProcess.StepNumbers(store).Distinct());
            // Start returns only after one more step is on disk, so each round must read at least
            // last + 1. Losing a finished step would break this.
            Assert.True(step > last, $"Step {step} was read after step {last}");
            last = step;
        }

        // No round may have needed a rescue: the main file itself was whole after each kill.
        Assert.Empty(KeptAside);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{ "level": 3, "coi""")]
    [InlineData("""{ "level": 3, "name": "\ud83c" }""")]
    [InlineData("[1, 2, 3]")]
    [InlineData("<html></html>")]
    public void ADamagedFileIsKeptAsideAndTheBackupIsUsed(string damaged)
    {
        SaveLevel(1);
        // The second save turns the first into the backup, which is why level 1 comes back below.
        SaveLevel(2);
        // The second round shows that the first recovery left the backup usable and that a second
        // damaged copy does not replace the first.
        for (var time = 0; time < 2; time++)
        {
            File.WriteAllText(SavePath, damaged);
            Assert.Equal(1, SavedLevel());
        }

        Assert.Equal([damaged, damaged], KeptAside);
        Assert.Equal(File.ReadAllText(SavePath + ".bak"), File.ReadAllText(SavePath));
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAfreshAndKeepsBoth()
    {
        File.WriteAllText(SavePath, "one");
        File.WriteAllText(SavePath + ".bak", "two");
        Assert.Equal(0, SavedLevel());

        SaveLevel(1);
        SaveLevel(2);
        Assert.Equal(2, SavedLevel());
        Assert.Equal(["one", "two"], KeptAside);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedOnceAndSavedToWhenItCanBe()
    {
        // A file in the folder's place stops even the superuser, whom permissions do not.
        var blocked = folder.PathOf("blocked");
        File.WriteAllText(blocked, "");
        using (var store = new SaveStore(blocked))
        {
            for (var level = 1; level <= 3; level++)
            {
                store.SetInt("level", level);
                // Dispose tries to save but leaves the store usable, so this makes three failing
                // attempts, of which only one is logged.
                store.Dispose();
                Assert.Equal(level, store.GetInt("level"));
            }

            Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
            // Must come before the end of the using block, whose last Dispose then writes level 3.
            File.Delete(blocked);
        }

        using var saved = new SaveStore(blocked);
        Assert.Equal(3, saved.GetInt("level"));
    }

    private void SaveLevel(int level)
    {
        using var store = new SaveStore(folder.Path);
        store.SetInt("level", level);
    }

    private int SavedLevel()
    {
        using var store = new SaveStore(folder.Path);
        return store.GetInt("level");
    }
}
