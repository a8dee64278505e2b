using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs.Window;

/// <summary>
/// A folder served through a file system in a process of its own, as a network share is, which can be made to stop
/// answering: a write there then waits until it goes on, or until the writer is killed. Mounting it takes an administrator.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class HangingDisk : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string folder;
    private readonly ScratchFolder store = new();
    private readonly Process server;

    public HangingDisk(string folder)
    {
        Assert.True(Environment.IsPrivilegedProcess, "Mounting a file system takes an administrator.");
        this.folder = Directory.CreateDirectory(folder).FullName;
        var serving = new ProcessStartInfo("bindfs", ["-f", store.Location, this.folder]) { RedirectStandardError = true };
        server = Process.Start(serving)!;
        var isMounted = SpinWait.SpinUntil(() => server.HasExited || IsMounted(), Patience) && !server.HasExited;
        Assert.True(isMounted, $"bindfs: {(server.HasExited ? server.StandardError.ReadToEnd() : "not mounted")}");
    }

    public void Hang() => Signals.Send(server, Signals.Stop);

    public void GoOn() => Signals.Send(server, Signals.Continue);

    public void Dispose()
    {
        GoOn();
        using (var unmounting = Process.Start("umount", ["--lazy", folder]))
            unmounting.WaitForExit();
        if (!server.WaitForExit(Patience))
            server.Kill();
        server.Dispose();
        store.Dispose();
    }

    private bool IsMounted() => File.ReadAllLines("/proc/mounts").Any(line => line.Split(' ')[1] == folder);
}
