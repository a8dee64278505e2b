/*
 * Checks that stored preferences survive relaunches, failed writes, refused reads and damaged
 * files, using real files in a temporary folder. DataFolder does its file work through the
 * replaceable DataFolder.Disk, and the nested disks override single operations to fail, refuse or
 * record them. Relaunch brings back the plain disk and opens the folder again, so that what Prefs
 * answers next comes from the files and not from memory. Most tests therefore set values, disturb
 * the disk or the file, relaunch and read.
 */
using System.Text;

namespace Torvanne.Tests.Engine.Storage;

public sealed class PrefsTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");

    public PrefsTests() => Relaunch();

    private string PrefsPath => Path.Combine(_folder.FullName, Prefs.FileName);

    public override void Dispose()
    {
        // The disk is static state, so one that fails or refuses would otherwise stay in place for
        // whichever test runs next.
        DataFolder.Disk = new Disk();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ValuesSurviveARelaunchAndAKeyHoldsOneOfThem()
    {
        Prefs.SetString("name", "Zoë \"Z\"");
        Prefs.SetInt("money", 7);
        // Setting the float takes the key away from the integers, so GetInt below falls back to
        // its default of -1 rather than finding the old 7.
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
        // Two writes leave "old" in the file and "older" in the previous generation, so reading
        // back "older" would show that a whole generation was lost.
        Prefs.SetString("record", "older");
        Prefs.SetString("record", "old");
        DataFolder.Disk = new FailingDisk(failingStep);

        // The failed write does not throw, and the new value stays readable in memory until the
        // relaunch; the temporary file must be gone all the same.
        Prefs.SetString("record", "new");
        Assert.Equal("new", Prefs.GetString("record"));
        Assert.Empty(_folder.GetFiles("*.new"));

        Relaunch();
        Assert.Equal("old", Prefs.GetString("record"));

        Prefs.SetString("record", "newest");
        Relaunch();
        Assert.Equal("newest", Prefs.GetString("record"));
    }

    [Fact]
    public void ATemporaryFileLeftByAKilledWriteIsNeitherReadNorInTheWay()
    {
        Prefs.SetInt("level", 4);
        // The leftover is valid and holds a different level, so a reader that took it would answer
        // 9. The next write uses the same temporary name and has to get past it.
        File.WriteAllText(PrefsPath + ".new", """{"Strings":{},"Ints":{"level":9},"Floats":{}}""");

        Relaunch();
        Assert.Equal(4, Prefs.GetInt("level"));
        Prefs.SetInt("level", 5);

        Relaunch();
        Assert.Equal(5, Prefs.GetInt("level"));
        Assert.Empty(_folder.GetFiles("*.new"));
    }

    [Fact]
    public void AReplaceIsMadeDurableByFlushingTheFolderAfterIt()
    {
        var disk = new RecordingDisk();
        DataFolder.Disk = disk;

        Prefs.SetInt("level", 1);
        Prefs.SetInt("level", 2);

        string[] write = ["create preferences.dat.new", "write", "flush", "move preferences.dat.new preferences.dat", "flush folder"];
        // The first write has no older file to keep, so it takes five steps. The second slips the
        // move to preferences.previous in after create, write and flush, which makes six. The
        // content is flushed before any move, so that the final name does not come to point at
        // unwritten data, and the folder is flushed last because the moves are changes to the
        // folder.
        Assert.Equal([.. write, .. write[..3], "move preferences.dat preferences.previous", .. write[3..]], disk.Steps);
    }

    public static TheoryData<Exception> RefusalsToRead =>
    [
        new UnauthorizedAccessException("Access to the path is denied."),
        new IOException("The process cannot access the file because it is being used by another process.", unchecked((int)0x80070020)),
        new IOException("Input/output error"),
    ];

    [Theory]
    [MemberData(nameof(RefusalsToRead))]
    public void AFileThatCannotBeReadNowIsNoDamageAndIsNeitherSetAsideNorWritten(Exception refusal)
    {
        Prefs.SetInt("level", 1);
        Prefs.SetInt("level", 2);
        var stored = File.ReadAllBytes(PrefsPath);
        // Refuses the main file alone; the previous generation can still be read. What the main
        // file holds is unknown for now, so writing over it or setting it aside could cost good
        // progress.
        DataFolder.Disk = new RefusingDisk(Prefs.FileName, refusal);
        DataFolder.Open(_folder.FullName);

        Prefs.SetInt("level", 3);

        Assert.Equal(stored, File.ReadAllBytes(PrefsPath));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
        // Once the plain disk reads the file again, the level is the stored 2, and the 3 set
        // during the refusal is gone.
        Relaunch();
        Assert.Equal(2, Prefs.GetInt("level"));
    }

    [Fact]
    public void AFolderWhereThePreferencesShouldBeIsLeftAlone()
    {
        // The folder takes the place of the file after the constructor has opened the data folder;
        // both the write and the relaunch must leave it and its content where they are.
        Directory.CreateDirectory(PrefsPath);
        File.WriteAllText(Path.Combine(PrefsPath, "inside"), "someone's");

        Prefs.SetInt("level", 3);
        Relaunch();

        Assert.Equal("someone's", File.ReadAllText(Path.Combine(PrefsPath, "inside")));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
    }

    [Fact]
    public void AnUnreadableValueIsNotChangedUntilItIsKeptAside()
    {
        Prefs.SetString("board", "{\"Scores\":[1,");
        // With each write failing, the copy of the unreadable value cannot be stored. ReadJson is
        // what finds the text unreadable; from then on SetString, Delete and DeleteAll all have to
        // leave the key as it is.
        DataFolder.Disk = new FullDisk();

        Assert.Null(Prefs.ReadJson<object>("board"));
        Prefs.SetString("board", "{}");
        Prefs.Delete("board");
        Prefs.DeleteAll();
        Assert.Equal("{\"Scores\":[1,", Prefs.GetString("board"));

        DataFolder.Disk = new Disk();
        // With room on the disk again, this same call first keeps the broken text in a
        // board.unreadable- file and then lets the change through.
        Prefs.SetString("board", "{}");
        Relaunch();

        Assert.Equal("{}", Prefs.GetString("board"));
        Assert.Equal("{\"Scores\":[1,", File.ReadAllText(Assert.Single(_folder.GetFiles("board.unreadable-*")).FullName));
    }

    [Fact]
    public void SettingTheSameValueAgainMakesUpForAFailedWrite()
    {
        // The first set fails at the flush, and the disk fails just once, so the second can
        // succeed. If an equal value in memory were reason enough to skip the write, the level
        // would be lost at the relaunch.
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
    [InlineData("[{\"Ints\":{\"level\":9}}]")]
    public void AnUnreadableFileIsSetAsideAndThePreviousGenerationServes(string garbage)
    {
        // Two writes put level 1 into the previous generation, which is the value expected once
        // the main file is given up. An object with none of the known tables counts as unreadable
        // as a whole, and tables inside an array are not looked for.
        Prefs.SetInt("level", 1);
        Prefs.SetInt("level", 2);
        File.WriteAllText(PrefsPath, garbage);

        Relaunch();
        Assert.Equal(1, Prefs.GetInt("level"));
        Prefs.SetInt("level", 3);

        Assert.Equal(garbage, File.ReadAllText(Assert.Single(_folder.GetFiles("*.unreadable-*")).FullName));
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void AFileThatAnEditorSavedWithAByteOrderMarkIsRead(string encodingName)
    {
        var encoding = Encoding.GetEncoding(encodingName);
        Prefs.SetString("name", "Zoë");
        Prefs.SetInt("level", 2);
        Prefs.SetInt("level", 3);
        // GetBytes adds no byte order mark, so the preamble is put in front. The previous
        // generation holds level 2, so the 3 read below proves that this file was understood.
        File.WriteAllBytes(PrefsPath, [.. encoding.GetPreamble(), .. encoding.GetBytes(File.ReadAllText(PrefsPath))]);

        Relaunch();

        Assert.Equal((3, "Zoë"), (Prefs.GetInt("level"), Prefs.GetString("name")));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
    }

    /// <summary>The parser's documents take time that grows with the square of their depth, so deep ones must not reach it.</summary>
    [Theory]
    [InlineData(64)]
    [InlineData(3_000_000)]
    public async Task AMemberNestedFarDeeperThanAnyRecordCostsOnlyItself(int depth)
    {
        Prefs.SetInt("level", 2);
        Prefs.SetInt("level", 3);
        var stored = File.ReadAllText(PrefsPath);
        // Cuts off the closing brace, adds the member and closes again: a depth of 2 would give
        // ,"Unknown":[[]]} at the end. At 3,000,000 the brackets take 6,000,000 bytes, still under
        // the size limit of 8,388,608, so size alone does not rule the file out.
        File.WriteAllText(PrefsPath, $"{stored[..^1]},\"Unknown\":{new string('[', depth)}{new string(']', depth)}}}");

        // Running on another thread lets the wait end after 20 seconds, so a parser that bogs down
        // fails the test instead of holding it up.
        var level = await Task.Run(() =>
        {
            Relaunch();
            return Prefs.GetInt("level");
        }).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(3, level);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("Storage: dropped \"Unknown\" from the preferences"));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
    }

    [Fact]
    public void NoFileIsWrittenThatTheReaderWouldRefuse()
    {
        const int Limit = 8 * 1024 * 1024;
        Prefs.SetInt("level", 2);
        // The text gains the 12 characters of "padding":"" plus one byte for each p, and no comma,
        // as the table of strings is empty. The file thus ends exactly at the limit, which must
        // still be readable.
        var room = Limit - File.ReadAllBytes(PrefsPath).Length - "\"padding\":\"\"".Length;
        Prefs.SetString("padding", new string('p', room));
        Assert.Equal(Limit, new FileInfo(PrefsPath).Length);

        Relaunch();
        Assert.Equal(room, Prefs.GetString("padding").Length);
        // Going from 2 to 10 adds one digit and so one byte, the smallest step over the limit.
        Prefs.SetInt("level", 10);

        Assert.Contains(
            $"Storage: \"{Prefs.FileName}\" was not written: at {Limit + 1} bytes it would be over the {Limit} that can be read back, "
            + "so the file stays as it was",
            Logged(LogLevel.Warning));
        Relaunch();
        Assert.Equal((2, room), (Prefs.GetInt("level"), Prefs.GetString("padding").Length));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
    }

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedIsNeverOverwritten()
    {
        File.WriteAllText(PrefsPath, "garbage");
        // The disk fails at its first counted step and works from then on. A write that carried on
        // after that failure would succeed and destroy the text.
        DataFolder.Disk = new FailingDisk(failingStep: 0);

        Prefs.SetInt("level", 1);

        Assert.Equal("garbage", File.ReadAllText(PrefsPath));
    }

    private void Relaunch()
    {
        DataFolder.Disk = new Disk();
        DataFolder.Open(_folder.FullName);
    }

    private sealed class FullDisk : Disk
    {
        public override void Write(FileStream file, ReadOnlySpan<byte> bytes) => throw new IOException("No space left on device");
    }

    /// <summary>
    /// Throws for the file of the given name, in whatever folder it lies, and reads the others
    /// normally.
    /// </summary>
    private sealed class RefusingDisk(string name, Exception refusal) : Disk
    {
        public override byte[] Read(string path, int mostBytes) =>
            Path.GetFileName(path) == name ? throw refusal : base.Read(path, mostBytes);
    }

    /// <summary>
    /// Notes each operation before carrying it out, by file name alone, so that the expected steps
    /// do not depend on the temporary folder. Reads are not noted.
    /// </summary>
    private sealed class RecordingDisk : Disk
    {
        public List<string> Steps { get; } = [];

        public override FileStream Create(string path)
        {
            Steps.Add($"create {Path.GetFileName(path)}");
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            Steps.Add("write");
            base.Write(file, bytes);
        }

        public override void Flush(FileStream file)
        {
            Steps.Add("flush");
            base.Flush(file);
        }

        public override void Move(string from, string to)
        {
            Steps.Add($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
            base.Move(from, to);
        }

        public override void FlushFolder(string folder)
        {
            Steps.Add("flush folder");
            base.FlushFolder(folder);
        }
    }

    /// <summary>
    /// Counts creates, writes, flushes and moves together from 0 and fails the one whose number is
    /// given. Reads and folder flushes are not counted.
    /// </summary>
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
            // Half of the bytes are on the disk before the step can fail, so a failure here leaves
            // a truncated file rather than an empty one.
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
            // The counter moves on even when the step throws, so it passes the number and later
            // operations succeed. With 2, the calls compare 0, 1 and 2, and the third fails.
            if (_step++ == failingStep)
                throw new IOException("No space left on device");
        }
    }
}
