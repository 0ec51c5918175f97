namespace CrateMarch.Engine;

/// <summary>
/// Puts a file on the disk, all of it or none, as <see cref="AtomicFile.Write"/> does, and throws what
/// <see cref="FileFault"/> knows when it cannot.
/// </summary>
/// <param name="backupPath">Where to keep the file that is replaced, if anywhere.</param>
public delegate void FileWrite(string path, ReadOnlySpan<byte> bytes, string? backupPath);
