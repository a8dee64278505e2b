/*
 * Lives through eight tourney days, each in a new process on the same data folder, so every result
 * must come from what was stored. A run collects the last day's result and rides the next day,
 * whose ranking is reported and checked. The table of days drives both the commands and the
 * expected texts.
 */
using System.Text.Json.Nodes;

namespace Torvanne.Tests.Playthroughs.Tourney;

public sealed class TourneyWeekTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    // From a Wednesday to the Thursday of the next week. Among some 210 bots, places up to 100 rise and none falls.
    private static readonly (string Effort, string Headline, string League, int Gems)[] Days =
    [
        ("Poor day", "League held", "Bronze", 10_000),
        ("Poor day", "League held", "Bronze", 20_000),
        ("Great day", "Promoted", "Silver", 40_000),
        ("Poor day", "League held", "Silver", 40_000),
        ("Great day", "Promoted", "Gold", 65_000),
        ("Great day", "League held", "Gold", 115_000),
        ("Poor day", "League held", "Gold", 115_000),
        ("Poor day", "League held", "Gold", 115_000),
    ];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AWeekAndADayWithARestartEveryNight()
    {
        // The first day is ridden ahead of the loop, because each pass begins with the result of
        // the day before.
        Play(Ride(Days[0].Effort));
        foreach (var (index, day) in Days.Index())
        {
            // Past the last day this is null, which leaves out the ride and its report.
            var next = Days.ElementAtOrDefault(index + 1).Effort;
            // Gems above the previous row mean a prize to collect: 20,000 after 10,000 clicks
            // Collect, 40,000 after 40,000 clicks Continue. Before the first row the default is 0,
            // so day one collects.
            var run = Play($"""
                until text "Result is ready" 5
                click Tourney
                until text "{day.Headline}" 300
                wait 2
                until text "{day.League} league" 1
                click {(day.Gems > Days.ElementAtOrDefault(index - 1).Gems ? "Collect" : "Continue")}
                until text "{day.League}: 0 points" 5
                until text ": {day.Gems} gems" 5
                {(next is null ? "" : Ride(next))}
                """);

            if (next is not null)
                AssertRankedAmongNamedBots(Assert.Single(run.Reports), next);
        }

        Play("""
            until text "Thursday, online: 115000 gems" 5
            until text "Gold: 0 points" 5
            click Tourney
            until text "to   join" 5
            """);
        // The eighth ride falls on the second Wednesday, in Gold; the boards of the earlier days
        // must be gone.
        Assert.Equal(["WednesdayGold"], StoredBoards());
    }

    /// <summary>
    /// The run ends on the click to the next day, so the result is first seen by another process.
    /// </summary>
    private static string Ride(string effort) => $"""
        wait 0.5
        click "{effort}"
        click Tourney
        until text "ranking named" 300
        wait 0.5
        report
        click Close
        click "Next day"
        """;

    private static void AssertRankedAmongNamedBots(Line report, string effort)
    {
        // A row reads rank, name, score.
        var texts = report.Texts("texts");
        var player = Array.IndexOf(texts, "You");
        var isGreat = effort == "Great day";
        // From the player's name, the rank is one text back and the score one ahead.
        Assert.Equal(isGreat ? "19000" : "60", texts[player + 1]);
        Assert.InRange(int.Parse(texts[player - 1]), isGreat ? 1 : 101, isGreat ? 1 : 220);
        // Four texts on is the score of the row below, which may not exceed the player's own.
        Assert.InRange(int.Parse(texts[player + 4]), 49, isGreat ? 19_000 : 60);
        Assert.DoesNotContain("Loading name...", texts);
    }

    private IEnumerable<string?> StoredBoards()
    {
        var prefs = JsonNode.Parse(File.ReadAllText(folder.PathOf("preferences.dat")))!;
        // The stored value is a string that itself holds JSON, so it is parsed a second time.
        var boards = JsonNode.Parse((string)prefs["Strings"]!["LStorageData"]!)!["_leaderboards"]!.AsArray();
        return boards.Select(board => (string?)board!["_id"]);
    }

    private Outcome Play(string commands) => Tool.Play(commands, "--scene", "Tourney", "--data", folder.Location);
}
