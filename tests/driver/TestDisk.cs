namespace CrateMarch.Driver;

/// <summary>The disk under the save, which a test can fill up and clear again. Until then it is the real one.</summary>
public sealed class TestDisk
{
    private volatile bool full;
    private int refused;

    /// <summary>While full, every write of the save fails as on a full disk, and the old file stands.</summary>
    public bool IsFull
    {
        get => full;
        set => full = value;
    }

    /// <summary>How many writes have failed so far.</summary>
    public int Refused => Volatile.Read(ref refused);

    public void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath)
    {
        if (full)
        {
            Interlocked.Increment(ref refused);
            throw new IOException("No space left on device");
        }
        AtomicFile.Write(path, bytes, backupPath);
    }
}
