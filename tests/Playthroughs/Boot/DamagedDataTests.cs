/*
 * Puts damaged, oversized or unusable storage in a scratch folder, launches the game on it through
 * Tool.Play, and checks the log, the report and the files left behind. Each test prepares its
 * folder before the launch and reads the files only after the game has ended. Two tests also
 * supply preferences.previous with other numbers, which shows whether the game repaired the newest
 * record or fell back to the older one.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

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

    /// <summary>
    /// The first size fits an int; the second does not, and cut to 32 bits it would be -1294967296,
    /// which slips under a check for more than 8388608.
    /// </summary>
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
            // Opening a pipe for reading blocks until a writer comes, so the game must recognise
            // it beforehand. The wait ensures that the pipe exists before the launch.
            Process.Start("mkfifo", [preferences]).WaitForExit();
        }
        else if (linkTarget != null)
        {
            // Reading /dev/zero never reaches an end, so a reader that follows the link without
            // checking would not finish.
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
    public void ValuesOfTheWrongKindInThePreferencesCostOnlyThemselves()
    {
        using var data = new ScratchFolder();
        // The older record differs in both numbers, 4 and 1 against 5 and 2, so the report tells
        // which one was used.
        File.WriteAllText(data.PathOf("preferences.previous"), Preferences(level: 4, races: 1, "", ""));
        File.WriteAllText(
            data.PathOf("preferences.dat"),
            Preferences(level: 5, races: 2, """ "X":5,"Name":"Zo\ud800", """, """ "Quality":2147483648,"Shadows":"high" """));

        // The first report comes before the click on Start, so it shows the values as loaded, not
        // yet changed by the race.
        var outcome = Tool.Play($"wait 2\nreport\nclick Start\n{RideOff}", "--data", data.Location);

        var saved = outcome.Reports[0];
        Assert.Equal([5f, 2f], [saved.Number("saved.Progress.Level"), saved.Number("saved.Progress.RaceAmount")]);
        Assert.Equal(
            [
                "dropped the preference \"X\" from \"Strings\": 5",
                "repaired the preference \"Name\": \"Zo\\ud800\" became \"Zo\uFFFD\"",
                "repaired the preference \"Quality\": 2147483648 became 2147483647",
                "dropped the preference \"Shadows\" from \"Ints\": \"high\"",
            ],
            outcome.Logged("Storage: "));
        Assert.False(File.Exists(data.PathOf("preferences.dat.unreadable-1")));

        // The race it set off is counted in the record that the quit stores.
        var stored = JsonNode.Parse(File.ReadAllText(data.PathOf("preferences.dat")))!["Strings"]!["PlayerProgress"]!;
        // The record is JSON kept as a string inside JSON, so it takes a second parse.
        var progress = JsonNode.Parse((string)stored!)!["Progress"]!;
        Assert.Equal([5, 3], [(int)progress["Level"]!, (int)progress["RaceAmount"]!]);

        // With three dollar signs, three braces open a hole and a fourth is literal. The strings
        // argument must end with a comma, because PlayerProgress follows it directly.
        static string Preferences(int level, int races, string strings, string ints) => $$$"""
            {"Strings":{{{{strings}}}"PlayerProgress":"{\"Progress\":{\"Level\":{{{level}}},\"RaceAmount\":{{{races}}}}}"},
             "Ints":{{{{ints}}}},"Floats":{}}
            """;
    }

    /// <summary>One damaged byte inside the record gives the player the record before it, which then stays in the folder.</summary>
    [Fact]
    public void ARecordDamagedInsideThePreferencesGivesWayToTheOneBeforeIt()
    {
        using var data = new ScratchFolder();
        File.WriteAllText(data.PathOf("preferences.previous"), Preferences(Record(level: 2, coins: 320)));
        // The broken brace sits inside the string value, so the file around it still parses and
        // only the record fails.
        var damaged = Record(level: 3, coins: 520).Replace("\"Settings\":{", "\"Settings\":(");
        File.WriteAllText(data.PathOf("preferences.dat"), Preferences(damaged));

        var outcome = Tool.Play("wait 3\nreport", "--data", data.Location);

        var saved = outcome.Reports[0];
        Assert.Equal([2f, 320f], [saved.Number("saved.Progress.Level"), saved.Number("saved.Progress.Coins")]);
        // The copy is named after the preference, not the file, and holds the record alone.
        Assert.Equal(damaged, File.ReadAllText(data.PathOf("PlayerProgress.unreadable-1")));
        foreach (var generation in new[] { "preferences.dat", "preferences.previous" })
        {
            var stored = JsonNode.Parse(File.ReadAllText(data.PathOf(generation)))!["Strings"]!["PlayerProgress"]!;
            Assert.Equal(2, (int)JsonNode.Parse((string)stored!)!["Progress"]!["Level"]!);
        }

        static string Record(int level, int coins) =>
            new JsonObject
            {
                ["Progress"] = new JsonObject { ["Coins"] = coins, ["Level"] = level, ["RaceAmount"] = level },
                ["Settings"] = new JsonObject { ["IsMusic"] = false },
            }.ToJsonString();

        static string Preferences(string record) =>
            new JsonObject { ["Strings"] = new JsonObject { ["PlayerProgress"] = record }, ["Ints"] = new JsonObject() }.ToJsonString();
    }

    [Fact]
    public void TheGameStartsWhenItsDataFolderCannotBeWritten()
    {
        using var scratch = new ScratchFolder();
        // Nothing can be created beneath a plain file, whatever rights the user running the test
        // has.
        var blocked = scratch.PathOf("a file, not a folder");
        File.WriteAllText(blocked, "");

        Assert.Contains("was not written", Tool.Play(RideOff, "--data", blocked).Log);
    }
}
