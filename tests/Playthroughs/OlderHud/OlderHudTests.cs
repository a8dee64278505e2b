/*
 * Plays each script in the OlderHud folder as a theory case that needs exit code 0.
 */
namespace Torvanne.Tests.Playthroughs.OlderHud;

public sealed class OlderHudTests
{
    public static TheoryData<string> Scripts => Tool.ScriptsIn("OlderHud");

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheViewsFollowTheRunAndAnswerClicks(string script) => Tool.PlayFile(script);
}
