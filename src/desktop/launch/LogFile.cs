namespace CrateMarch.Desktop;

/// <summary>Writes the engine's log to the data folder. A full file becomes the one older file that is kept.</summary>
internal sealed class LogFile : IDisposable
{
    public const long MaxBytes = 1 << 20;

    private readonly Lock gate = new();
    private readonly string path;
    private List<LogLine>? held = [];
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "crate-march.log");
        Log.Written += Write;
    }

    /// <summary>Until now lines were held back, because a launch that is refused must leave no file behind.</summary>
    public void Open()
    {
        lock (gate)
        {
            var early = held ?? [];
            held = null;
            early.ForEach(Write);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) Close();
    }

    private void Write(LogLine line)
    {
        lock (gate)
        {
            if (held is not null) held.Add(line);
            else Append(line.ToString());
        }
    }

    private void Append(string text)
    {
        try
        {
            if (writer?.BaseStream.Position >= MaxBytes)
            {
                Close();
                File.Move(path, path + ".old", overwrite: true);
            }
            // Unbuffered, so that a crash loses no line and closing has nothing left that could fail.
            writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0));
            writer.WriteLine(text);
            writer.Flush();
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            Console.Error.WriteLine(text);
        }
    }

    private void Close()
    {
        writer?.Dispose();
        writer = null;
    }
}
