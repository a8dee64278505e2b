using System.Diagnostics;

namespace Torvanne.Tests.Playthroughs.Boot;

public sealed class DamagedDataTests
{
    private const string RideOff = "until state RaceLoopLevelState 30";

    [Theory]
    [InlineData("{\"Strings\":{\"PlayerPro", "")]
    [InlineData("\u0001 not a line of JSON \u00ff", "[\"neither\"]")]
    public void TheGameStartsOnUnreadableFilesAndKeepsThem(string preferences, string profile)
    {
        using var data = new ScratchFolder();
        (string Name, string Text)[] damaged = [("preferences.dat", preferences), ("PlayerStatsData_.json", profile)];
        foreach (var (name, text) in damaged)
            File.WriteAllText(data.PathOf(name), text);

        var outcome = Tool.Play(RideOff, "--data", data.Location);

        foreach (var (name, text) in damaged)
        {
            Assert.Contains($"\"{name}\" is unreadable", outcome.Log);
            Assert.Equal(text, File.ReadAllText(data.PathOf($"{name}.unreadable-1")));
        }
    }

    [Theory]
    [InlineData(1_200_000_000L, null, "is unreadable: it is over 8388608 bytes")]
    [InlineData(3_000_000_000L, null, "is unreadable: it is over 8388608 bytes")]
    [InlineData(0L, "/dev/zero", "is no plain file")]
    [InlineData(0L, "pipe", "is no plain file")]
    public void TheGameStartsOnPreferencesThatNoRecordCouldBe(long sparseBytes, string? linkTarget, string logged)
    {
        using var data = new ScratchFolder();
        var preferences = data.PathOf("preferences.dat");
        if (linkTarget == "pipe")
        {
            Process.Start("mkfifo", [preferences]).WaitForExit();
        }
        else if (linkTarget != null)
        {
            File.CreateSymbolicLink(preferences, linkTarget);
        }
        else
        {
            // Sparse, so that it costs no disk.
            using var file = File.Create(preferences);
            file.SetLength(sparseBytes);
        }

        Assert.Contains($"\"preferences.dat\" {logged}", Tool.Play(RideOff, "--data", data.Location).Log);
    }

    [Fact]
    public void TheGameStartsWhenItsDataFolderCannotBeWritten()
    {
        using var scratch = new ScratchFolder();
        var blocked = scratch.PathOf("a file, not a folder");
        File.WriteAllText(blocked, "");

        Assert.Contains("was not written", Tool.Play(RideOff, "--data", blocked).Log);
    }
}
