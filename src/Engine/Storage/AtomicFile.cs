namespace Torvanne.Engine.Storage;

/// <summary>Writes a file so that a crash or a full disk leaves the whole old content or the whole new one.</summary>
internal static class AtomicFile
{
    private const string TemporarySuffix = ".new";

    /// <param name="previousPath">Where the replaced content goes, for readers that fall back to it; null drops it.</param>
    public static void Write(Disk disk, string path, ReadOnlySpan<byte> bytes, string? previousPath)
    {
        var temporaryPath = path + TemporarySuffix;
        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        try
        {
            // A temporary file that a killed process left behind is simply written over.
            using (var file = disk.Create(temporaryPath))
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }

            if (previousPath != null && File.Exists(path))
                disk.Move(path, previousPath);

            disk.Move(temporaryPath, path);
        }
        catch
        {
            Remove(disk, temporaryPath);
            throw;
        }

        disk.FlushFolder(folder);
    }

    /// <summary>Drops what a failed write has left, if anything; that the write failed is reported by its caller.</summary>
    private static void Remove(Disk disk, string temporaryPath)
    {
        try
        {
            disk.Delete(temporaryPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Whatever stands there is written over, or fails the same way, at the next write.
        }
    }
}
