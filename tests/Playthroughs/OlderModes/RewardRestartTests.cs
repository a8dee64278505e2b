/*
 * Checks that rewards outlive the process that earned them: two runs share one scratch data
 * folder, and the second reads the menu.
 */
namespace Torvanne.Tests.Playthroughs.OlderModes;

public sealed class RewardRestartTests
{
    private const string Look = "wait 3\nreport\n";

    [Fact]
    public void TheDailyRewardIsPaidOnceAndIsStillThereInTheNextProcess()
    {
        using var data = new ScratchFolder();
        string[] options = ["--scene", "MainMenu", "--data", data.Location];

        // The report precedes the click, so these texts still offer Collect, while the second run
        // must find it gone.
        var first = Tool.Play($"{Look}click Collect\n", options).Reports[0].Texts("texts");
        var second = Tool.Play(Look, options).Reports[0].Texts("texts");

        Assert.Contains("Collect", first);
        Assert.DoesNotContain("Collect", second);
        Assert.Contains("500", second);
    }

    [Fact]
    public void AKnockoutsTourneyBonusIsStillThereInTheNextProcess()
    {
        using var data = new ScratchFolder();
        // The data option is added after the script's own options.
        Tool.PlayFile("OlderModes/knockout.play", "--data", data.Location);

        var menu = Tool.Play(Look, "--scene", "MainMenu", "--data", data.Location).Reports[0];

        Assert.Contains("Bronze: 150 points", menu.Texts("texts"));
    }
}
