using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Torvanne.Desktop;

/// <summary>How long the process has run, with its start and the present read from one clock.</summary>
/// <remarks>
/// The runtime dates the start through the clocks of the process, and a clock faker moves those with its date: at 1970
/// the game came out playable 3331 s before it was launched. The system's own count since boot, read from its files,
/// moves with no clock of the process.
/// </remarks>
internal static class ProcessAge
{
    // The start of the process among the fields of /proc/self/stat, counted from 1, in clock ticks since boot.
    private const int StartField = 22;

    // The fields after the program's name, which is in parentheses and may itself hold spaces or parentheses, begin
    // with the third.
    private const int FirstFieldAfterName = 3;

    // What sysconf is asked for the clock ticks in a second: _SC_CLK_TCK on Linux.
    private const int ClockTicksQuery = 2;

    public static double Seconds()
    {
        if (OperatingSystem.IsLinux() && SecondsSinceBoot() is { } seconds)
            return seconds;

        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    // Both counted from boot: the start in clock ticks, the present in seconds.
    private static double? SecondsSinceBoot()
    {
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var startTicks = long.Parse(fields[StartField - FirstFieldAfterName], CultureInfo.InvariantCulture);
            var upSeconds = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            var ticksPerSecond = ClockTicksPerSecond(ClockTicksQuery);
            return ticksPerSecond > 0 ? upSeconds - startTicks / (double)ticksPerSecond : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
                                          or OverflowException or IndexOutOfRangeException or ArgumentOutOfRangeException
                                          or DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    private static extern nint ClockTicksPerSecond(int name);
}
