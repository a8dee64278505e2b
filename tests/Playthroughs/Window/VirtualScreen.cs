using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

/// <summary>An X server of one test's own, as large as the game's window, with a real pointer and keyboard.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly ScratchFolder folder = new();
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Location];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ("DISPLAY", $":{server.StandardOutput.ReadLine()}");
    }

    /// <summary>The environment variable that sends a program here.</summary>
    public (string Name, string? Value) Display { get; }

    /// <summary>Moves, clicks and types, in the words of xdotool.</summary>
    public void Do(string action)
    {
        var start = new ProcessStartInfo("xdotool", action) { Environment = { [Display.Name] = Display.Value } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>
    /// Read from the server's frame buffer, whose file ends with the rows of blue, green, red and a spare byte.
    /// </summary>
    public (int Red, int Green, int Blue) Pixel(int x, int y)
    {
        var dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        var pixel = BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(dump.Length - sizeof(int) * (Width * (Height - y) - x)));
        return (pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF);
    }

    /// <summary>Stops the server, as a display that hangs does: a program that draws on it waits until it goes on.</summary>
    [SupportedOSPlatform("linux")]
    public void Hang() => Signals.Send(server, Signals.Stop);

    [SupportedOSPlatform("linux")]
    public void GoOn() => Signals.Send(server, Signals.Continue);

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
