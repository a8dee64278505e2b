namespace Torvanne.Tests.Engine.Storage;

public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheFolderHasOneHolderAtATimeAndIsFreeAgainWhenItLetsGo()
    {
        var data = Path.Combine(_folder.FullName, "Kelvaro");
        var first = FolderLock.TryTake(data);
        Assert.Null(Assert.IsType<FolderLock>(first).Problem);
        Assert.Null(FolderLock.TryTake(data));

        first.Dispose();
        using var next = FolderLock.TryTake(data);
        Assert.Null(Assert.IsType<FolderLock>(next).Problem);
    }

    /// <summary>No other copy holds such a folder, so the game must run on, as on any folder that it cannot write.</summary>
    [Fact]
    public void AFolderThatCannotBeMadeIsNoSignOfAnotherCopy()
    {
        var file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");

        using var held = FolderLock.TryTake(Path.Combine(file, "Kelvaro"));

        Assert.NotNull(Assert.IsType<FolderLock>(held).Problem);
    }
}
