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

    [Fact]
    public void TheGameStartsWhenItsDataFolderCannotBeWritten()
    {
        using var scratch = new ScratchFolder();
        var blocked = scratch.PathOf("a file, not a folder");
        File.WriteAllText(blocked, "");

        Assert.Contains("was not written", Tool.Play(RideOff, "--data", blocked).Log);
    }
}
