using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

/// <summary>Sends a program the signals of Linux, as a session, a terminal or a crash does.</summary>
[SupportedOSPlatform("linux")]
public static class Signals
{
    public const int Hangup = 1;
    public const int Interrupt = 2;
    public const int Kill = 9;
    public const int Terminate = 15;
    public const int Continue = 18;
    public const int Stop = 19;

    public static void Send(Process process, int signal) =>
        Assert.True(kill(process.Id, signal) == 0, $"Signal {signal} could not be sent: error {Marshal.GetLastPInvokeError()}");

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int process, int signal);
}
