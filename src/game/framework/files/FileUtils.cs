using System.Runtime.Serialization;
using Row = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch;

/// <summary>Reads and writes the league tables. Whatever is wrong with a file, the answer is that there is none.</summary>
public static class FileUtils
{
    /// <summary>Far more than any table needs.</summary>
    private const long MaxFileLength = 1 << 20;

    public static bool Exists(string path) => File.Exists(path);

    public static List<Row>? GetLeagueEntriesList(string fileName) => LoadFromFile<List<Row>>(PathOf(fileName));

    public static void SaveToFile(List<Row> rows, string fileName)
    {
        try
        {
            SaveToFile(PathOf(fileName), rows);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            Log.Error($"{fileName} could not be written: {error}");
        }
    }

    /// <summary>A list of rows is all that a file can yield: it never chooses a type to create.</summary>
    public static T? LoadFromFile<T>(string path) where T : class
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 and <= MaxFileLength }) return null;
            using var stream = File.OpenRead(path);
            return LeagueFileReader.Read(stream) as T;
        }
        catch (Exception error) when (FileFault.Is(error) || IsDamage(error))
        {
            Logs.D(error.Message);
            return null;
        }
    }

    /// <summary>Replaces the file in one go, so that a failed write leaves the last table as it was.</summary>
    public static void SaveToFile<T>(string path, T rows) where T : IReadOnlyList<Row>
    {
        Logs.D("[SaveToFile] " + path);
        AtomicFile.Write(path, LeagueFileWriter.Write(rows));
    }

    private static string PathOf(string fileName) => Path.Combine(Device.DataFolder, fileName);

    private static bool IsDamage(Exception error) => error
        is SerializationException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException;
}
