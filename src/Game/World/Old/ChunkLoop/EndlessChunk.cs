namespace Torvanne.Old.World;

/// <summary>Pieces of road that are moved together.</summary>
public sealed class EndlessChunk
{
    /// <summary>The length of one element, in metres.</summary>
    public int Size = 1200;

    internal SceneObject[] _chuncks = [];

    public SceneObject[] Chunks => _chuncks;

    public int TotalSize => Size * _chuncks.Length;

    /// <summary>The z of the chunk's centre.</summary>
    public float Position => _chuncks.Average(element => element.Position.Z);
}

/// <summary>Two chunks are the same when they hold the same elements in the same order.</summary>
public sealed class EndlessChunkComparer : IEqualityComparer<EndlessChunk>
{
    public bool Equals(EndlessChunk? x, EndlessChunk? y) => x is null || y is null ? x == y : x.Chunks.SequenceEqual(y.Chunks);

    public int GetHashCode(EndlessChunk obj) =>
        obj.Chunks.Aggregate(0, (sum, element) => sum + element.GetHashCode() / obj.Chunks.Length);
}
