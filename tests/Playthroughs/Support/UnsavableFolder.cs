using System.Diagnostics;
using System.Runtime.Versioning;

namespace Torvanne.Tests.Playthroughs;

/// <summary>
/// A home folder whose data folder holds a played record, in one of the states in which a player's machine stops the
/// game from storing progress. Mounting and the full disk take an administrator.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class UnsavableFolder : IDisposable
{
    private const string Filler = "filler";
    private readonly ScratchFolder home = new();
    private readonly SmallDisk? disk;
    private readonly bool isMountedReadOnly;

    /// <param name="kind">"writable", "read-only", "folder-link", "record-link", "full" or "small" (fill it later).</param>
    /// <param name="record">A folder of the files that the game stored.</param>
    public UnsavableFolder(string kind, string record)
    {
        Location = home.PathOf("Kelvaro");
        var absent = home.PathOf("not-mounted");
        switch (kind)
        {
            case "folder-link":
                File.CreateSymbolicLink(Location, Path.Combine(absent, "Kelvaro"));
                return;
            case "full" or "small":
                disk = new SmallDisk(Directory.CreateDirectory(Location).FullName);
                break;
        }

        foreach (var file in Directory.GetFiles(record))
            File.Copy(file, Path.Combine(Directory.CreateDirectory(Location).FullName, Path.GetFileName(file)));

        switch (kind)
        {
            case "read-only":
                Mount("--bind", Location, Location);
                isMountedReadOnly = true;
                Mount("-o", "remount,bind,ro", Location);
                break;
            case "record-link":
                File.Delete(PathOf("preferences.dat"));
                File.CreateSymbolicLink(PathOf("preferences.dat"), Path.Combine(absent, "preferences.dat"));
                break;
            case "full":
                disk!.Fill();
                break;
        }
    }

    /// <summary>The data folder, as the game is told of it.</summary>
    public string Location { get; }

    /// <summary>The folder of the game's data folder, for XDG_DATA_HOME.</summary>
    public string Home => home.Location;

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Mounts the read-only folder writable, or read-only again.</summary>
    public void SetWritable(bool isWritable) => Mount("-o", isWritable ? "remount,bind,rw" : "remount,bind,ro", Location);

    /// <summary>Fills the small disk to its last byte.</summary>
    public void Fill() => disk!.Fill();

    /// <summary>Every entry of the folder but the filler: a file's bytes, or where a link leads.</summary>
    public SortedDictionary<string, string> Entries()
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (!Directory.Exists(Location))
            return entries;

        foreach (var entry in new DirectoryInfo(Location).EnumerateFileSystemInfos())
        {
            if (entry.Name != Filler)
                entries[entry.Name] = entry.LinkTarget is { } target ? $"-> {target}" : Convert.ToHexString(File.ReadAllBytes(entry.FullName));
        }

        return entries;
    }

    public void Dispose()
    {
        if (isMountedReadOnly)
            Unmount(Location);
        disk?.Dispose();
        home.Dispose();
    }

    private static void Mount(params string[] arguments) => Run("mount", arguments);

    /// <summary>
    /// Unmounts a folder once the test is over. Under the load of the whole suite the system may count it busy for a
    /// while after the game has ended; it is then tried again, and at last detached, to go as soon as nothing holds it.
    /// </summary>
    private static void Unmount(string folder)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            try
            {
                Run("umount", folder);
                return;
            }
            catch (Xunit.Sdk.XunitException)
            {
                Thread.Sleep(200);
            }
        }

        Run("umount", "--lazy", folder);
    }

    private static void Run(string program, params string[] arguments)
    {
        Assert.True(Environment.IsPrivilegedProcess, "Only an administrator can mount a folder.");
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {error}");
    }
}
