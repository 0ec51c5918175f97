namespace CrateMarch.Engine;

/// <summary>
/// Keeps a second game out of a data folder. The lock is the system's own, on an open file, so it ends with the process
/// however that ends; the file itself means nothing and stays.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock;

    /// <summary>Creates the folder and takes it. Null only when someone else holds it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // A folder that cannot be written has no save to protect, and is no reason not to play.
            return error.HResult == HeldElsewhere ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
