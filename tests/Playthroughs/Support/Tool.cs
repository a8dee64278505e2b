using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Torvanne.Tests.Playthroughs;

/// <summary>Starts the playtest tool: one process a run, so that no static of the game outlives it.</summary>
public static partial class Tool
{
    private const string OptionsPrefix = "# options:";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>The scripts of one folder, as the cases of a theory.</summary>
    public static TheoryData<string> ScriptsIn(string folder) =>
    [
        .. Directory.GetFiles(BesideTests(folder), "*.play")
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(),
    ];

    /// <summary>Plays a script file to its end, with the options of its "# options:" line and those given.</summary>
    public static Outcome PlayFile(string script, params string[] options)
    {
        var text = File.ReadAllText(BesideTests(script));
        var own = text.Split('\n')
            .Where(line => line.StartsWith(OptionsPrefix))
            .SelectMany(line => Words(line[OptionsPrefix.Length..]));
        return Play(text, [.. own, .. options]);
    }

    /// <summary>Plays the commands, which must all succeed.</summary>
    public static Outcome Play(string commands, params string[] options)
    {
        var outcome = Try(commands, options);
        Assert.True(outcome.ExitCode == 0, outcome.Log[Math.Max(0, outcome.Log.Length - 4000)..]);
        return outcome;
    }

    public static Outcome Try(string commands, params string[] options)
    {
        using var folder = new ScratchFolder();
        var script = folder.PathOf("script.play");
        File.WriteAllText(script, commands);
        return Finish(Start("Playtest", [script, .. options]));
    }

    /// <summary>Starts one of the programs beside the tests; null in <paramref name="environment"/> removes a variable.</summary>
    public static Process Start(string program, string[] arguments, params (string Name, string? Value)[] environment) =>
        Start(new ProcessStartInfo("dotnet", [BesideTests($"{program}.dll"), .. arguments]), environment);

    public static Process Start(ProcessStartInfo start, params (string Name, string? Value)[] environment)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static Outcome Finish(Process process)
    {
        using (process)
        {
            var (output, log) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            if (!process.WaitForExit(Patience))
                process.Kill(entireProcessTree: true);

            process.WaitForExit();
            return new Outcome(process.ExitCode, output.Result, log.Result);
        }
    }

    private static string BesideTests(string path) => Path.Combine(AppContext.BaseDirectory, path);

    private static IEnumerable<string> Words(string line) => Word().Matches(line).Select(match => match.Value.Trim('\''));

    [GeneratedRegex(@"'[^']*'|\S+")]
    private static partial Regex Word();
}
