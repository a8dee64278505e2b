/*
 * Plays each OlderWorld script as a theory case that needs exit code 0.
 */
namespace Torvanne.Tests.Playthroughs.OlderWorld;

public sealed class OlderWorldTests
{
    public static TheoryData<string> Scripts => Tool.ScriptsIn("OlderWorld");

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheStageRunsToItsEnd(string script) => Tool.PlayFile(script);
}
