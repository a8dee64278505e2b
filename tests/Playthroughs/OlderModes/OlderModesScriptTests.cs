/*
 * Plays each OlderModes script as a theory case that needs exit code 0.
 */
namespace Torvanne.Tests.Playthroughs.OlderModes;

public sealed class OlderModesScriptTests
{
    public static TheoryData<string> Scripts => Tool.ScriptsIn("OlderModes");

    [Theory]
    [MemberData(nameof(Scripts))]
    public void PlaysToItsEnd(string script) => Tool.PlayFile(script);
}
