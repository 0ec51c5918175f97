/*
 * Saves league rows to a file in the test run's folder and reads them back, whole, cut short,
 * overwritten or renamed. Reading gives null for a missing or unusable file instead of throwing,
 * and a write that fails leaves the earlier table readable.
 */
using Row = CrateMarch.LeagueDialog.LeaguePlayerFileEntry;

namespace CrateMarch.Tests;

public sealed class FileUtilsTests : IDisposable
{
    private const string Name = "league1.dat";

    private readonly TestRun run = TestRun.Start();
    private readonly List<Row> rows =
    [
        new() { nickname = "Zoë 星", trophies = 90, flagIndex = 3, trophiesIncrease = 7 },
        new() { nickname = "Bo", trophies = 12, flagIndex = 54 },
    ];

    private string FilePath => run.Folder.PathOf(Name);

    public void Dispose() => run.Dispose();

    [Fact]
    public void RowsComeBackAsTheyWereWritten()
    {
        Assert.Null(FileUtils.GetLeagueEntriesList(Name));
        FileUtils.SaveToFile(rows, Name);
        Assert.Equal(rows, FileUtils.GetLeagueEntriesList(Name));
    }

    [Fact]
    public void ACutOrDamagedFileNeverThrowsOrAllocatesMuch()
    {
        FileUtils.SaveToFile(rows, Name);
        byte[] whole = File.ReadAllBytes(FilePath);
        for (int at = 0; at < whole.Length; at++)
        {
            Assert.Null(Read(whole[..at]));

            // A huge length, wherever a length might stand.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Only the absence of an exception and the 4 MiB allocation limit are checked, not the
            // result. Near the end the four bytes run past the old length, so the file grows by up
            // to three bytes.
            Read([.. whole[..at], 0xF0, 0xFF, 0xFF, 0x6F, .. whole.Skip(at + 4)]);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        }
    }

    [Fact]
    public void AListOfSomethingElseReadsAsNothing()
    {
        FileUtils.SaveToFile(rows, Name);
        byte[] bytes = File.ReadAllBytes(FilePath);
        // Changes one letter of a field name stored in the file and keeps every length intact, so
        // only the name check can reject it.
        bytes[bytes.AsSpan().IndexOf("flagIndex"u8)] = (byte)'b';
        Assert.Null(Read(bytes));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesThePreviousTable()
    {
        FileUtils.SaveToFile(rows, Name);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        FileUtils.SaveToFile(rows[..1], Name);
        Assert.True(run.HasLogged("could not be written"));
        Assert.Equal(rows, FileUtils.GetLeagueEntriesList(Name));
    }

    private List<Row>? Read(byte[] bytes)
    {
        File.WriteAllBytes(FilePath, bytes);
        return FileUtils.GetLeagueEntriesList(Name);
    }
}
