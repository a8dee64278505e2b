namespace Torvanne.Engine.Storage;

/// <summary>What keeps the data folder from storing what the game writes.</summary>
public enum StorageProblem
{
    /// <summary>The folder is there, but the system will not let the game write in it, as on a read-only disk.</summary>
    Unwritable,

    /// <summary>Nothing stands at the folder's name, or a link to somewhere that is not there, such as a drive not mounted.</summary>
    Missing,

    /// <summary>The disk, or the player's share of it, has no room left.</summary>
    Full,

    /// <summary>A link, a folder, a pipe or a device stands at the name of the file to be written.</summary>
    NotPlainFile,

    /// <summary>
    /// A file of the record is not the one that the game last read or wrote: a copy put back, a drive connected late, or
    /// another copy of the game. It is left as it is, and nothing more is stored in this run.
    /// </summary>
    OtherRecord,
}

/// <summary>The first of a run of failed writes, after every write before it had worked.</summary>
/// <param name="Folder">
/// The full path of the folder where the write failed: the data folder, or the one that a link in it leads to.
/// </param>
/// <param name="FileName">The file whose write failed.</param>
/// <param name="GoesOnFromEarlierCopy">
/// Whether the preferences in use are their previous generation, because the newest file cannot be read now and stays
/// as it is.
/// </param>
public sealed record StorageTrouble(StorageProblem Problem, string Folder, string FileName, bool GoesOnFromEarlierCopy)
{
    /// <summary>What is wrong, naming the folder, as a clause that follows "because".</summary>
    public string Cause => Problem switch
    {
        StorageProblem.OtherRecord => $"the folder \"{ShownFolder}\" now holds a record that this game did not start from",
        StorageProblem.Missing => $"the folder \"{ShownFolder}\" is not there",
        StorageProblem.Full => $"the disk of the folder \"{ShownFolder}\" has no room left",
        StorageProblem.NotPlainFile => $"\"{FileName}\" in the folder \"{ShownFolder}\" is no plain file",
        _ => $"the folder \"{ShownFolder}\" cannot be written",
    };

    /// <summary>The folder's path as it may be shown: every control character in it is a visible escape.</summary>
    public string ShownFolder => VisibleText.Escape(Folder);

    /// <summary>One line that says what is not kept and why.</summary>
    public string Line => (Problem, GoesOnFromEarlierCopy) switch
    {
        (StorageProblem.OtherRecord, _) =>
            $"progress is not being stored, because {Cause}; that record is left as it is, and the next start goes on from it",
        (_, true) => $"progress is not being stored, because {Cause}; the game goes on from the earlier copy of the record, "
            + "and leaves the newest file as it is",
        _ => $"progress is not being stored, because {Cause}",
    };
}
