namespace Torvanne.Engine.Storage;

/// <summary>
/// Keeps a data folder to one process, so that two copies of the game never write their records over each other. The
/// system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>
    /// Stays in the folder for good: were it deleted at the end, a third copy could lock a new file while a second
    /// still held the old one.
    /// </summary>
    public const string FileName = "kelvaro.lock";

    // What the system reports when another process holds the file: "would block" on Linux and on macOS, a sharing
    // violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock;

    private readonly FileStream? file;

    private FolderLock(FileStream? file, string? problem) => (this.file, Problem) = (file, problem);

    /// <summary>Why the folder is not held although no other process has it, such as a folder that cannot be written.</summary>
    public string? Problem { get; }

    /// <summary>Takes the folder, creating it if need be; null if another process has it, and then nothing was written.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // An exclusive share is an exclusive lock on the open file, on every system.
            return new FolderLock(
                new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None),
                problem: null);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No other copy has the folder then. The game runs on unguarded, and what it cannot write there is logged.
            return new FolderLock(file: null, error.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}
