namespace Torvanne.Tests.Engine.Storage;

public sealed class PrefsTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");

    public PrefsTests() => Relaunch();

    private string PrefsPath => Path.Combine(_folder.FullName, Prefs.FileName);

    public override void Dispose()
    {
        DataFolder.Disk = new Disk();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ValuesSurviveARelaunchAndAKeyHoldsOneOfThem()
    {
        Prefs.SetString("name", "Zoë \"Z\"");
        Prefs.SetInt("money", 7);
        Prefs.SetFloat("money", 0.1f);
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");

        Relaunch();

        Assert.Equal("Zoë \"Z\"", Prefs.GetString("name"));
        Assert.Equal(0.1f, Prefs.GetFloat("money"));
        Assert.Equal(-1, Prefs.GetInt("money", -1));
        Assert.False(Prefs.Has("gone"));
    }

    [Theory]
    [InlineData(0)] // creating the temporary file
    [InlineData(1)] // half-way through its content
    [InlineData(2)] // flushing
    [InlineData(3)] // keeping the previous generation
    [InlineData(4)] // moving the new one into place
    public void AWriteFailedAtAnyStepLeavesTheWholeOldPreferences(int failingStep)
    {
        Prefs.SetString("record", "older");
        Prefs.SetString("record", "old");
        DataFolder.Disk = new FailingDisk(failingStep);

        Prefs.SetString("record", "new");
        Assert.Equal("new", Prefs.GetString("record"));

        Relaunch();
        Assert.Equal("old", Prefs.GetString("record"));

        Prefs.SetString("record", "newest");
        Relaunch();
        Assert.Equal("newest", Prefs.GetString("record"));
    }

    [Fact]
    public void SettingTheSameValueAgainMakesUpForAFailedWrite()
    {
        DataFolder.Disk = new FailingDisk(failingStep: 2);
        Prefs.SetInt("level", 3);
        Prefs.SetInt("level", 3);

        Relaunch();

        Assert.Equal(3, Prefs.GetInt("level"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Strings\":{\"rec")]
    [InlineData("{\"somebody\":\"else's\"}")]
    public void AnUnreadableFileIsSetAsideAndThePreviousGenerationServes(string garbage)
    {
        Prefs.SetInt("level", 1);
        Prefs.SetInt("level", 2);
        File.WriteAllText(PrefsPath, garbage);

        Relaunch();
        Assert.Equal(1, Prefs.GetInt("level"));
        Prefs.SetInt("level", 3);

        Assert.Equal(garbage, File.ReadAllText(Assert.Single(_folder.GetFiles("*.unreadable-*")).FullName));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedIsNeverOverwritten()
    {
        File.WriteAllText(PrefsPath, "garbage");
        DataFolder.Disk = new FailingDisk(failingStep: 0);

        Prefs.SetInt("level", 1);

        Assert.Equal("garbage", File.ReadAllText(PrefsPath));
    }

    private void Relaunch()
    {
        DataFolder.Disk = new Disk();
        DataFolder.Open(_folder.FullName);
    }

    private sealed class FailingDisk(int failingStep) : Disk
    {
        private int _step;

        public override FileStream Create(string path)
        {
            Step();
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            base.Write(file, bytes[..(bytes.Length / 2)]);
            Step();
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        public override void Flush(FileStream file)
        {
            Step();
            base.Flush(file);
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
        }

        private void Step()
        {
            if (_step++ == failingStep)
                throw new IOException("No space left on device");
        }
    }
}
