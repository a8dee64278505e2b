namespace Torvanne.Scripts.World;

// Roadblocks, placed once before the start.
public partial class CarEnemySpawner
{
    private const float DipSkipMetres = 60f;
    private const float ObstacleClearanceMetres = 50f;
    private const float DipRayMetres = 20f;

    internal LayerMask _levelLayerMask = LayerMask.Of(Layers.Road);

    /// <summary>The cars of the obstacles at x &gt; 0.</summary>
    public List<SceneObject> AllObstaclesLeft { get; } = [];

    /// <summary>The cars of the other obstacles.</summary>
    public List<SceneObject> AllObstaclesRight { get; } = [];

    public static float GetCarPosition() => GameScoreMileage.CorrectCurrentMigage;

    public void SpawnObstacles(IEnumerable<TrafficSettings> settings)
    {
        foreach (var segment in settings)
            SpawnObstacle(segment.Start, segment.Left, segment.Right, LevelManager.CurrentJob.LevelLength);
    }

    public void SpawnObstacle(float at, float probabilityL, float probabilityR, float levelLenght)
    {
        var position = GetPrototypePosition(DrawLine(probabilityL, probabilityR)) with { Z = GetAbsolutePosition(at) };
        var finish = GetAbsolutePosition(levelLenght);
        while (CheckIfDipAtPosition(position))
            position.Z += DipSkipMetres;

        if (finish - position.Z < ObstacleClearanceMetres)
        {
            Log.Info("Obstacle close to finish");
            return;
        }

        // The default level has no roadblocks: skip the segment, but only once its place is known and logged.
        if (LevelManager.CurrentJob.Obstacle is not { } pack)
            return;

        RemoveCarAtPosition(position.Z + ObstacleClearanceMetres, position.Z - ObstacleClearanceMetres);
        var level = SceneTree.FindTagged("Level");
        var obstacle = pack.ForPosition(position).Create(position with { X = 0f }, Quaternion.Identity, level);
        foreach (var events in obstacle.GetAllInChildren<CollisionEvents>())
            events.Construct();
        RegisterObstacle(obstacle.Require<RoadObstacle>(), position);
    }

    /// <summary>Turns metres from the start of the level into a world z.</summary>
    public float GetAbsolutePosition(float levelPosition)
    {
        var mileage = GetCarPosition();
        var ahead = levelPosition - mileage;
        var absolute = CarPlayer.Position.Z + ahead;
        Log.Info($"levelPosition {levelPosition}  GetCarPosition() {mileage} deltaFromPlayer {ahead} "
            + $"CarPlayer.transform.position.z {CarPlayer.Position.Z} absolutePosition {absolute} ");
        return absolute;
    }

    public bool CheckIfDipAtPosition(Vector3 rayPos) =>
        PhysicsWorld.Raycast(rayPos + Vector3.UnitY, -Vector3.UnitY, DipRayMetres, _levelLayerMask, out var hit)
        && hit.Collider.Get<MeshView>()?.Mesh?.Name.Contains("_dip") == true;

    public void RemoveCarAtPosition(float posFrontEnd, float posRearEnd)
    {
        // Switching a unit off takes it out of the active list, so walk a copy.
        foreach (var unit in _activeUnits.FindAll(unit => IsBetween(unit, posFrontEnd, posRearEnd)))
            unit.Owner.Active = false;
    }

    public void RegisterObstacle(RoadObstacle obstacle, Vector3 position) =>
        (position.X > 0f ? AllObstaclesLeft : AllObstaclesRight).Add(obstacle.Car);
}
