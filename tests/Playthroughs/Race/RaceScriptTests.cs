/*
 * Plays each Race script as a theory case that needs exit code 0.
 */
namespace Torvanne.Tests.Playthroughs.Race;

public sealed class RaceScriptTests
{
    public static TheoryData<string> Scripts => Tool.ScriptsIn("Race");

    [Theory]
    [MemberData(nameof(Scripts))]
    public void PlaysToItsEnd(string script) => Tool.PlayFile(script);
}
