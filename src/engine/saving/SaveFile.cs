namespace CrateMarch.Engine;

/// <summary>The save on disk: the file itself, the last good one before it, and the damaged ones that are kept aside.</summary>
internal sealed class SaveFile(string path, FileWrite write)
{
    private readonly string backupPath = path + ".bak";
    private readonly Queue<string> damaged = [];

    public (Dictionary<string, SavedValue> Values, bool FromBackup) Load()
    {
        if (Read(path) is { } values) return (values, false);

        var backup = Read(backupPath);
        try
        {
            SetDamagedAside();
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            Log.Warning($"A damaged save cannot be set aside yet: {error.Message}");
        }

        return (backup ?? [], backup is not null);
    }

    public void Save(IEnumerable<KeyValuePair<string, SavedValue>> values)
    {
        // A damaged file that is still in place would take the place of the good backup.
        SetDamagedAside();
        write(path, SaveFormat.Encode(values), backupPath);
    }

    private Dictionary<string, SavedValue>? Read(string source)
    {
        if (!File.Exists(source)) return null;
        try
        {
            return SaveFormat.Decode(File.ReadAllText(source));
        }
        catch (Exception error) when (error is InvalidDataException || FileFault.Is(error))
        {
            Log.Warning($"{source} cannot be read and is kept aside: {error.Message}");
            damaged.Enqueue(source);
            return null;
        }
    }

    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out var source))
        {
            if (File.Exists(source)) File.Move(source, FreeNameBeside(source));
            damaged.Dequeue();
        }
    }

    private static string FreeNameBeside(string source) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{source}.damaged-{number}").First(name => !Path.Exists(name));
}
