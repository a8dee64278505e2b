/*
 * Checks when DataFolder announces a storage trouble and how it describes the cause. The
 * constructor subscribes Begin to the static TroubleBegan event, which collects the announced
 * troubles in _begun, and the tests compare that list with what they provoked. Failures come from
 * real obstacles in the temporary folder, such as links and misplaced folders, or from the nested
 * disks. Disk and event are shared by the whole process, so Dispose undoes both before it deletes
 * the folder.
 */
namespace Torvanne.Tests.Engine.Storage;

public sealed class StorageTroubleTests : EngineTest
{
    /// <summary>
    /// Passed as the HResult of the exception that FullDisk throws; the cases on a full disk expect
    /// StorageProblem.Full.
    /// </summary>
    private const int NoRoom = 28;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");
    private readonly List<StorageTrouble> _begun = [];

    public StorageTroubleTests()
    {
        DataFolder.Open(_folder.FullName);
        DataFolder.TroubleBegan += Begin;
    }

    public override void Dispose()
    {
        // The event is static and would otherwise keep this instance alive and go on calling it
        // during other tests.
        DataFolder.TroubleBegan -= Begin;
        DataFolder.Disk = new Disk();
        DataFolder.Close();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <param name="writes">
    /// The files written in turn; "!" marks one that finds the disk full, "?" one that finds a folder at its name.
    /// </param>
    /// <param name="begun">The files whose failure began a trouble.</param>
    [Theory]
    [InlineData("a b a", "")]
    [InlineData("a! a! b!", "a")]
    [InlineData("a! a a!", "a a")]
    [InlineData("a! b a! a b!", "a a b")] // a file that failed at the launch and is not written again ends with the folder's trouble
    [InlineData("a b! b a! b a", "b a")]
    [InlineData("a? b a? b! a b!", "a b")] // a file's own trouble lasts through other files' writes, until its own
    [InlineData("a? b! a b!", "a b")]
    public void ATroubleBeginsAtAFailureAfterTheFolderTookWritesAndLastsUntilItDoesAgain(string writes, string begun)
    {
        // The count is static and may already stand above zero from other tests, so only its
        // growth is compared.
        var count = DataFolder.TroubleCount;
        foreach (var write in writes.Split(' '))
        {
            var name = write.TrimEnd('!', '?');
            var inTheWay = Path.Combine(_folder.FullName, name);
            DataFolder.Disk = write.EndsWith('!') ? new FullDisk() : new Disk();
            // The folder is removed again after the write, so that the same name can be written
            // later. A "?" has to come before the file's first successful write, because
            // CreateDirectory throws where a file stands.
            if (write.EndsWith('?'))
                Directory.CreateDirectory(inTheWay);
            // An unmarked name equals its trimmed form and must be written; a marked one must
            // return false, not throw. In "a? b! a b!", the failure of b falls within a's trouble
            // and begins none; once a is written, the next failure of b does.
            Assert.Equal(write == name, DataFolder.Write(name, "text"));
            if (write.EndsWith('?'))
                Directory.Delete(inTheWay);
        }

        Assert.Equal(begun, string.Join(' ', _begun.Select(trouble => trouble.FileName)));
        Assert.Equal(count + _begun.Count, DataFolder.TroubleCount);
        // Trouble keeps the latest one begun even after it has ended: "a b! b a! b a" closes with
        // a successful write and still shows a's trouble.
        Assert.Equal(_begun.LastOrDefault(), DataFolder.Trouble);
    }

    [Theory]
    [InlineData("a full disk", StorageProblem.Full, "the disk of the folder \"{0}\" has no room left")]
    [InlineData("a refusal", StorageProblem.Unwritable, "the folder \"{0}\" cannot be written")]
    [InlineData("a file at the folder's name", StorageProblem.Unwritable, "the folder \"{0}\" cannot be written")]
    [InlineData("a dangling link at the folder's name", StorageProblem.Missing, "the folder \"{0}\" is not there")]
    [InlineData("a folder at the file's name", StorageProblem.NotPlainFile, "\"record\" in the folder \"{0}\" is no plain file")]
    [InlineData("a link at the file's name that leads nowhere", StorageProblem.NotPlainFile, "\"record\" in the folder \"{0}\" is no plain file")]
    [InlineData("a line break and an escape in the folder's name", StorageProblem.Full, "the disk of the folder \"{1}\" has no room left")]
    [InlineData("a link at the file's name into a folder that refuses", StorageProblem.Unwritable, "the folder \"{1}\" cannot be written")]
    [InlineData("a link at the file's name onto a full disk", StorageProblem.Full, "the disk of the folder \"{1}\" has no room left")]
    public void ATroubleSaysWhatStandsInTheWay(string obstacle, StorageProblem problem, string cause)
    {
        // Several cases leave this folder unmade, so DataFolder has to create it itself on the way
        // to the write.
        var folder = Path.Combine(_folder.FullName, obstacle.Contains("line break") ? "Kel\nva\u001B[31mro" : "Kelvaro");
        // The obstacle's wording selects the setup, here and in the checks for " into ", " onto "
        // and "refuses" below, so rewording a case also changes what it builds.
        switch (obstacle)
        {
            case "a full disk":
                DataFolder.Disk = new FullDisk();
                break;
            case "a refusal":
                DataFolder.Disk = new RefusingDisk();
                break;
            case "a file at the folder's name":
                File.WriteAllText(folder, "");
                break;
            case "a dangling link at the folder's name":
                File.CreateSymbolicLink(folder, Path.Combine(_folder.FullName, "not-mounted", "Kelvaro"));
                break;
            case "a folder at the file's name":
                Directory.CreateDirectory(Path.Combine(folder, "record"));
                break;
            case "a link at the file's name that leads nowhere":
                Directory.CreateDirectory(folder);
                File.CreateSymbolicLink(Path.Combine(folder, "record"), Path.Combine(_folder.FullName, "not-mounted", "record"));
                break;
            case "a line break and an escape in the folder's name":
                DataFolder.Disk = new FullDisk();
                break;
        }

        // Behind a link, the write fails in the folder that the link leads to, and that one is named.
        var failedFolder = folder;
        if (obstacle.Contains(" into ") || obstacle.Contains(" onto "))
        {
            failedFolder = Path.Combine(_folder.FullName, "elsewhere");
            Directory.CreateDirectory(folder);
            Directory.CreateDirectory(failedFolder);
            File.WriteAllText(Path.Combine(failedFolder, "record"), "kept elsewhere");
            File.CreateSymbolicLink(Path.Combine(folder, "record"), Path.Combine(failedFolder, "record"));
            // The disk fails in the linked folder alone. A write that replaced the link in its own
            // folder would succeed, and the test would notice.
            DataFolder.Disk = obstacle.EndsWith("refuses") ? new RefusingDisk(failedFolder) : new FullDisk(failedFolder);
        }

        DataFolder.Open(folder);
        Assert.False(DataFolder.Write("record", "text"));

        var trouble = Assert.Single(_begun);
        Assert.Equal((problem, failedFolder, "record", false), (trouble.Problem, trouble.Folder, trouble.FileName, trouble.GoesOnFromEarlierCopy));
        // Control characters are expected in escaped form, so that the message stays on one line:
        // the folder becomes Kel\nva\x1B[31mro. The causes take the plain path as {0} and this
        // form as {1}.
        var shown = failedFolder.Replace("\n", @"\n").Replace("\u001B", @"\x1B");
        Assert.Equal($"progress is not being stored, because {string.Format(cause, folder, shown)}", trouble.Line);
    }

    /// <summary>None of its writes would land, so the player is told as the record is read, before anything is written.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APreferencesFileThatCannotBeReadNowBeginsATroubleAsItIsRead(bool hasPrevious)
    {
        // The link leads into a folder that does not exist, so the name is taken but there is
        // nothing to read behind it.
        var link = Path.Combine(_folder.FullName, Prefs.FileName);
        File.CreateSymbolicLink(link, Path.Combine(_folder.FullName, "not-mounted", Prefs.FileName));
        if (hasPrevious)
            File.WriteAllText(Path.Combine(_folder.FullName, Prefs.PreviousFileName), """{"Ints":{"level":2}}""");

        // The folder was opened before the link was made, so this first read is what loads the
        // preferences and meets the obstacle. The level comes from the previous generation, or is
        // the default 0 without one.
        Assert.Equal(hasPrevious ? 2 : 0, Prefs.GetInt("level"));

        var trouble = Assert.Single(_begun);
        Assert.Equal((StorageProblem.NotPlainFile, Prefs.FileName, hasPrevious), (trouble.Problem, trouble.FileName, trouble.GoesOnFromEarlierCopy));
        // The write cannot land either, but it belongs to the trouble already begun. The link must
        // come through unchanged, neither replaced by a file nor moved away.
        Prefs.SetInt("level", 3);
        Assert.Single(_begun);
        Assert.Equal(Path.Combine(_folder.FullName, "not-mounted", Prefs.FileName), new FileInfo(link).LinkTarget);
    }

    private void Begin(StorageTrouble trouble) => _begun.Add(trouble);

    /// <summary>A full disk: all of it, or the one that holds a folder.</summary>
    private sealed class FullDisk(string? folder = null) : Disk
    {
        /// <summary>
        /// Creating the file still works and the failure comes with the first bytes, unlike in
        /// RefusingDisk. The folder is taken from the path of the open file, which is where the
        /// bytes really go.
        /// </summary>
        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            if (folder != null && Path.GetDirectoryName(file.Name) != folder)
                base.Write(file, bytes);
            else
                throw new IOException("No space left on device", NoRoom);
        }
    }

    /// <summary>A system that lets nothing be made: anywhere, or in one folder.</summary>
    private sealed class RefusingDisk(string? folder = null) : Disk
    {
        public override FileStream Create(string path) => folder != null && Path.GetDirectoryName(path) != folder
            ? base.Create(path)
            : throw new UnauthorizedAccessException("Access to the path is denied.");
    }
}
