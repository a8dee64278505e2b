using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

/// <summary>Tells when a program's main thread is held, as by a display or a disk that has stopped answering.</summary>
[SupportedOSPlatform("linux")]
public static class MainThread
{
    // At 60 frames a second a loop that runs wakes and works 30 times in this span; a held one never does.
    private static readonly TimeSpan StillSpan = TimeSpan.FromSeconds(0.5);

    // A display that hangs holds a game within a frame or two.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(10);

    /// <summary>Waits until the thread has stood still for a while: false if it still runs after a long wait, or ends.</summary>
    public static bool WaitUntilHeld(Process process)
    {
        var watch = Stopwatch.StartNew();
        var (seen, seenAt) = (Motion(process), TimeSpan.Zero);
        while (watch.Elapsed - seenAt < StillSpan)
        {
            if (process.HasExited || watch.Elapsed > Patience)
                return false;

            Thread.Sleep(LookEvery);
            var motion = Motion(process);
            if (motion != seen)
                (seen, seenAt) = (motion, watch.Elapsed);
        }

        return true;
    }

    // Time on a processor, in clock ticks, for a thread that runs without a break; and the times it was switched out,
    // for one that sleeps between frames. A held thread adds to neither.
    private static (long Ticks, long Switches) Motion(Process process)
    {
        // The main thread's id is the process's.
        var task = $"/proc/{process.Id}/task/{process.Id}";

        // The program's name, in brackets, may hold spaces: the fields are counted from after it, the state first.
        var stat = File.ReadAllText($"{task}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        const int userTicks = 11;
        const int systemTicks = 12;
        var ticks = long.Parse(fields[userTicks]) + long.Parse(fields[systemTicks]);

        var switches = File.ReadLines($"{task}/status")
            .Where(line => line.Contains("ctxt_switches:"))
            .Sum(line => long.Parse(line[(line.IndexOf(':') + 1)..]));
        return (ticks, switches);
    }
}
