/*
 * Decides anew each frame, from z positions alone, whether the side road's timer is enabled.
 */
namespace Torvanne.Scripts.World;

/// <summary>Runs a side road's source only from when the traffic nears it until the bike has passed it.</summary>
public sealed class SpawnAlongPlayer : Component
{
    private const float LeadInPathLengths = 2f;

    internal TimerSpawnInitor _timerSpawnInitor = null!;
    internal SceneObject _pathStart = null!;
    internal SceneObject _pathEnd = null!;

    private IGameFactory? _gameFactory;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    protected override void OnStart() => _timerSpawnInitor.Enabled = false;

    protected override void OnFrame()
    {
        if (_gameFactory is null)
            return;

        var end = _pathEnd.Position.Z;
        // With the start at z 140 and the end at z 100, this gives 100 - 2 * 40 = 20.
        var opensAt = end - LeadInPathLengths * (_pathStart.Position.Z - end);
        // A null position compares as false, so a missing spawner keeps the timer off, while a
        // missing bike does not count as past.
        var isTrafficNear = _gameFactory.EnemySpawner.OrNull()?.LastSpawnPosition.Z > opensAt;
        var isBikePast = _gameFactory.Player.OrNull()?.Position.Z > end;
        _timerSpawnInitor.Enabled = isTrafficNear && !isBikePast;
    }
}
