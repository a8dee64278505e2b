using System.Diagnostics;

namespace Torvanne.Tests.Playthroughs;

/// <summary>A run of the tool that goes on while the test acts and reads its log, and is killed at the end.</summary>
public sealed class LiveRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly ScratchFolder data = new();
    private readonly Process process;

    public LiveRun(string[] options, params (string Name, string? Value)[] environment) =>
        process = Tool.Start("Playtest", [.. options, "--data", data.Location], environment);

    /// <summary>Reads on to the next line that holds the text; a logged error on the way fails the test.</summary>
    public void WaitFor(string text)
    {
        var reading = Task.Run(() =>
        {
            while (process.StandardError.ReadLine() is { } line)
            {
                Assert.DoesNotContain(" Error ", line);
                if (line.Contains(text))
                    return true;
            }

            return false;
        });
        Assert.True(reading.Wait(Patience) && reading.Result, $"The log never said \"{text}\"");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }
}
