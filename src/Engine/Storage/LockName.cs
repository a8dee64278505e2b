namespace Torvanne.Engine.Storage;

/// <summary>Locks the file at one name of the folder lock, judging first what stands there.</summary>
/// <remarks>
/// A link there is never followed and a pipe never opened (the open would wait for a writer), and nothing there is ever
/// deleted: two copies starting at once must reach the same decision from the same folder.
/// </remarks>
internal static class LockName
{
    // What the system reports when another process holds the file: "would block" on Linux and on macOS, a sharing
    // violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    // A copy that starts at the same moment may make the file between a look and the open: then it is looked at again.
    private const int Looks = 3;

    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock;

    public enum Outcome
    {
        Held,
        HeldElsewhere,

        /// <summary>Something that cannot be locked stands at the name, or nothing can be made there.</summary>
        Unusable,
    }

    public static Outcome TryHold(string path, out FileStream? held, out string? problem)
    {
        (held, problem) = (null, null);
        for (var look = 0; look < Looks; look++)
        {
            var kind = FileKind.Of(path, followLinks: false);
            if (kind is FileKind.Entry.Folder or FileKind.Entry.Link or FileKind.Entry.Special)
            {
                problem = $"\"{Path.GetFileName(path)}\" is no plain file";
                return Outcome.Unusable;
            }

            try
            {
                held = Open(path, kind);
                return Outcome.Held;
            }
            catch (IOException error) when (error.HResult == HeldElsewhere)
            {
                return Outcome.HeldElsewhere;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                problem = error.Message;
                if (kind != FileKind.Entry.Missing || FileKind.Of(path, followLinks: false) == FileKind.Entry.Missing)
                    return Outcome.Unusable;
            }
        }

        return Outcome.Unusable;
    }

    // An exclusive share is an exclusive lock on the open file, on every system, and the one that older builds take on
    // the same file: reading is enough to hold it, and an immutable file can still be read.
    private static FileStream Open(string path, FileKind.Entry kind) => kind switch
    {
        // Made only where nothing stands, so never through a link that came meanwhile; a new file must allow writing.
        FileKind.Entry.Missing => new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None),
        FileKind.Entry.Plain => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None),

        // The system cannot tell what stands there: opened, or made, as before.
        _ => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
    };
}
