/*
 * Checks that the log file receives lines, and that the game carries on when the file cannot be
 * written or opened. Every test works in a temporary folder of its own, which Dispose removes
 * after undoing any mount and any odd entry made there. The Linux tests build real obstacles: a
 * tiny file system filled to the end, or a pipe, link, folder or immutable file at the log's name.
 * Describe records such an entry before and after, to show that the log left it untouched.
 */
using System.Runtime.Versioning;

using Torvanne.Tests.Engine.Storage;

namespace Torvanne.Tests.Engine.Diagnostics;

public sealed class LogFileTests : EngineTest
{
    /// <summary>
    /// Bounds the wait for a log that may block while opening, so that a hang becomes a failed
    /// test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");
    private readonly OddEntries _odd = new();
    /// <summary>
    /// Set only once the mount has been run; null tells Dispose that there is nothing to unmount.
    /// </summary>
    private string? _mounted;

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>
    /// The order matters: the folder can be deleted only after the file system inside it is
    /// detached and the odd entries are undone. A lazy unmount works even while a file there is
    /// still open.
    /// </summary>
    public override void Dispose()
    {
        if (_mounted is not null)
            OddEntries.Run("umount", "--lazy", _mounted);
        _odd.Dispose();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void LinesReachTheFile()
    {
        var path = PathOf("game.log");
        using (var log = new LogFile(path))
        {
            Assert.Null(log.Problem);
            Log.Warning("the first line");
            Log.Info("the second line");
        }

        // Read after the using block, when disposing the log has brought the lines to the file.
        var text = File.ReadAllText(path);
        Assert.Contains("[WRN] the first line", text);
        Assert.Contains("[INF] the second line", text);
    }

    /// <summary>A disk that refuses every write for lack of space: a small file system of its own, filled to the end.</summary>
    [SupportedOSPlatform("linux")]
    [Theory]
    [InlineData(1)]
    [InlineData(5000)]
    public void AFullDiskDropsTheLinesAndNeverThrows(int lines)
    {
        Assert.True(Environment.IsPrivilegedProcess, "A full disk is a small tmpfs, which only an administrator can mount.");
        var disk = Directory.CreateDirectory(PathOf("disk")).FullName;
        OddEntries.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", disk);
        _mounted = disk;
        // The disk is filled before the log opens, so the log can still create its file but finds
        // no room for a single line.
        Fill(Path.Combine(disk, "filler"));

        var log = new LogFile(Path.Combine(disk, "game.log"));
        for (var line = 0; line < lines; line++)
            Log.Warning($"Storage: \"preferences.dat\" was not written: No space left on device ({line})");
        log.Dispose();

        Log.Warning("after the log file is gone");
        // Runs finalizers now, because an exception thrown in one would end the process rather
        // than fail an assertion.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Problem stays null as the file did open; the zero length shows that the lines were
        // dropped.
        Assert.Null(log.Problem);
        Assert.Equal(0, new FileInfo(Path.Combine(disk, "game.log")).Length);
    }

    /// <summary>
    /// What stands at the log's name, or at the numbered name beside it that the file's sink would open at start as the
    /// latest, and the one line that says why the game goes without a log.
    /// </summary>
    public static TheoryData<string, string> OddThings => new()
    {
        { "a pipe", "\"game.log\" is no plain file" },
        { "a pipe at the latest number", "\"game_002.log\" is no plain file" },
        { "a link to a device", "\"game.log\" is no plain file" },
        { "a folder", "\"game.log\" is no plain file" },
        { "an immutable file", "\"game.log\" cannot be written: Access to the path '{0}' is denied." },
    };

    [SupportedOSPlatform("linux")]
    [Theory]
    [MemberData(nameof(OddThings))]
    public async Task ALogThatCannotBeOpenedAtOnceIsDoneWithoutAndWhatStandsThereStaysAsItWas(string thing, string problem)
    {
        var path = PathOf("game.log");
        // The log is always asked for "game.log"; in the numbered case the obstacle stands at
        // another name, and that one must be watched.
        var odd = thing == "a pipe at the latest number" ? PathOf("game_002.log") : path;
        Place(thing, path, odd);
        var before = Describe(odd);

        // Opening a pipe can block until a reader comes, so the log runs on another thread and the
        // wait can time out.
        var logging = Task.Run(() =>
        {
            using var log = new LogFile(path);
            Log.Warning("a line with nowhere to go");
            return log.Problem;
        });
        try
        {
            // Only the immutable file's message has a {0} for the path; the others pass through
            // Format unchanged.
            Assert.Equal(string.Format(problem, path), await logging.WaitAsync(Patience));
        }
        finally
        {
            // A writer stuck on a pipe lets go once a reader comes.
            if (!logging.IsCompleted && thing.StartsWith("a pipe"))
                new FileStream(odd, FileMode.Open, FileAccess.Read).Dispose();
        }

        Assert.Equal(before, Describe(odd));
    }

    [SupportedOSPlatform("linux")]
    private void Place(string thing, string path, string odd)
    {
        if (thing != "a pipe at the latest number")
        {
            _odd.Make(thing, odd);
            return;
        }

        // Plain files at the first two names make "game_002.log" the latest in the row.
        File.WriteAllText(path, "older lines\n");
        File.WriteAllText(PathOf("game_001.log"), "older lines\n");
        _odd.Make("a pipe", odd);
    }

    /// <summary>What stands at the path, where a link there leads, and what a file there holds.</summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        // The content is read only where the path leads to a plain file; reading a pipe would
        // block and a folder would throw.
        var text = FileKind.Of(path, followLinks: true) == FileKind.Entry.Plain ? File.ReadAllText(path) : "";
        return $"{FileKind.Of(path, followLinks: false)} {info.LinkTarget} {text}";
    }

    private static void Fill(string path)
    {
        using var file = File.Create(path);
        var block = new byte[4096];
        try
        {
            // Ends only by the exception: 64 KiB hold at most sixteen of these blocks.
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }
}
