using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Torvanne.Engine.Storage;

/// <summary>Flushes a folder itself to the disk, which .NET cannot: it refuses to open a folder as a file.</summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;
    // The error numbers of Linux, where the game ships.
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;

    public static void Run(string folder)
    {
        // Windows cannot open a folder to flush it; there a rename is as durable as the file system's journal makes it.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);

        try
        {
            // Some file systems keep no list of names to flush, and say so; the rename is as safe as they make it.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not (InvalidArgument or NotSupported))
                throw Failure(folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{new Win32Exception(error).Message} : '{folder}'", error);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
