/*
 * Checks who may hold a data folder: one holder at a time, until it lets go or dies. TryAcquire
 * has two ways to refuse, and the tests keep them apart: null means that the folder is in use,
 * while an exception that FileFault recognises means that it cannot be used.
 */
namespace CrateMarch.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFolderIsInUseUntilItsHolderDies()
    {
        // Leaving the using statement kills the process, so the second attempt below meets a lock
        // whose holder never released it.
        using (SavingProcess.Start(folder.Path)) Assert.Null(DataFolderLock.TryAcquire(folder.Path));

        using var held = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(held);
    }

    [Fact]
    public void ANewFolderIsCreatedAndARefusalChangesNothingInIt()
    {
        var data = new DirectoryInfo(folder.PathOf("new/data"));
        using (DataFolderLock.TryAcquire(data.FullName))
        {
            // Names and write times are compared, so even a refused attempt that only rewrote the
            // lock file would show.
            var before = Listing(data);
            Assert.Null(DataFolderLock.TryAcquire(data.FullName));
            Assert.Equal(before, Listing(data));
        }

        using var again = DataFolderLock.TryAcquire(data.FullName);
        Assert.NotNull(again);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        File.WriteAllText(folder.PathOf("blocked"), "");
        Assert.True(FileFault.Is(Record.Exception(() => DataFolderLock.TryAcquire(folder.PathOf("blocked/data")))!));
    }

    [Fact]
    public void AFolderThatTakesNoNewFileIsRefusedThoughItsOldLockStillOpens()
    {
        var data = folder.PathOf("data");
        // Leaves a released .lock file behind. Without write permission on the folder that file
        // can still be opened, so opening it alone does not prove that saves can be written.
        DataFolderLock.TryAcquire(data)!.Dispose();
        // The scope ends before the last attempt, which needs the folder writable again, as does
        // deleting the temporary folder.
        using (ReadOnly(data))
        {
            Assert.True(FileFault.Is(Record.Exception(() => DataFolderLock.TryAcquire(data))!));
            Assert.Equal([".lock"], Directory.GetFiles(data).Select(Path.GetFileName));
        }

        using var held = DataFolderLock.TryAcquire(data);
        Assert.NotNull(held);
    }

    /// <summary>Permissions do not stop the superuser, and so for it the folder is made immutable instead.</summary>
    private static Undo ReadOnly(string path)
    {
        var (command, change, back) = Environment.IsPrivilegedProcess ? ("chattr", "+i", "-i") : ("chmod", "a-w", "u+w");
        Run(command, change, path);
        return new Undo(() => Run(command, back, path));
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        // A command that failed would leave the folder writable and make the test check nothing.
        Assert.Equal(0, process.ExitCode);
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    private static List<(string, DateTime)> Listing(DirectoryInfo data) =>
        [.. data.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc))];
}
