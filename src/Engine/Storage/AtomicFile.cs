namespace Torvanne.Engine.Storage;

/// <summary>Writes a file so that a crash or a full disk leaves the whole old content or the whole new one.</summary>
internal static class AtomicFile
{
    private const string TemporarySuffix = ".new";

    /// <param name="previousPath">Where the replaced content goes, for readers that fall back to it; null drops it.</param>
    public static void Write(Disk disk, string path, ReadOnlySpan<byte> bytes, string? previousPath)
    {
        var temporaryPath = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = disk.Create(temporaryPath))
        {
            disk.Write(file, bytes);
            disk.Flush(file);
        }

        if (previousPath != null && File.Exists(path))
            disk.Move(path, previousPath);

        disk.Move(temporaryPath, path);
    }
}
