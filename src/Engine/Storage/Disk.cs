namespace Torvanne.Engine.Storage;

/// <summary>The file operations that a safe write is made of, kept apart so that each of them can be made to fail.</summary>
internal class Disk
{
    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
