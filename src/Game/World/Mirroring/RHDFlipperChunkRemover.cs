namespace Torvanne.Scripts.World;

/// <summary>Keeps destroyed chunks out of the list of objects to mirror.</summary>
public sealed class RHDFlipperChunkRemover : Component
{
    internal NotUsedChunksDestroyer _chunksDestroyer = null!;
    internal ObjectFlipper _flipper = null!;

    protected override void OnWake() => _chunksDestroyer.Destroyed += _flipper.Remove;
}
