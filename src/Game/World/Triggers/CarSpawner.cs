/*
 * Passes a position, rotation and lane to the run's traffic spawner, and places nothing while that
 * spawner is absent or not constructed.
 */
namespace Torvanne.Scripts.World;

/// <summary>Puts a car at the mouth of a side road.</summary>
public sealed class CarSpawner : Component
{
    private const float RunUpMetres = 8f;

    internal SceneObject _spawnPoint = null!;
    internal Line _carDirection = Line.Left;

    private IGameFactory? _gameFactory;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    /// <summary>
    /// Backs off along the point's forward axis: facing +Z at z 100, the car starts at z 92.
    /// </summary>
    public void Spawn() => Spawn(_spawnPoint.Position - _spawnPoint.Forward * RunUpMetres, _spawnPoint.Rotation);

    public void Spawn(Vector3 position, Quaternion rotation)
    {
        if (_gameFactory?.EnemySpawner.OrNull() is { IsConstructed: true } spawner)
            spawner.SpawnCar(position, rotation, _carDirection);
    }
}
