namespace Torvanne.Engine.Storage;

/// <summary>Writes a file so that a crash or a full disk leaves the whole old content or the whole new one.</summary>
internal static class AtomicFile
{
    private const string TemporarySuffix = ".new";

    // Names tried for the temporary file when something that cannot be cleared away, such as a folder or an immutable
    // file, stands at the usual one.
    private const int TemporaryNames = 16;

    /// <summary>
    /// Writes the file. A link at its name that leads to a plain file is followed: the file that it leads to is replaced,
    /// in its own folder, and the link stays. One that leads nowhere fails the write, and stays too.
    /// </summary>
    /// <param name="previousPath">Where the replaced content goes, for readers that fall back to it; null drops it.</param>
    /// <param name="done">What the write changed, even where it then failed.</param>
    public static void Write(Disk disk, string path, ReadOnlySpan<byte> bytes, string? previousPath, ref Done done)
    {
        var target = LinkedFile(path) ?? path;
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        var (file, temporaryPath) = CreateTemporary(disk, target);
        try
        {
            using (file)
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }

            if (previousPath != null && File.Exists(target))
            {
                if (target == path)
                    done.Kept = KeepPrevious(disk, path, previousPath);
                else
                    CopyPrevious(disk, target, previousPath, ref done.Kept);
            }

            disk.Move(temporaryPath, target);
            done.IsPlaced = true;
        }
        catch
        {
            Remove(disk, temporaryPath);
            throw;
        }

        disk.FlushFolder(folder);
    }

    /// <summary>What a write, whole or failed, has changed at the names that it writes.</summary>
    public struct Done
    {
        /// <summary>How the replaced content reached the previous generation's name.</summary>
        public Kept Kept;

        /// <summary>Whether the new content stands at the file's name: it was renamed into place, whatever failed after.</summary>
        public bool IsPlaced;
    }

    /// <summary>How a write kept the content that it replaced.</summary>
    public enum Kept
    {
        Not,

        /// <summary>The file itself became the previous generation.</summary>
        Moved,

        /// <summary>A copy of it did, as the file lies elsewhere, behind a link.</summary>
        Copied,
    }

    /// <summary>Where a write to the path lands: the plain file that a link there leads to, or the path itself.</summary>
    public static string Destination(string path)
    {
        try
        {
            return LinkedFile(path) ?? path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    /// <summary>The file that a link at the path leads to, in the end; null where no link stands there.</summary>
    /// <exception cref="IOException">The link leads nowhere, or to no plain file.</exception>
    private static string? LinkedFile(string path)
    {
        if (FileKind.Of(path, followLinks: false) != FileKind.Entry.Link)
            return null;

        var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
        if (target == null || FileKind.Of(target.FullName, followLinks: false) != FileKind.Entry.Plain)
            throw new IOException($"\"{path}\" is a link that leads to no plain file, and stays as it is");

        return target.FullName;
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
    private static Kept KeepPrevious(Disk disk, string path, string previousPath)
    {
        try
        {
            disk.Move(path, previousPath);
            return Kept.Moved;
        }
        catch (Exception error) when (CostsOnlyGeneration(error, previousPath))
        {
            Log.Warning($"Storage: the previous generation of \"{Path.GetFileName(path)}\" was not kept: {error.Message}");
            return Kept.Not;
        }
    }

    /// <summary>
    /// Keeps a copy of a file that lies behind a link as the previous generation, written as safely as any file: moving
    /// it would take it from where the player keeps it, perhaps onto another disk.
    /// </summary>
    /// <param name="kept">Copied once the copy stands at the previous generation's name, even where its write then failed.</param>
    private static void CopyPrevious(Disk disk, string target, string previousPath, ref Kept kept)
    {
        var content = disk.Read(target, int.MaxValue - 1);
        var copy = new Done();
        try
        {
            Write(disk, previousPath, content, previousPath: null, ref copy);
        }
        catch (Exception error) when (CostsOnlyGeneration(error, previousPath))
        {
            Log.Warning($"Storage: the previous generation of \"{Path.GetFileName(target)}\" was not kept: {error.Message}");
        }
        finally
        {
            if (copy.IsPlaced)
                kept = Kept.Copied;
        }
    }

    private static bool CostsOnlyGeneration(Exception error, string previousPath) => error is UnauthorizedAccessException
        || (error is IOException && FileKind.Of(previousPath, followLinks: false) == FileKind.Entry.Folder);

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
