namespace Torvanne.Engine.Storage;

/// <summary>Writes a file so that a crash or a full disk leaves the whole old content or the whole new one.</summary>
internal static class AtomicFile
{
    private const string TemporarySuffix = ".new";

    // Names tried for the temporary file when something that cannot be cleared away, such as a folder or an immutable
    // file, stands at the usual one.
    private const int TemporaryNames = 16;

    /// <param name="previousPath">Where the replaced content goes, for readers that fall back to it; null drops it.</param>
    public static void Write(Disk disk, string path, ReadOnlySpan<byte> bytes, string? previousPath)
    {
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var (file, temporaryPath) = CreateTemporary(disk, path);
        try
        {
            using (file)
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }

            if (previousPath != null && File.Exists(path))
                KeepPrevious(disk, path, previousPath);

            disk.Move(temporaryPath, path);
        }
        catch
        {
            Remove(disk, temporaryPath);
            throw;
        }

        disk.FlushFolder(folder);
    }

    /// <summary>
    /// A new plain file of the write's own. Whatever stood at the name is never opened: a pipe there would hold the game
    /// for good, and a link would lead the write into a device or someone else's file.
    /// </summary>
    private static (FileStream File, string Path) CreateTemporary(Disk disk, string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            var temporaryPath = attempt == 0 ? path + TemporarySuffix : $"{path}{TemporarySuffix}-{attempt}";

            // A temporary file that a killed process left behind goes, as does a link, a pipe or a device node there.
            Remove(disk, temporaryPath);
            try
            {
                return (disk.Create(temporaryPath), temporaryPath);
            }
            catch (IOException) when (attempt + 1 < TemporaryNames && Stands(temporaryPath))
            {
                // Something that could not go: the next name, then.
            }
        }
    }

    /// <summary>
    /// Moves the replaced file to the previous generation's name. Something there that no file can replace, a folder or
    /// an immutable file, costs that generation and not the write: the new content is the player's latest.
    /// </summary>
    private static void KeepPrevious(Disk disk, string path, string previousPath)
    {
        try
        {
            disk.Move(path, previousPath);
        }
        catch (Exception error) when (error is UnauthorizedAccessException
            || (error is IOException && FileKind.Of(previousPath, followLinks: false) == FileKind.Entry.Folder))
        {
            Log.Warning($"Storage: the previous generation of \"{Path.GetFileName(path)}\" was not kept: {error.Message}");
        }
    }

    private static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Drops what stands at a name, without following a link, if it can go; a folder stays.</summary>
    private static void Remove(Disk disk, string temporaryPath)
    {
        try
        {
            disk.Delete(temporaryPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Whatever stands there is taken as a sign to use another name, or fails the write that needs it.
        }
    }
}
