/*
 * Feeds faulty scripts to the tool and checks the exit code and the logged message.
 */
namespace Torvanne.Tests.Playthroughs.Tooling;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("wait 0.1\n\n# a remark\nfly away", "line 4: \"fly away\" is not a command")]
    [InlineData("wait soon", "line 1: \"soon\" is not a number")]
    [InlineData("hold\nclick \"Start", "line 2: a quotation is not closed")]
    [InlineData("until window Kitchen", "line 1: cannot wait for window")]
    [InlineData("until text \"never # shown\" 0.5", "line 1: no text \"never # shown\" within 0.5 s")]
    [InlineData("click Nothing", "line 1: \"Nothing\" is not on the screen")]
    public void MistakeIsReportedWithItsLine(string script, string message)
    {
        // Try returns a failed run, where Play would assert exit code 0.
        var outcome = Tool.Try(script);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(message, outcome.Log);
    }
}
