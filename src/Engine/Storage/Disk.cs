namespace Torvanne.Engine.Storage;

/// <summary>The file operations that reading and a safe write are made of, kept apart so that each of them can be made to fail.</summary>
internal class Disk
{
    private const int ReadChunkBytes = 64 * 1024;

    /// <summary>Reads a file's first bytes, one more than the most wanted at most, so that a larger file shows as such.</summary>
    public virtual byte[] Read(string path, int mostBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // A plain file gives its length, and room for a byte more shows its end; other files get room as they go.
        var bytes = new byte[file.CanSeek ? Math.Min(file.Length, mostBytes) + 1 : ReadChunkBytes];
        var count = 0;
        while (count <= mostBytes && file.Read(bytes, count, bytes.Length - count) is > 0 and var read)
        {
            count += read;
            if (count == bytes.Length && count <= mostBytes)
                Array.Resize(ref bytes, (int)Math.Min(2L * count, mostBytes + 1L));
        }

        return count == bytes.Length ? bytes : bytes[..count];
    }

    /// <summary>Makes a new file, and fails where anything stands at the name, a link to somewhere included.</summary>
    public virtual FileStream Create(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Makes the folder's list of names durable, so that a power cut cannot undo a rename in it.</summary>
    public virtual void FlushFolder(string folder) => FolderFlush.Run(folder);

    /// <summary>Deletes a file, or a link itself rather than what it leads to.</summary>
    public virtual void Delete(string path) => File.Delete(path);
}
