namespace Torvanne.Engine.Storage;

/// <summary>The file operations that reading and a safe write are made of, kept apart so that each of them can be made to fail.</summary>
internal class Disk
{
    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Makes the folder's list of names durable, so that a power cut cannot undo a rename in it.</summary>
    public virtual void FlushFolder(string folder) => FolderFlush.Run(folder);

    public virtual void Delete(string path) => File.Delete(path);
}
