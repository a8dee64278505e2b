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

    /// <summary>A file of the folder that has gone to another name.</summary>
    private static void SawMoved(string name, string newName) => SawKept(name, newName, AtomicFile.Kept.Moved);

    /// <summary>
    /// Whether what stands at a name is what the game last read or wrote there, or none where it left none; a name never
    /// looked at is taken as it is. A rewrite with the same content, as a sync tool makes, is the same file.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read to tell.</exception>
    private static bool IsAsSeen(string name, string path)
    {
        byte[]? seen;
        lock (Seen)
        {
            if (!Seen.TryGetValue(name, out seen))
                return true;
        }

        // What stands there is judged through a link, as the write goes through one. A folder or a pipe is no record:
        // the write meets it as it would anyway.
        switch (FileKind.Of(path, followLinks: true))
        {
            case FileKind.Entry.Missing:
                return seen == null;
            case FileKind.Entry.Folder or FileKind.Entry.Special:
                return true;
            case FileKind.Entry.Unknown when !Path.Exists(path):
                return seen == null;
        }

        if (seen == null)
            return false;

        var content = Disk.Read(path, LargestFileBytes);
        return content.Length <= LargestFileBytes && SHA256.HashData(content).AsSpan().SequenceEqual(seen);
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
        }
    }
}
