/*
 * Rolls once per delay and calls the side road's spawner on success, but only after Enable, since
 * the active flag starts false.
 */
namespace Torvanne.Scripts.World;

/// <summary>Asks a side road for a car at a steady beat, with a chance.</summary>
public sealed class TimerSpawnInitor : Component
{
    internal CarSpawner _spawner = null!;
    internal float _spawnDelay = 1f;
    internal float _spawnProbability = 0.5f;

    private float _lastSpawnTime;
    private bool _isActive;

    public bool CanSpawn => Time.Now - _lastSpawnTime >= _spawnDelay;

    public void Enable() => _isActive = true;

    public void Disable() => _isActive = false;

    public void RefreshSpawnTime() => _lastSpawnTime = Time.Now;

    protected override void OnFrame()
    {
        if (!CanSpawn)
            return;

        if (_isActive && Rng.Value <= _spawnProbability)
            _spawner.Spawn();
        // Restarts the wait after a failed roll too; otherwise the roll would repeat each frame
        // until it succeeded.
        RefreshSpawnTime();
    }
}
