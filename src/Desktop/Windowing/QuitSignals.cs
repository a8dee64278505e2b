using System.Runtime.InteropServices;

namespace Torvanne.Desktop;

/// <summary>
/// Makes the signals that end a session (a logout or shutdown, Ctrl+C, a closed terminal) quit the game cleanly, as
/// closing its window does, until disposed.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private const int StuckExitCode = 1;

    // Room for the frame in hand and the quit's writes. A loop stuck for longer ends without them, but it ends: the
    // session that sent the signal is waiting.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    // Room for the line that says so. The log may be what holds the game, on a disk that has stopped answering.
    private static readonly TimeSpan LinePatience = TimeSpan.FromSeconds(1);

    private readonly PosixSignalRegistration[] registrations;
    private int signalsCome;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // On a thread of the runtime's, while the main thread may be in a frame: game code is left to the main thread,
    // which takes the same way out as for a closed window.
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        RealTimeLoop.AskToEnd();
        if (Interlocked.Increment(ref signalsCome) == 1)
            new Thread(EndIfStuck) { IsBackground = true, Name = "Quit deadline" }.Start(context.Signal);
    }

    private static void EndIfStuck(object? signal)
    {
        Thread.Sleep(Grace);
        var saying = new Thread(SayStuck) { IsBackground = true, Name = "Quit deadline's line" };
        saying.Start(signal);
        saying.Join(LinePatience);
        ProcessEnd.Now(StuckExitCode);
    }

    private static void SayStuck(object? signal) =>
        Log.Warning($"Quit: the game had not ended {Grace.TotalSeconds} s after {signal}, and ends without storing");
}
