namespace CrateMarch.Engine;

/// <summary>
/// Keeps a second game out of a data folder. The lock is the system's own, on an open file, so it ends with the process
/// however that ends; the file itself means nothing and stays.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";
    private const string TrialName = ".lock.trial";
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock;

    /// <summary>Creates the folder and takes it. Null only when someone else holds it.</summary>
    /// <exception cref="IOException">The folder cannot be written, so nothing could be saved in it.</exception>
    /// <exception cref="UnauthorizedAccessException">As an <see cref="IOException"/>.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        FileStream file;
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }

        try
        {
            TryANewFile(folder);
        }
        catch
        {
            file.Dispose();
            throw;
        }
        return new(file);
    }

    public void Dispose() => file.Dispose();

    /// <summary>The lock file of an earlier game can still be opened in a folder that takes no new file, as a save needs.</summary>
    private static void TryANewFile(string folder) =>
        new FileStream(Path.Combine(folder, TrialName), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
            .Dispose();
}
