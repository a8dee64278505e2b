using System.Text;

namespace Torvanne.Engine.Storage;

/// <summary>The folder of everything saved for the player; its failures are logged and the game goes on.</summary>
/// <remarks>Until a host opens a folder, nothing is found and nothing is kept.</remarks>
public static partial class DataFolder
{
    private const string FolderName = "Kelvaro";
    private const string CacheFolderName = "cache";
    private const string SetAsideSuffix = ".unreadable-";

    // Files that must not be written in this run, with the reason: unreadable ones that could not be moved out of the
    // way, and ones that could not be read at all, whose content is unknown and may well be sound.
    private static readonly Dictionary<string, string> Untouchable = [];

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        FolderName);

    /// <summary>The open folder, or null.</summary>
    public static string? Location { get; private set; }

    internal static Disk Disk { get; set; } = new();

    /// <summary>Uses this folder from now on. It is created by the first write.</summary>
    public static void Open(string path)
    {
        Close();
        Location = Path.GetFullPath(path);
    }

    public static void Close()
    {
        Location = null;
        Untouchable.Clear();
        ForgetSeen();
        ForgetTrouble();
        Prefs.Forget();
    }

    /// <summary>
    /// Replaces a file's text atomically, and tells whether it is now on the disk. A failure that follows writes that all
    /// worked begins a <see cref="Trouble"/>.
    /// </summary>
    /// <param name="previousName">The file that receives the replaced text, if it is to be kept.</param>
    public static bool Write(string name, string text, string? previousName = null)
    {
        if (PathOf(name) is not { } path)
            return false;

        if (HoldsOtherRecord)
        {
            Log.Warning($"Storage: \"{name}\" was not written, because the folder holds a record that this game did not start from");
            Failed(name, path, error: null);
            return false;
        }

        if (Untouchable.TryGetValue(name, out var reason))
        {
            Log.Warning($"Storage: \"{name}\" was not written, because {reason}");
            Failed(name, path, error: null);
            return false;
        }

        // What this reader would refuse must not replace what it can still read.
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > LargestFileBytes)
        {
            Log.Warning(
                $"Storage: \"{name}\" was not written: at {bytes.Length} bytes it would be over the {LargestFileBytes} that can be "
                + "read back, so the file stays as it was");
            return false;
        }

        var previousPath = previousName == null || Untouchable.ContainsKey(previousName) ? null : PathOf(previousName);

        // One write at a time, so that the look at what stands there and the write after it are never another's.
        lock (Seen)
        {
            var done = new AtomicFile.Done();
            try
            {
                if (!IsInPlace(name, path, previousName, previousPath))
                    return false;

                AtomicFile.Write(Disk, path, bytes, previousPath, ref done);
                SawDone(name, previousName, done, bytes);
                KnowFolder();
                Written(name);
                return true;
            }
            catch (Exception error) when (IsDiskFailure(error))
            {
                SawDone(name, previousName, done, bytes);
                Log.Warning($"Storage: \"{name}\" was not written: {error.Message}");
                Failed(name, path, error);
                return false;
            }
        }
    }

    /// <summary>
    /// Whether the folder, the file and its previous generation are as the game left them, so that a write may replace
    /// them. A copy put back, a drive connected late or another copy of the game: whatever the game did not read or write
    /// itself is never replaced. Where the folder or the file is away for now, nothing is written there until it is back.
    /// </summary>
    private static bool IsInPlace(string name, string path, string? previousName, string? previousPath)
    {
        if (FolderAway() is { } away)
        {
            Log.Warning($"Storage: \"{name}\" was not written, because the folder that the game found is not at its place now");
            Failed(name, path, error: null, away);
            return false;
        }

        var standing = StandingAt(name, path);
        var previousStanding = previousPath == null ? Standing.AsSeen : StandingAt(previousName!, previousPath);
        if (standing == Standing.Other || previousStanding == Standing.Other)
        {
            FindOtherRecord(name, path);
            return false;
        }

        if (standing == Standing.AsSeen && previousStanding == Standing.AsSeen)
            return true;

        // What the game left there is gone, or cannot be looked at: the folder is away, or cannot be reached, for now.
        var isHidden = standing == Standing.Hidden || previousStanding == Standing.Hidden;
        Log.Warning($"Storage: \"{name}\" was not written, because what the game left at its name or its previous "
            + $"generation's {(isHidden ? "cannot be looked at" : "is not there")} now");
        Failed(name, path, error: null, isHidden ? StorageProblem.Unwritable : StorageProblem.Missing, isFileAlone: !isHidden && Directory.Exists(Location));
        return false;
    }

    /// <summary>
    /// Stores a file that may be thrown away at any time, and gives its path, or null if it was not stored. As it holds
    /// no progress, its failure is only logged.
    /// </summary>
    /// <remarks>Nothing is made in a folder that stands at the folder's place while the one that the game found is away.</remarks>
    public static string? WriteCache(string name, byte[] bytes) =>
        PathOf(name, CacheFolderName) is { } path
        && FolderAway() == null
        && Attempt($"\"{name}\" was not written", () =>
        {
            var done = new AtomicFile.Done();
            AtomicFile.Write(Disk, path, bytes, previousPath: null, ref done);
        })
            ? path
            : null;

    /// <summary>Keeps unreadable text from inside another file in a file of its own, never over an earlier one.</summary>
    public static bool KeepAside(string name, string text) => Location != null && Write(FreeSetAsideName(name), text);

    /// <summary>
    /// Deletes every file with this extension (".json"), in subfolders too. Unlike the rest, it throws when it fails.
    /// </summary>
    public static void DeleteAll(string extension)
    {
        if (!Directory.Exists(Location))
            return;

        foreach (var path in Directory.GetFiles(Location, "*" + extension, SearchOption.AllDirectories))
        {
            File.Delete(path);
            SawNone(Path.GetRelativePath(Location, path));
        }
    }

    /// <summary>Whether a file is left as it is in this run, and never written.</summary>
    internal static bool IsUntouchable(string name) => Untouchable.ContainsKey(name);

    private static string? PathOf(string name, string subfolder = "")
    {
        // Both kinds of separator are refused everywhere, so that a name is good or bad on every system alike.
        var isPlainName = name is not ("" or "." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;
        if (!isPlainName)
            throw new ArgumentException($"\"{name}\" is not the name of a file in the data folder", nameof(name));

        return Location == null ? null : Path.Combine(Location, subfolder, name);
    }

    private static void SetAside(string name, string path)
    {
        var newName = FreeSetAsideName(name);
        if (Attempt($"\"{name}\" was not set aside and stays as it is", () => Disk.Move(path, PathOf(newName)!)))
        {
            SawMoved(name, newName);
            Log.Warning($"Storage: \"{name}\" is kept as \"{newName}\"");
        }
        else
            Untouchable.TryAdd(name, "that would replace an unreadable file");
    }

    private static string FreeSetAsideName(string name)
    {
        var number = 1;
        while (Path.Exists(PathOf(name + SetAsideSuffix + number)))
            number++;

        return name + SetAsideSuffix + number;
    }

    private static bool Attempt(string failure, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"Storage: {failure}: {error.Message}");
            return false;
        }
    }

    private static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
