/*
 * Mounts a 4 MB file system over a folder, lets a test fill and empty it through one filler file,
 * and unmounts it on disposal.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs;

/// <summary>A tmpfs of its own over a folder, which can be filled to the last byte; mounting it takes an administrator.</summary>
[SupportedOSPlatform("linux")]
public sealed class SmallDisk : IDisposable
{
    private const string Size = "4m";
    private readonly string folder;
    private readonly string filler;

    public SmallDisk(string folder)
    {
        Assert.True(Environment.IsPrivilegedProcess, "A full disk is a small tmpfs, which only an administrator can mount.");
        (this.folder, filler) = (folder, Path.Combine(folder, "filler"));
        // The mount hides whatever the folder already held, so files meant for the disk must be
        // written after construction.
        Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder);
    }

    public void Fill()
    {
        using var file = File.Create(filler);
        var block = new byte[4096];
        try
        {
            // Only the IOException of a failed write ends this loop.
            while (true)
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Empty() => File.Delete(filler);

    /// <summary>
    /// A lazy unmount detaches the folder even while something still holds it.
    /// </summary>
    public void Dispose() => Run("umount", "--lazy", folder);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Read before waiting: a program blocked on a full error pipe would never exit.
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {error}");
    }
}
