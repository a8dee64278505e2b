using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Engine.Storage;

public sealed class FolderLockTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");
    private bool _isImmutable;

    private string Data => Path.Combine(_folder.FullName, "Kelvaro");

    private string LockPath => Path.Combine(Data, FolderLock.FileName);

    public void Dispose()
    {
        if (_isImmutable)
            Run("chattr", "-i", LockPath);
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
        Place(thing);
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

    [SupportedOSPlatform("linux")]
    private void Place(string thing)
    {
        var other = Path.Combine(Data, "other");
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "an immutable file":
                Assert.True(Environment.IsPrivilegedProcess, "Only an administrator can make a file immutable.");
                File.WriteAllText(LockPath, "kept");
                Run("chattr", "+i", LockPath);
                _isImmutable = true;
                break;
            case "a link to itself":
                File.CreateSymbolicLink(LockPath, LockPath);
                break;
            case "a dangling link":
                File.CreateSymbolicLink(LockPath, other);
                break;
            case "a link to a file":
                File.WriteAllText(other, "kept");
                File.CreateSymbolicLink(LockPath, other);
                break;
            case "a pipe":
                Run("mkfifo", LockPath);
                break;
        }
    }

    /// <summary>What stands at the path, where a link there leads, and what a file there holds.</summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        var leadsTo = FileKind.Of(path, followLinks: true);
        var text = leadsTo == FileKind.Entry.Plain ? File.ReadAllText(path) : "";
        return $"{FileKind.Of(path, followLinks: false)} {info.LinkTarget} {leadsTo} {text}";
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {error}");
    }
}
