using System.Runtime.InteropServices;

namespace Torvanne.Engine.Storage;

/// <summary>Tells a plain file from a folder, a link, a pipe, a device or a socket, which .NET cannot do without opening it.</summary>
/// <remarks>
/// Opening a pipe to read waits for a writer, for good if none comes, and a device such as /dev/zero never ends: both must
/// be known before the open.
/// </remarks>
internal static class FileKind
{
    // Relative to the working folder, for a relative path.
    private const int WorkingFolder = -100;
    private const int FollowLinks = 0;
    private const int NoFollow = 0x100;
    private const uint TypeWanted = 0x1;
    private const uint NodeWanted = 0x100;
    private const int TypeBits = 0xF000;
    private const int PlainFileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;
    private const int NoSuchEntry = 2;

    /// <summary>What stands at a path.</summary>
    public enum Entry
    {
        /// <summary>The system cannot say: another system, an old C library, a path it refuses to look at.</summary>
        Unknown,
        Missing,
        Plain,
        Folder,
        Link,

        /// <summary>A pipe, a device or a socket.</summary>
        Special,
    }

    /// <summary>
    /// Whether the system says that the path leads to something other than a plain file. Where it cannot say (another
    /// system, an old C library, a path that is gone), no: the read then fails or succeeds on its own.
    /// </summary>
    public static bool IsSpecial(string path) => Of(path, followLinks: true) is Entry.Folder or Entry.Special;

    /// <summary>What stands at the path; with <paramref name="followLinks"/>, what a link there leads to.</summary>
    public static Entry Of(string path, bool followLinks) => Of(path, followLinks, out _);

    /// <summary>What stands at the path, and which one it is, where the system tells.</summary>
    /// <param name="identity">The same for the same file or folder, wherever it has gone; null where the system cannot say.</param>
    public static Entry Of(string path, bool followLinks, out Identity? identity)
    {
        identity = null;

        // Only Linux has this call, with one layout on every processor; Windows keeps no pipes or devices among files.
        if (!OperatingSystem.IsLinux())
            return Entry.Unknown;

        FileStatus status;
        try
        {
            if (Status(WorkingFolder, path, followLinks ? FollowLinks : NoFollow, TypeWanted | NodeWanted, out status) != 0)
                return Marshal.GetLastPInvokeError() == NoSuchEntry ? Entry.Missing : Entry.Unknown;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return Entry.Unknown;
        }

        if ((status.Mask & TypeWanted) == 0)
            return Entry.Unknown;

        if ((status.Mask & NodeWanted) != 0)
            identity = new Identity(status.DeviceMajor, status.DeviceMinor, status.Node);

        return (status.Mode & TypeBits) switch
        {
            PlainFileType => Entry.Plain,
            FolderType => Entry.Folder,
            LinkType => Entry.Link,
            _ => Entry.Special,
        };
    }

    /// <summary>A file or folder as the system knows it: its disk, and its number on that disk.</summary>
    public readonly record struct Identity(uint DeviceMajor, uint DeviceMinor, ulong Node);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Node;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out FileStatus status);
}
