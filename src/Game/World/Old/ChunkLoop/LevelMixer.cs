namespace Torvanne.Old.World;

/// <summary>Lays the chunks of the loop end to end in a random order.</summary>
public sealed class LevelMixer : Component
{
    private const int Swaps = 256;

    /// <summary>Chunks wait this far beside the road, so that two never lie in each other.</summary>
    private const float ParkingMetres = 500f;

    internal LevelScheme _scheme = null!;
    internal ChunkMover _chunkMover = null!;

    public void Mix()
    {
        var centre = _scheme.Swappable[0].Position;
        var waiting = new Stack<EndlessChunk>(Shuffled());
        foreach (var chunk in waiting)
            _chunkMover.Move(chunk, new Vector3(ParkingMetres, 0f, chunk.Position));

        while (waiting.TryPop(out var chunk))
        {
            _chunkMover.Move(chunk, Vector3.UnitZ * centre);
            centre += chunk.TotalSize / 2 + (waiting.TryPeek(out var next) ? next.TotalSize / 2 : 0);
        }
    }

    private EndlessChunk[] Shuffled()
    {
        EndlessChunk[] chunks = [.. _scheme.Swappable];
        for (var i = 0; i < Swaps; i++)
        {
            var (a, b) = (Rng.Range(0, chunks.Length), Rng.Range(0, chunks.Length));
            (chunks[a], chunks[b]) = (chunks[b], chunks[a]);
        }

        return chunks;
    }
}
