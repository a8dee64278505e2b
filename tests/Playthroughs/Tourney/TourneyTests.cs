/*
 * Plays each Tourney script as a theory case that needs exit code 0.
 */
namespace Torvanne.Tests.Playthroughs.Tourney;

public sealed class TourneyTests
{
    public static TheoryData<string> Scripts => Tool.ScriptsIn("Tourney");

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheScriptPlays(string script) => Tool.PlayFile(script);
}
