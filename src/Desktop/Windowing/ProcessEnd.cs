using System.Runtime.InteropServices;

namespace Torvanne.Desktop;

/// <summary>Ends the process at once, whatever its threads are doing.</summary>
/// <remarks>
/// The runtime's own exit waits without end for the finalizer thread to run the exit handlers, and a finalizer that
/// closes a file on a disk that has stopped answering never returns. The system's exit skips them: the log writes each
/// line through, and a record is only ever replaced whole, so nothing is lost that a stuck game could still have saved.
/// </remarks>
internal static class ProcessEnd
{
    public static void Now(int exitCode)
    {
        // The C library's exit of Linux and macOS; Windows, where the game is untried, keeps the runtime's.
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);

        Exit(exitCode);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void Exit(int status);
}
