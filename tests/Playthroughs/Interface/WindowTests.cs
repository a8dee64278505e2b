/*
 * Clicks through the end-of-race and settings windows and checks the texts, the open windows and
 * the saved record in the reports.
 */
namespace Torvanne.Tests.Playthroughs.Interface;

public sealed class WindowTests
{
    private const string InTheGarage = """{"Progress":{"Level":4,"Coins":1234}}""";

    [Fact]
    public void Double_pays_the_race_once_more_and_only_once()
    {
        var reports = Tool.Play("""
            autopilot on
            until window EndGame
            wait 1
            report
            click Double
            click Double
            wait 3
            report
            click Garage
            wait 2
            report
            """).Reports;

        // No progress is passed in, so the saved total is taken as the pay of this one race: 120
        // here must become 240 after Double.
        var earned = reports[0].Number("saved.Progress.Coins");
        Assert.True(earned > 0f);
        Assert.Contains($"{earned}", reports[0].Texts("texts"));
        Assert.Contains($"{2f * earned}", reports[1].Texts("texts"));
        // Covers the report after both clicks and the one after Garage, so a second payment at
        // either point would show.
        Assert.All(reports.Skip(1), report => Assert.Equal(2f * earned, report.Number("saved.Progress.Coins")));
        Assert.Empty(reports[2].Texts("windows"));
    }

    [Fact]
    public void Settings_open_as_they_were_left_and_the_reset_asks_first()
    {
        var reports = Tool.Play(
            """
            wait 2
            click Settings
            wait 0.5
            click MusicToggle
            click VibrationToggle
            click Close
            wait 0.5
            click Settings
            wait 0.5
            click Reset
            wait 0.5
            click CancelReset
            wait 0.5
            report
            click Reset
            until text restarted 1
            wait 0.5
            click ConfirmReset
            report
            """,
            "--progress", InTheGarage).Reports;

        // Two toggles were clicked before the window was closed, so their state has to survive the
        // reopening.
        Assert.Equal(["On", "Off", "Off"], reports[0].Texts("texts").Where(text => text is "On" or "Off"));
        Assert.Equal(["Settings"], reports[0].Texts("windows"));
        // The record must outlive CancelReset and go only with ConfirmReset; the indexer gives
        // null for a missing key.
        Assert.NotNull(reports[0]["saved"]);
        Assert.Null(reports[1]["saved"]);
    }
}
