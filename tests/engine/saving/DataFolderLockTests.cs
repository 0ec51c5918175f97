namespace CrateMarch.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFolderIsInUseUntilItsHolderDies()
    {
        using (SavingProcess.Start(folder.Path)) Assert.Null(DataFolderLock.TryAcquire(folder.Path));

        using var held = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(held);
    }

    [Fact]
    public void ANewFolderIsCreatedAndARefusalChangesNothingInIt()
    {
        var data = new DirectoryInfo(folder.PathOf("new/data"));
        using (DataFolderLock.TryAcquire(data.FullName))
        {
            var before = Listing(data);
            Assert.Null(DataFolderLock.TryAcquire(data.FullName));
            Assert.Equal(before, Listing(data));
        }

        using var again = DataFolderLock.TryAcquire(data.FullName);
        Assert.NotNull(again);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNotInUse()
    {
        File.WriteAllText(folder.PathOf("blocked"), "");
        using var held = DataFolderLock.TryAcquire(folder.PathOf("blocked"));
        Assert.NotNull(held);
    }

    private static List<(string, DateTime)> Listing(DirectoryInfo data) =>
        [.. data.GetFiles().Select(file => (file.Name, file.LastWriteTimeUtc))];
}
