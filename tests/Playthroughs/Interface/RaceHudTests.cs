/*
 * Plays short scripts through Tool and checks the race interface from the JSON reports they print.
 * One test compares the time scale at four moments around a pause; the other compares the gap on
 * screen with the positions in the same report.
 */
namespace Torvanne.Tests.Playthroughs.Interface;

public sealed class RaceHudTests
{
    [Fact]
    public void A_pause_holds_a_hint_still_and_a_restart_from_it_teaches_afresh()
    {
        // The reports fall in the order paused, resumed, restarted, taught again, and the expected
        // time scales line up with them.
        var reports = Tool.Play("""
            until text "HOLD TO OVERTAKE" 60
            click Pause
            hold
            wait 2
            release
            report
            click Continue
            wait 2
            report
            click Pause
            wait 0.5
            click Restart
            wait 1
            report
            until text "HOLD TO OVERTAKE" 60
            wait 3
            report
            """).Reports;

        // Had the bike been given the time scale back, it would have eased the last one towards 1.
        Assert.Equal([0f, 0.1f, 1f, 0.1f], reports.Select(report => report.Number("timeScale")));
    }

    [Fact]
    public void The_gap_label_stays_true_while_a_distant_rival_is_pulled_along()
    {
        var report = Tool.Play(
            """
            wait 2
            click Start
            autopilot on
            wait 15
            report
            """,
            "--progress", """{"Progress":{"Level":4}}""").Reports[0];

        var label = report.Texts("texts").First(text => text[0] is '+' or '-');
        // With the rival at z 250 and the player at 200, a label from +40 to +60 passes.
        Assert.Equal(report.Number("rival.z") - report.Number("player.z"), float.Parse(label), tolerance: 10f);
    }
}
