namespace Torvanne.Tests.Engine.Storage;

/// <summary>What the game does with a record in its folder that it did not read or write itself.</summary>
public sealed class OtherRecordTests : EngineTest
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("kelvaro-");
    private readonly List<StorageTrouble> _begun = [];

    public OtherRecordTests() => DataFolder.TroubleBegan += Begin;

    private string Folder => Path.Combine(_root.FullName, "Kelvaro");

    private string Drive => Path.Combine(_root.FullName, "drive", "Kelvaro");

    private string Backup => Path.Combine(_root.FullName, "backup");

    public override void Dispose()
    {
        DataFolder.TroubleBegan -= Begin;
        DataFolder.Close();
        _root.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// A run reads the record, stores level 4, meets the change, and stores level 5 and 6 and another file. Where the
    /// change brought another record, it stays byte for byte, the run stores nothing more, and the next start reads it.
    /// </summary>
    [Theory]
    [InlineData("nothing", 6, "")]
    [InlineData("the same content written anew, as a sync tool does", 6, "")]
    [InlineData("an earlier copy of the record put back", 3, "OtherRecord")]
    [InlineData("an earlier copy of the previous generation put back", 4, "OtherRecord")]
    [InlineData("a previous generation put back before the first write", 3, "OtherRecord")]
    [InlineData("a previous generation made where none stood", 3, "OtherRecord")]
    [InlineData("the record deleted", 3, "Missing")] // nothing is written at its name, and the previous generation serves
    [InlineData("a drive connected late, with a record on it", 3, "Missing OtherRecord")]
    [InlineData("a drive connected late, with an empty folder on it", 6, "Missing")]
    public void ARecordThatTheGameDidNotReadOrWriteIsLeftAsItIs(string change, int levelNextStart, string troubles)
    {
        FirstRun();
        var isDrive = change.StartsWith("a drive");
        if (isDrive)
        {
            Directory.Delete(Folder, recursive: true);
            File.CreateSymbolicLink(Folder, Drive);
        }

        var previous = Path.Combine(Folder, Prefs.PreviousFileName);
        if (change == "a previous generation made where none stood")
            File.Delete(previous);

        DataFolder.Open(Folder);
        Assert.Equal(isDrive ? 0 : 3, Prefs.GetInt("level"));
        if (change.StartsWith("a previous generation"))
            File.Copy(Path.Combine(Backup, change.Contains("put back") ? Prefs.FileName : Prefs.PreviousFileName), previous, overwrite: true);
        else
            Prefs.SetInt("level", 4);

        var records = Path.Combine(Folder, Prefs.FileName);
        switch (change)
        {
            case "the same content written anew, as a sync tool does":
                File.WriteAllBytes(records + ".sync", File.ReadAllBytes(records));
                File.Move(records + ".sync", records, overwrite: true);
                break;
            case "an earlier copy of the record put back":
                File.Copy(Path.Combine(Backup, Prefs.FileName), records, overwrite: true);
                File.Copy(Path.Combine(Backup, Prefs.PreviousFileName), Path.Combine(Folder, Prefs.PreviousFileName), overwrite: true);
                break;
            case "an earlier copy of the previous generation put back":
                File.Copy(Path.Combine(Backup, Prefs.PreviousFileName), Path.Combine(Folder, Prefs.PreviousFileName), overwrite: true);
                break;
            case "the record deleted":
                File.Delete(records);
                break;
            case "a drive connected late, with a record on it":
                CopyFolder(Backup, Drive);
                break;
            case "a drive connected late, with an empty folder on it":
                Directory.CreateDirectory(Drive);
                break;
        }

        var left = Contents(Folder);
        Prefs.SetInt("level", 5);
        Prefs.SetInt("level", 6);

        var isOther = troubles.EndsWith("OtherRecord");
        Assert.Equal(!isOther, DataFolder.Write("PlayerStats.json", "{}"));
        if (isOther)
            Assert.Equal(left, Contents(Folder));
        Assert.Equal(isOther, DataFolder.HoldsOtherRecord);
        Assert.Equal(troubles, string.Join(' ', _begun.Select(trouble => trouble.Problem)));
        DataFolder.Open(Folder);
        Assert.Equal(levelNextStart, Prefs.GetInt("level"));
    }

    /// <summary>
    /// A run stores level 4, then its folder is away for a while, or cannot be looked at, while it stores level 5 and
    /// another file; then the folder is back as the run left it, and it stores level 6. Nothing is written while the
    /// folder is away, least of all into another folder at its place, and the first write after stores everything.
    /// </summary>
    [Theory]
    [InlineData("moved away", "Missing")]
    [InlineData("moved away, with an empty folder at its place", "Missing")]
    [InlineData("moved away, with a copy of it at its place", "Missing")]
    [InlineData("unreadable", "Unwritable")]
    public void AFolderThatIsAwayForAWhileIsWrittenAgainOnceItIsBack(string away, string troubles)
    {
        FirstRun();
        DataFolder.Open(Folder);
        Prefs.SetInt("level", 4);
        var elsewhere = Path.Combine(_root.FullName, "away");
        if (away == "unreadable")
            DataFolder.Disk = new UnreadableDisk();
        else
            Directory.Move(Folder, elsewhere);
        if (away == "moved away, with an empty folder at its place")
            Directory.CreateDirectory(Folder);
        else if (away == "moved away, with a copy of it at its place")
            CopyFolder(elsewhere, Folder);
        var standing = Directory.Exists(Folder) ? Contents(Folder) : null;

        Prefs.SetInt("level", 5);
        Assert.False(DataFolder.Write("PlayerStats.json", "{}"));
        Assert.Null(DataFolder.WriteCache("picture.png", [1, 2, 3]));
        Assert.Equal(standing, Directory.Exists(Folder) ? Contents(Folder) : null);
        Assert.Equal((false, true), (DataFolder.HoldsOtherRecord, DataFolder.IsFailing));

        if (away == "unreadable")
            DataFolder.Disk = new Disk();
        else
        {
            if (standing != null)
                Directory.Delete(Folder, recursive: true);
            Directory.Move(elsewhere, Folder);
        }

        // The folder takes writes again: any file's write that works ends the trouble, the record's as well.
        Assert.True(DataFolder.Write("PlayerStats.json", "{}"));
        Assert.False(DataFolder.IsFailing);
        Prefs.SetInt("level", 6);
        Assert.Equal(troubles, string.Join(' ', _begun.Select(trouble => trouble.Problem)));
        Assert.False(DataFolder.IsFailing);
        DataFolder.Open(Folder);
        Assert.Equal(6, Prefs.GetInt("level"));
    }

    /// <summary>
    /// The last step of a write, the flush of the folder's names, fails once, after the new file was renamed into place;
    /// behind a link, it fails once for the copy that becomes the previous generation. The file there is the game's own
    /// all the same, and the next write replaces it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileRenamedIntoPlaceIsTheGamesOwnThoughTheFlushAfterFailed(bool isLinked)
    {
        FirstRun();
        var target = Path.Combine(_root.FullName, "elsewhere", Prefs.FileName);
        if (isLinked)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(Path.Combine(Folder, Prefs.FileName), target);
            File.CreateSymbolicLink(Path.Combine(Folder, Prefs.FileName), target);
        }

        DataFolder.Open(Folder);
        DataFolder.Disk = new FolderFlushFailingOnce();
        Prefs.SetInt("level", 4);
        Prefs.SetInt("level", 5);

        Assert.Equal((false, "Unwritable"), (DataFolder.HoldsOtherRecord, string.Join(' ', _begun.Select(trouble => trouble.Problem))));
        Assert.False(DataFolder.IsFailing);
        DataFolder.Open(Folder);
        // Behind a link the failed write kept only the copy: the level that it was to replace, 3.
        Assert.Equal((5, isLinked ? 3 : 4), (Prefs.GetInt("level"), StoredLevel(Path.Combine(Folder, Prefs.PreviousFileName))));
    }

    [Fact]
    public void TheNoticeOfAnotherRecordSaysWhatTheGameDoes()
    {
        FirstRun();
        DataFolder.Open(Folder);
        Prefs.SetInt("level", 4);
        File.Copy(Path.Combine(Backup, Prefs.FileName), Path.Combine(Folder, Prefs.FileName), overwrite: true);
        Prefs.SetInt("level", 5);

        var trouble = Assert.Single(_begun);
        Assert.Equal((StorageProblem.OtherRecord, Prefs.FileName, false), (trouble.Problem, trouble.FileName, trouble.GoesOnFromEarlierCopy));
        Assert.Equal(
            $"progress is not being stored, because the folder \"{Folder}\" now holds a record that this game did not start "
            + "from; that record is left as it is, and the next start goes on from it",
            trouble.Line);
    }

    /// <summary>Stores level 3 over level 2, and keeps a copy of the two files as a player's backup.</summary>
    private void FirstRun()
    {
        DataFolder.Open(Folder);
        Prefs.SetInt("level", 2);
        Prefs.SetInt("level", 3);
        CopyFolder(Folder, Backup);
        DataFolder.Close();
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static string Contents(string folder) => string.Join('\n', Directory.GetFiles(folder).Order()
        .Select(file => $"{Path.GetFileName(file)}: {Convert.ToHexString(File.ReadAllBytes(file))}"));

    private void Begin(StorageTrouble trouble) => _begun.Add(trouble);

    private static int StoredLevel(string path)
    {
        using var file = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(path));
        return file.RootElement.GetProperty("Ints").GetProperty("level").GetInt32();
    }

    /// <summary>A disk on which no file can be read, as in a folder that the player cannot open for a moment.</summary>
    private sealed class UnreadableDisk : Disk
    {
        public override byte[] Read(string path, int mostBytes) => throw new UnauthorizedAccessException("Access denied");

        public override FileStream Create(string path) => throw new UnauthorizedAccessException("Access denied");
    }

    /// <summary>A disk with I/O errors, on which the first flush of a folder fails.</summary>
    private sealed class FolderFlushFailingOnce : Disk
    {
        private bool _hasFailed;

        public override void FlushFolder(string folder)
        {
            if (!_hasFailed)
            {
                _hasFailed = true;
                throw new IOException("Input/output error");
            }

            base.FlushFolder(folder);
        }
    }
}
