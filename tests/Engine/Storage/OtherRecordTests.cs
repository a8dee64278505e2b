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
    [InlineData("the record deleted", 3, "OtherRecord")] // the previous generation serves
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

        DataFolder.Open(Folder);
        Assert.Equal(isDrive ? 0 : 3, Prefs.GetInt("level"));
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
}
