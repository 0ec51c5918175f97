namespace CrateMarch.Engine;

/// <summary>Writes a file so that, whenever the process dies, it holds either all of the old bytes or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>Creates the folder if need be. Throws what <see cref="FileFault"/> knows, and then the old file stands.</summary>
    /// <param name="backupPath">Where to keep the file that is replaced, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Always the same name, so that what a killed process left behind is used up by the next write.
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path)) File.Replace(temporary, path, backupPath, ignoreMetadataErrors: true);
        else File.Move(temporary, path, overwrite: true);
    }
}
