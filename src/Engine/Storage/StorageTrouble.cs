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
}

/// <summary>The first of a run of failed writes, after every write before it had worked.</summary>
/// <param name="Folder">The data folder's full path.</param>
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
        StorageProblem.Missing => $"the folder \"{Folder}\" is not there",
        StorageProblem.Full => $"the disk of the folder \"{Folder}\" has no room left",
        StorageProblem.NotPlainFile => $"\"{FileName}\" in the folder \"{Folder}\" is no plain file",
        _ => $"the folder \"{Folder}\" cannot be written",
    };

    /// <summary>One line that says what is not kept and why.</summary>
    public string Line => GoesOnFromEarlierCopy
        ? $"progress is not being stored, because {Cause}; the game goes on from the earlier copy of the record, and leaves "
            + "the newest file as it is"
        : $"progress is not being stored, because {Cause}";
}
