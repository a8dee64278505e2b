namespace Torvanne.Scripts.World;

/// <summary>Destroys, for the life of the scene, the road chunks that the current older level never comes near.</summary>
public sealed class NotUsedChunksDestroyer : Component
{
    public const float FinishSafeZone = 1200f;
    public const float StartSafeZone = 1200f;

    internal SceneObject?[] _chunks = [];
    internal float _chunkLenght;
    internal Direction _direction;

    private float _halfSize;

    public event Action<SceneObject>? Destroyed;

    /// <summary>The order in which the chunks are listed.</summary>
    public enum Direction
    {
        Normal,
        Reversed,
    }

    public void CutLevel()
    {
        var start = LevelManager.CurrentJob.StartDistance;
        var finish = start + LevelManager.CurrentJob.LevelLength;
        _halfSize = _chunkLenght / 2f;
        foreach (var chunk in _chunks)
        {
            if (chunk is not { IsDoomed: false })
                continue;

            if (GetMaxBound(chunk.Position.Z) < start - StartSafeZone || GetMinBound(chunk.Position.Z) > finish + FinishSafeZone)
            {
                chunk.Destroy();
                Destroyed?.Invoke(chunk);
            }
        }
    }

    public float GetMaxBound(float z) => z + _halfSize;

    public float GetMinBound(float z) => z - _halfSize;
}
