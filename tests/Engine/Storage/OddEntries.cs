using System.Diagnostics;

namespace Torvanne.Tests.Engine.Storage;

/// <summary>
/// Puts at a path what a player, a backup or a sync tool may leave where the game keeps a file, and at the end takes off
/// the immutable flags that would stop the folder's deletion.
/// </summary>
/// <remarks>Made with the tools of Linux.</remarks>
public sealed class OddEntries : IDisposable
{
    private readonly List<string> _immutable = [];

    /// <param name="target">Where a link to a file leads (made, holding "kept") or a dangling one would.</param>
    public void Make(string kind, string path, string? target = null)
    {
        switch (kind)
        {
            case "a pipe":
                Run("mkfifo", path);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a file":
                File.WriteAllText(target!, "kept");
                File.CreateSymbolicLink(path, target!);
                break;
            case "a dangling link":
                File.CreateSymbolicLink(path, target!);
                break;
            case "a link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            case "a folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "an immutable file":
                Assert.True(Environment.IsPrivilegedProcess, "Only an administrator can make a file immutable.");
                File.WriteAllText(path, "kept");
                Run("chattr", "+i", path);
                _immutable.Add(path);
                break;
            default:
                throw new ArgumentException($"No way to make {kind}", nameof(kind));
        }
    }

    public void Dispose()
    {
        foreach (var path in _immutable)
            Run("chattr", "-i", path);
    }

    /// <summary>Runs a program to its end and gives what it printed; it must succeed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {error}");
        return output.Result.Trim();
    }
}
