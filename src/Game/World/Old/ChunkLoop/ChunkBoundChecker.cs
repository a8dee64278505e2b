namespace Torvanne.Old.World;

/// <summary>Measures along the road from the bike; bounds are metres ahead of it, negative behind.</summary>
public sealed class ChunkBoundChecker : Component
{
    internal SceneObject _player = null!;

    public static bool IsOutOfBound(float relative, int min, int max) => relative > max || relative < min;

    public void Construct(SceneObject player) => _player = player;

    public bool IsOut(EndlessChunk chunk, int min, int max) => IsOutOfBound(chunk.Position - _player.Position.Z, min, max);

    public bool IsOut(SceneObject element, int min, int max) => IsOutOfBound(element.Position.Z - _player.Position.Z, min, max);

    public bool IsPlayerPositionLess(float z) => _player.Position.Z < z;
}
