using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvanne.Desktop;

/// <summary>Sends Raylib's warnings to the game's log instead of standard output.</summary>
internal static unsafe class RaylibLog
{
    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // A driver that is too old shows only here, and Raylib would crash as soon as this returns.
        if (message.Contains("Failed to create context", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(GameWindow.NoOpenGl);
            Environment.Exit(1);
        }

        Log.Warning(message);
    }
}
