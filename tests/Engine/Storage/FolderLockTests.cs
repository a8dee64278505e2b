using System.Runtime.Versioning;

namespace Torvanne.Tests.Engine.Storage;

public sealed class FolderLockTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");
    private readonly OddEntries _odd = new();

    private string Data => Path.Combine(_folder.FullName, "Kelvaro");

    private string LockPath => Path.Combine(Data, FolderLock.FileName);

    public void Dispose()
    {
        _odd.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void TheFolderHasOneHolderAtATimeAndIsFreeAgainWhenItLetsGo()
    {
        var first = FolderLock.TryTake(Data);
        Assert.Null(Assert.IsType<FolderLock>(first).Problem);
        Assert.Null(FolderLock.TryTake(Data));

        first.Dispose();
        using var next = FolderLock.TryTake(Data);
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

    /// <summary>Whatever a player, a backup or a sync tool has left at the lock's name.</summary>
    public static TheoryData<string> OddThings =>
        ["a folder", "an immutable file", "a link to itself", "a dangling link", "a link to a file", "a pipe"];

    [Theory]
    [MemberData(nameof(OddThings))]
    [SupportedOSPlatform("linux")]
    public async Task WhateverStandsAtTheLocksNameTheFolderHasOneHolderAndWhatStoodThereStaysAsItWas(string thing)
    {
        Directory.CreateDirectory(Data);
        _odd.Make(thing, LockPath, Path.Combine(Data, "other"));
        var before = Describe(LockPath);

        var taking = Task.Run(() => (First: FolderLock.TryTake(Data), Second: FolderLock.TryTake(Data)));
        try
        {
            var (first, second) = await taking.WaitAsync(Patience);
            using (first)
                Assert.Equal((true, null, true), (first is not null, first?.Problem, second is null));
        }
        finally
        {
            // A reader stuck on a pipe lets go once a writer comes.
            if (!taking.IsCompleted && thing == "a pipe")
                new FileStream(LockPath, FileMode.Open, FileAccess.Write).Dispose();
        }

        Assert.Equal(before, Describe(LockPath));
    }

    /// <summary>An older build opens the file for reading and writing, and an exclusive share locks it the same way.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AnOlderBuildAndThisOneKeepEachOtherOutOfTheFolder()
    {
        FileStream OlderBuildsLock() => new(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        Directory.CreateDirectory(Data);

        using (OlderBuildsLock())
            Assert.Null(FolderLock.TryTake(Data));

        using (FolderLock.TryTake(Data))
            Assert.Equal(11, Assert.Throws<IOException>(OlderBuildsLock).HResult);

        Assert.Equal([FolderLock.FileName], Directory.GetFiles(Data).Select(Path.GetFileName));
    }

    /// <summary>What stands at the path, where a link there leads, and what a file there holds.</summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        var leadsTo = FileKind.Of(path, followLinks: true);
        var text = leadsTo == FileKind.Entry.Plain ? File.ReadAllText(path) : "";
        return $"{FileKind.Of(path, followLinks: false)} {info.LinkTarget} {leadsTo} {text}";
    }
}
