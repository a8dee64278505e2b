namespace Torvanne.Old.World;

/// <summary>The stock of chunks that an endless road is made of.</summary>
public sealed class LevelScheme : Component
{
    internal EndlessChunk[] _chunks = [];
    internal EndlessChunk[] _swappable = [];

    /// <summary>The road behind the start: once switched off, it stays off.</summary>
    internal EndlessChunk[] _trim = [];

    internal int _elementLenght = 1200;

    public IEnumerable<SceneObject> All => _chunks.SelectMany(chunk => chunk.Chunks);

    public IEnumerable<SceneObject> Trim => _trim.SelectMany(chunk => chunk.Chunks);

    public IReadOnlyList<EndlessChunk> Swappable => _swappable;

    /// <summary>Metres.</summary>
    public int ElementLenght => _elementLenght;

    /// <summary>For authoring: every chunk that is not trim takes part in the loop.</summary>
    public void FillSwappable() => _swappable = [.. _chunks.Where(chunk => !_trim.Contains(chunk, new EndlessChunkComparer()))];
}
