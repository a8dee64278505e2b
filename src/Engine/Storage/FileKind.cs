using System.Runtime.InteropServices;

namespace Torvanne.Engine.Storage;

/// <summary>Tells a plain file from a folder, a pipe, a device or a socket, which .NET cannot do without opening it.</summary>
/// <remarks>
/// Opening a pipe to read waits for a writer, for good if none comes, and a device such as /dev/zero never ends: both must
/// be known before the open.
/// </remarks>
internal static class FileKind
{
    // Relative to the working folder, for a relative path; no flag, so that a link is judged by what it leads to.
    private const int WorkingFolder = -100;
    private const int FollowLinks = 0;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int PlainFileType = 0x8000;

    /// <summary>
    /// Whether the system says that the path leads to something other than a plain file. Where it cannot say (another
    /// system, an old C library, a path that is gone), no: the read then fails or succeeds on its own.
    /// </summary>
    public static bool IsSpecial(string path)
    {
        // Only Linux has this call, with one layout on every processor; Windows keeps no pipes or devices among files.
        if (!OperatingSystem.IsLinux())
            return false;

        FileStatus status;
        try
        {
            if (Status(WorkingFolder, path, FollowLinks, TypeWanted, out status) != 0)
                return false;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }

        return (status.Mask & TypeWanted) != 0 && (status.Mode & TypeBits) != PlainFileType;
    }

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(0)] public uint Mask;
        [FieldOffset(28)] public ushort Mode;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out FileStatus status);
}
