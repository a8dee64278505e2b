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

    // Names beside it, tried in turn where something other than a file that can be opened stands at the one before:
    // kelvaro_1.lock and on. Every copy meets the same things in the same order, and so locks the same name.
    private const int SpareNames = 7;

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
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No other copy has the folder then. The game runs on unguarded, and what it cannot write there is logged.
            return new FolderLock(file: null, error.Message);
        }

        string? problem = null;
        for (var spare = 0; spare <= SpareNames; spare++)
        {
            switch (LockName.TryHold(Path.Combine(folder, NameAt(spare)), out var held, out problem))
            {
                case LockName.Outcome.Held:
                    return new FolderLock(held, problem: null);
                case LockName.Outcome.HeldElsewhere:
                    return null;
            }
        }

        return new FolderLock(file: null, problem);
    }

    public void Dispose() => file?.Dispose();

    private static string NameAt(int spare) =>
        spare == 0 ? FileName : $"{Path.GetFileNameWithoutExtension(FileName)}_{spare}{Path.GetExtension(FileName)}";
}
