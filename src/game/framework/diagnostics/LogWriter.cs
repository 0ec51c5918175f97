namespace CrateMarch;

/// <summary>Collects lines, and appends them to a file in the data folder on request.</summary>
public sealed class LogWriter : Component
{
    private static readonly List<string> lines = [];

    public static void Append(string line) => lines.Add(line);

    /// <summary>The lines stay collected, so a second call writes them again.</summary>
    public void SaveToFile()
    {
        string path = $"{Device.DataFolder}/ostrel_debug_log.txt";
        File.AppendAllLines(path, lines);
        Log.Warning($"Ostrel Debug Log saved to file: {path}");
    }
}
