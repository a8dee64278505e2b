/*
 * Runs publish.sh into a scratch folder, starts the published program on a virtual screen, and
 * takes its log and its pixels together as proof that it races.
 */
using System.Diagnostics;

namespace Torvanne.Tests.Playthroughs.Window;

public sealed class PublishedGameTests
{
    [Fact]
    public void ThePublishedFolderRacesFromAnotherDirectory()
    {
        using var scratch = new ScratchFolder();
        var publishing = Tool.Finish(Start(Path.Combine(RepositoryRoot(), "publish.sh"), ["linux-x64", scratch.PathOf("game")]));
        Assert.True(publishing.ExitCode == 0, publishing.Output + publishing.Log);

        using var screen = new VirtualScreen();
        var game = Start(scratch.PathOf("game/Kelvaro"), [], screen.Display, ("XDG_DATA_HOME", scratch.Location));
        var logPath = scratch.PathOf("Kelvaro/kelvaro.log");
        bool IsRacing() => File.Exists(logPath) && File.ReadAllText(logPath).Contains("level_start");
        // The log alone proves no picture: the middle of the bottom row must also have left black.
        bool IsDrawn() => screen.Pixel(VirtualScreen.Width / 2, VirtualScreen.Height - 1) != (0, 0, 0);

        SpinWait.SpinUntil(() => game.HasExited || (IsRacing() && IsDrawn()), TimeSpan.FromMinutes(2));
        // It must still run two seconds later, so a crash just after the first frame fails the
        // test.
        var isPlaying = !game.WaitForExit(TimeSpan.FromSeconds(2)) && IsRacing() && IsDrawn();
        game.Kill();

        var outcome = Tool.Finish(game);
        Assert.True(isPlaying, outcome.Log);
        Assert.DoesNotContain("[ERR]", File.ReadAllText(logPath));
    }

    /// <summary>
    /// With the temporary folder as working directory, a program that looks for its files there
    /// instead of beside itself is found out.
    /// </summary>
    private static Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment) =>
        Tool.Start(new ProcessStartInfo(program, arguments) { WorkingDirectory = Path.GetTempPath() }, environment);

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The folder that the tests run from must lie below the one that holds Kelvaro.slnx.
        while (!File.Exists(Path.Combine(folder.FullName, "Kelvaro.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}
