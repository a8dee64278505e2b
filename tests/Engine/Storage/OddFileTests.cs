namespace Torvanne.Tests.Engine.Storage;

/// <summary>What the preferences' load does with something in their file's place that no game would have written.</summary>
public sealed class OddFileTests : EngineTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");
    private readonly OddEntries _odd = new();

    public OddFileTests()
    {
        DataFolder.Open(_folder.FullName);
        Prefs.SetInt("level", 1);
        Prefs.SetInt("level", 2);
    }

    private string PrefsPath => Path.Combine(_folder.FullName, Prefs.FileName);

    public override void Dispose()
    {
        DataFolder.Close();
        _odd.Dispose();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(8L * 1024 * 1024 + 1)]
    [InlineData(1_200_000_000L)]
    [InlineData(3_000_000_000L)] // beyond what one array can hold
    public void AFileFarTooLargeForARecordIsSetAsideUnread(long size)
    {
        // Sparse, so that it costs no disk.
        using (var file = File.Create(PrefsPath))
            file.SetLength(size);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var level = LevelAfterARelaunch();
        var read = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(1, level);
        Assert.True(read < 16 * 1024 * 1024, $"{read} bytes were allocated to read it");
        Assert.Contains(
            $"Storage: \"{Prefs.FileName}\" is unreadable: it is over 8388608 bytes, which no record comes near",
            Logged(LogLevel.Warning));
        Assert.Equal(size, Assert.Single(_folder.GetFiles("*.unreadable-*")).Length);

        Prefs.SetInt("level", 3);
        Assert.Equal(3, LevelAfterARelaunch());
    }

    public static TheoryData<string, string?, string> NoPlainFiles => new()
    {
        { "a pipe", null, "fifo" },
        { "a link to a device", "/dev/zero", "character special file" },
        { "a link to a pipe", "pipe", "fifo" },
    };

    [Theory]
    [MemberData(nameof(NoPlainFiles))]
    public async Task SomethingOtherThanAPlainFileIsNeverOpenedAndStaysAsItIs(string _, string? linkTarget, string kind)
    {
        File.Delete(PrefsPath);
        var target = linkTarget == null ? PrefsPath : Path.Combine(_folder.FullName, linkTarget);
        if (kind == "fifo")
            OddEntries.Run("mkfifo", target);
        if (linkTarget != null)
            File.CreateSymbolicLink(PrefsPath, target);

        var load = Task.Run(LevelAfterARelaunch);
        try
        {
            Assert.Equal(1, await load.WaitAsync(Patience));
        }
        finally
        {
            // A reader stuck on a pipe lets go once a writer comes.
            if (!load.IsCompleted && kind == "fifo")
                new FileStream(target, FileMode.Open, FileAccess.Write).Dispose();
        }

        Prefs.SetInt("level", 3);

        Assert.Contains(
            $"Storage: \"{Prefs.FileName}\" is no plain file, so it stays as it is and is not written",
            Logged(LogLevel.Warning));
        Assert.Equal(linkTarget == null ? null : target, new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(kind, OddEntries.Run("stat", "--dereference", "--format=%F", PrefsPath));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
    }

    /// <summary>
    /// A link at the record's name that leads to a file, which the player keeps elsewhere, is followed: the file is
    /// replaced in its own folder, its previous generation is a copy in the game's, and the link stays.
    /// </summary>
    [Fact]
    public void ALinkToAFileIsWrittenThroughAndStays()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder.FullName, "elsewhere")).FullName;
        var kept = Path.Combine(elsewhere, "record.dat");
        File.Move(PrefsPath, kept);
        File.CreateSymbolicLink(PrefsPath, Path.Combine("elsewhere", "record.dat"));

        Assert.Equal(2, LevelAfterARelaunch());
        Prefs.SetInt("level", 3);
        Prefs.SetInt("level", 4);

        Assert.Equal(Path.Combine("elsewhere", "record.dat"), new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(["record.dat"], Directory.GetFiles(elsewhere).Select(Path.GetFileName));
        Assert.Contains("\"level\":3", File.ReadAllText(Path.Combine(_folder.FullName, Prefs.PreviousFileName)));
        Assert.Equal(4, LevelAfterARelaunch());

        // A write cut short before its last step leaves the file where the player keeps it.
        DataFolder.Disk = new FailingMoveTo(kept);
        Prefs.SetInt("level", 5);
        DataFolder.Disk = new Disk();
        Assert.Equal(4, LevelAfterARelaunch());
        Assert.Equal(
            [$"Storage: \"{Prefs.FileName}\" was not written: cut short"],
            Logged(LogLevel.Warning).Where(line => !line.Contains("progress is not being stored")));
    }

    public static TheoryData<string> OddTemporaryFiles => ["a pipe", "a link to a device", "a link to a file", "a folder", "an immutable file"];

    /// <summary>A pipe would hold the write for good, and a link would lead it into a device or someone else's file.</summary>
    [Theory]
    [MemberData(nameof(OddTemporaryFiles))]
    public async Task WhateverStandsAtTheTemporaryNameTheWriteIsStoredAndNothingElseIsWritten(string odd)
    {
        var temporary = PrefsPath + ".new";
        var someoneElses = Path.Combine(_folder.FullName, "someone else's");
        _odd.Make(odd, temporary, someoneElses);

        await Task.Run(() => Prefs.SetInt("level", 3)).WaitAsync(Patience);
        Assert.Equal(3, LevelAfterARelaunch());

        Assert.Equal(odd == "a link to a file" ? "kept" : null, File.Exists(someoneElses) ? File.ReadAllText(someoneElses) : null);
        Assert.Equal(("regular file", null), (OddEntries.Run("stat", "--format=%F", PrefsPath), new FileInfo(PrefsPath).LinkTarget));
        Assert.Equal(odd is "a folder" or "an immutable file", Path.Exists(temporary));
        Assert.Empty(Logged(LogLevel.Warning));
    }

    /// <summary>What stands at the previous generation's name costs that generation, never the write.</summary>
    [Theory]
    [InlineData("a folder")]
    [InlineData("an immutable file")]
    public void WhatNoFileCanReplaceAtThePreviousGenerationsNameCostsOnlyThatGeneration(string odd)
    {
        var previous = Path.Combine(_folder.FullName, Prefs.PreviousFileName);
        File.Delete(previous);
        _odd.Make(odd, previous);

        // It was there as the game started: one that came during a run would be another record's, and stays.
        DataFolder.Open(_folder.FullName);
        Prefs.SetInt("level", 3);

        Assert.Equal(3, LevelAfterARelaunch());

        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith($"Storage: the previous generation of \"{Prefs.FileName}\" was not kept"));
    }

    private int LevelAfterARelaunch()
    {
        DataFolder.Open(_folder.FullName);
        return Prefs.GetInt("level");
    }

    private sealed class FailingMoveTo(string path) : Disk
    {
        public override void Move(string from, string to)
        {
            if (to == path)
                throw new IOException("cut short");
            base.Move(from, to);
        }
    }
}
