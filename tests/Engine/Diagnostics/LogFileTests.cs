using System.Runtime.Versioning;

namespace Torvanne.Tests.Engine.Diagnostics;

public sealed class LogFileTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");

    public override void Dispose()
    {
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void LinesReachTheFile()
    {
        var path = Path.Combine(_folder.FullName, "game.log");
        using (new LogFile(path))
        {
            Log.Warning("the first line");
            Log.Info("the second line");
        }

        var text = File.ReadAllText(path);
        Assert.Contains("[WRN] the first line", text);
        Assert.Contains("[INF] the second line", text);
    }

    /// <summary>A device that refuses every write for lack of space, as a full disk does.</summary>
    [SupportedOSPlatform("linux")]
    [Theory]
    [InlineData(1)]
    [InlineData(5000)]
    public void AFullDiskDropsTheLinesAndNeverThrows(int lines)
    {
        var path = Path.Combine(_folder.FullName, "game.log");
        File.CreateSymbolicLink(path, "/dev/full");

        var log = new LogFile(path);
        for (var line = 0; line < lines; line++)
            Log.Warning($"Storage: \"preferences.dat\" was not written: No space left on device ({line})");
        log.Dispose();

        Log.Warning("after the log file is gone");
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
