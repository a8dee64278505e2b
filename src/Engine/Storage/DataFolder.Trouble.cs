namespace Torvanne.Engine.Storage;

public static partial class DataFolder
{
    // What the system reports for a disk with no room, or a quota used up: errno on Linux and macOS, HRESULT on Windows.
    private const int NoRoom = 28;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    // The files whose latest write failed, with the reason. A trouble begins when one fails while none is failing. A
    // write that works shows that the folder takes writes again, so it ends every failure that the folder as a whole
    // caused; one that lies in a file alone (what stands at its name, a file left as it is) ends only with its own write.
    private static readonly Dictionary<string, (StorageProblem Problem, bool IsFileAlone)> Failing = [];

    private static int troubleCount;

    private static bool isFailing;

    /// <summary>Raised, on the writing thread, when writes begin to fail: at the first failure, or the first after all worked.</summary>
    public static event Action<StorageTrouble>? TroubleBegan;

    /// <summary>The trouble that began last with this folder, or null if none has.</summary>
    public static StorageTrouble? Trouble { get; private set; }

    /// <summary>
    /// Whether a write is failing now: from the start of a trouble until the folder takes writes again. Cheap enough to
    /// be asked each frame.
    /// </summary>
    public static bool IsFailing => Volatile.Read(ref isFailing);

    /// <summary>How many troubles have begun in the process, for a reader that asks each frame whether one is new.</summary>
    public static int TroubleCount => Volatile.Read(ref troubleCount);

    /// <summary>Counts a file that is left as it is in this run as failing already, before anything tries to write it.</summary>
    internal static void Refuse(string name)
    {
        if (PathOf(name) is { } path)
            Failed(name, path, error: null);
    }

    private static void Written(string name)
    {
        lock (Failing)
        {
            Failing.Remove(name);
            foreach (var (failing, (problem, isFileAlone)) in Failing)
            {
                if (problem is not StorageProblem.NotPlainFile && !isFileAlone && !Untouchable.ContainsKey(failing))
                    Failing.Remove(failing);
            }

            Volatile.Write(ref isFailing, Failing.Count > 0);
        }
    }

    /// <param name="problem">What is known to stand in the way, where the error and the folder cannot show it.</param>
    /// <param name="isFileAlone">Whether the failure lies in the file alone, so that only its own write ends it.</param>
    private static void Failed(string name, string path, Exception? error, StorageProblem? problem = null, bool isFileAlone = false)
    {
        StorageTrouble trouble;
        lock (Failing)
        {
            // Another record in the folder is told even while writes were failing already: it asks for a restart.
            var isOtherRecord = problem == StorageProblem.OtherRecord;
            var isNew = Failing.Count == 0 || isOtherRecord;
            if (Location is not { } folder || (!isNew && Failing.ContainsKey(name)))
                return;

            // Behind a link the write fails in the folder that it leads to, and that folder is the one to tell of.
            var destination = problem == null ? AtomicFile.Destination(path) : path;
            var failedFolder = destination == path ? folder : Path.GetDirectoryName(destination)!;
            Failing[name] = (problem ?? ProblemOf(failedFolder, destination, error), isFileAlone);
            Volatile.Write(ref isFailing, true);
            if (!isNew)
                return;

            trouble = new StorageTrouble(Failing[name].Problem, failedFolder, name, !isOtherRecord && Prefs.GoesOnFromEarlierCopy);
            Trouble = trouble;
            Interlocked.Increment(ref troubleCount);
        }

        Log.Warning($"Storage: {trouble.Line}");
        TroubleBegan?.Invoke(trouble);
    }

    private static void ForgetTrouble()
    {
        lock (Failing)
        {
            Failing.Clear();
            Trouble = null;
            Volatile.Write(ref isFailing, false);
        }
    }

    /// <summary>Why a file of the folder could not be written, judged from the error and from what stands there now.</summary>
    private static StorageProblem ProblemOf(string folder, string path, Exception? error)
    {
        if (error?.HResult is NoRoom or WindowsDiskFull or WindowsHandleDiskFull
            || (error?.HResult == LinuxQuotaExceeded && OperatingSystem.IsLinux())
            || (error?.HResult == MacQuotaExceeded && OperatingSystem.IsMacOS()))
            return StorageProblem.Full;

        if (!Directory.Exists(folder))
        {
            return FileKind.Of(folder, followLinks: false) switch
            {
                FileKind.Entry.Missing or FileKind.Entry.Link => StorageProblem.Missing,
                FileKind.Entry.Unknown => Path.Exists(folder) ? StorageProblem.Unwritable : StorageProblem.Missing,
                _ => StorageProblem.Unwritable,
            };
        }

        // A link counts as the file it leads to, where it leads to one.
        return FileKind.Of(path, followLinks: false) switch
        {
            FileKind.Entry.Folder or FileKind.Entry.Special => StorageProblem.NotPlainFile,
            FileKind.Entry.Link when FileKind.Of(path, followLinks: true) != FileKind.Entry.Plain => StorageProblem.NotPlainFile,
            _ => StorageProblem.Unwritable,
        };
    }
}
