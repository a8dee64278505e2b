using System.Security.Cryptography;

namespace Torvanne.Engine.Storage;

public static partial class DataFolder
{
    // What the game last read or wrote at each name, as a hash of the content, or null where it found or left none. A
    // name that it never looked at has no entry, and is written without a look.
    private static readonly Dictionary<string, byte[]?> Seen = [];

    // Set once a file of the folder proved to be another record's: from then on nothing more is stored in this run, so
    // that the record there stays whole for the next start.
    private static bool holdsOtherRecord;

    // The folder as the game first found or made it, where the system tells one folder from another.
    private static FileKind.Identity? folderIdentity;

    /// <summary>Whether this run found a record in the folder that it did not start from, and stores nothing more.</summary>
    public static bool HoldsOtherRecord
    {
        get
        {
            lock (Seen)
                return holdsOtherRecord;
        }
    }

    private static void Saw(string name, ReadOnlySpan<byte> content)
    {
        lock (Seen)
            Seen[name] = SHA256.HashData(content);
    }

    private static void SawNone(string name)
    {
        lock (Seen)
            Seen[name] = null;
    }

    /// <summary>What a write, whole or failed, left at the previous generation's name, and at the file's own.</summary>
    private static void SawKept(string name, string? previousName, AtomicFile.Kept kept)
    {
        if (kept == AtomicFile.Kept.Not)
            return;

        lock (Seen)
        {
            if (Seen.TryGetValue(name, out var replaced))
                Seen[previousName!] = replaced;
            else
                Seen.Remove(previousName!);

            if (kept == AtomicFile.Kept.Moved)
                Seen[name] = null;
        }
    }

    /// <summary>What a write, whole or failed, left at the file's name and at its previous generation's.</summary>
    private static void SawDone(string name, string? previousName, AtomicFile.Done done, ReadOnlySpan<byte> bytes)
    {
        SawKept(name, previousName, done.Kept);
        if (done.IsPlaced)
            Saw(name, bytes);
    }

    /// <summary>A file of the folder that has gone to another name.</summary>
    private static void SawMoved(string name, string newName) => SawKept(name, newName, AtomicFile.Kept.Moved);

    /// <summary>What stands at a name of the folder, against what the game last read or wrote there.</summary>
    private enum Standing
    {
        /// <summary>The file that the game last read or wrote, or none where it left none; or a name never looked at.</summary>
        AsSeen,

        /// <summary>A file that the game did not read or write: another record's.</summary>
        Other,

        /// <summary>Nothing, where the game left a file: the folder is away, or the file is, for now.</summary>
        Gone,

        /// <summary>What stands there cannot be looked at now.</summary>
        Hidden,
    }

    /// <summary>
    /// Tells what stands at a name, against what the game last read or wrote there. A rewrite with the same content, as
    /// a sync tool makes, is the same file.
    /// </summary>
    private static Standing StandingAt(string name, string path)
    {
        byte[]? seen;
        lock (Seen)
        {
            if (!Seen.TryGetValue(name, out seen))
                return Standing.AsSeen;
        }

        // What stands there is judged through a link, as the write goes through one. A folder or a pipe is no record:
        // the write meets it as it would anyway.
        switch (FileKind.Of(path, followLinks: true))
        {
            case FileKind.Entry.Missing:
                return seen == null ? Standing.AsSeen : Standing.Gone;
            case FileKind.Entry.Folder or FileKind.Entry.Special:
                return Standing.AsSeen;
            case FileKind.Entry.Unknown when !Path.Exists(path):
                // The system could not look, or the file is not there: with no file left there, either is as seen.
                return seen == null ? Standing.AsSeen : Standing.Hidden;
        }

        if (seen == null)
            return Standing.Other;

        try
        {
            var content = Disk.Read(path, LargestFileBytes);
            return content.Length <= LargestFileBytes && SHA256.HashData(content).AsSpan().SequenceEqual(seen)
                ? Standing.AsSeen
                : Standing.Other;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return Standing.Hidden;
        }
    }

    /// <summary>Notes the folder that the game found or made, the first time that it stands there.</summary>
    private static void KnowFolder()
    {
        lock (Seen)
        {
            if (folderIdentity == null && Location != null
                && FileKind.Of(Location, followLinks: true, out var identity) == FileKind.Entry.Folder)
                folderIdentity = identity;
        }
    }

    /// <summary>
    /// Why the folder that stands at the path now is not the one that the game found or made, or null where it is, or
    /// where the system cannot tell. Something else there (a folder made afresh, the empty mount point of a drive that is
    /// away) is no place for the player's record: it is not there.
    /// </summary>
    private static StorageProblem? FolderAway()
    {
        if (folderIdentity is not { } known || Location is not { } folder)
            return null;

        return FileKind.Of(folder, followLinks: true, out var identity) switch
        {
            FileKind.Entry.Folder when identity == known || identity == null => null,
            FileKind.Entry.Unknown when Path.Exists(folder) => null,
            FileKind.Entry.Unknown => StorageProblem.Unwritable,
            _ => StorageProblem.Missing,
        };
    }

    /// <summary>
    /// Leaves the folder as it stands from now on, because one of its files is another record's: the trouble that this
    /// begins is told even while an earlier one lasts, as it asks the player to restart.
    /// </summary>
    private static void FindOtherRecord(string name, string path)
    {
        lock (Seen)
            holdsOtherRecord = true;

        Log.Warning($"Storage: \"{name}\" is not the file that the game last read or wrote, so it is left as it is, and "
            + "nothing more is stored in this run");
        Failed(name, path, error: null, StorageProblem.OtherRecord);
    }

    private static void ForgetSeen()
    {
        lock (Seen)
        {
            Seen.Clear();
            holdsOtherRecord = false;
            folderIdentity = null;
        }
    }
}
