namespace Torvanne.Scripts.World;

// The tests that keep a new car clear of everything already on the road.
public partial class CarEnemySpawner
{
    /// <summary>Cars left of this x drive on the far carriageway and crowd nobody.</summary>
    private const float FarCarriagewayEdgeMetres = -2.9f;

    private const float PickupHalfLengthMetres = 0.5f;
    private const float UnknownHalfLengthMetres = 7f;

    /// <summary>Half of a thin upright column that stands on the road. A ray would pass through triggers.</summary>
    private static readonly Vector3 TriggerProbe = new(0.01f, 10f, 0.01f);

    /// <summary>Layers of the road triggers over which no car may appear.</summary>
    public LayerMask TriggerLayerMask { get; set; }

    /// <summary>Gap between cars of the overtaking lane at density 1, metres.</summary>
    public float LeftSpawnRangeBetweenCars { get; set; } = 180f;

    /// <summary>Gap between cars of the bike's own lane at density 1, metres.</summary>
    public float RightSpawnRangeBetweenCars { get; set; } = 50f;

    protected virtual bool CheckIfCarAtPosition(float front, float rear)
    {
        if (_isGenerateCoin)
            return false;

        var gap = FirebaseParameters.CarsGapMinDist;
        foreach (var unit in _activeUnits)
        {
            if (IsBetween(unit, front + gap, rear - gap))
                return true;
        }

        return false;
    }

    protected virtual bool CheckIfObstacleAtPosition(float x, float front, float rear) =>
        !_isGenerateCoin && (IsTriggerAt(x, front) || IsTriggerAt(x, rear));

    private static bool IsBetween(TrafficUnit unit, float front, float rear) => unit.Position.Z > rear && unit.Position.Z < front;

    private bool IsTriggerAt(float x, float z) =>
        PhysicsWorld.CheckBox(new Vector3(x, TriggerProbe.Y, z), TriggerProbe, TriggerLayerMask);

    private bool IsRightLineBusy(float z) =>
        IsLineBusy(_lastSpawnedCarR, z, RightSpawnRangeBetweenCars * _spawnRateRightMultiplier);

    private bool IsLeftLineBusy(float z) => IsLineBusy(_lastSpawnedCarL, z, LeftSpawnRangeBetweenCars * _spawnRateLeftMultiplier);

    private bool IsLineBusy(SceneObject? lastCar, float z, float range) =>
        lastCar.Exists() && z - range / _spawnRate < lastCar.Position.Z;

    private bool HasRoomAt(Vector3 position)
    {
        if (_positionValidator?.IsInvalid(position) == true || IsCrowded(position))
            return false;

        var prototype = ViewNextPrototype(position);
        var extent = ExtentOrGuess(prototype);
        var front = position.Z + extent.Max.Z;
        var rear = position.Z + extent.Min.Z;
        if (CheckIfCarAtPosition(front, rear) || CheckIfObstacleAtPosition(position.X, front, rear))
            return false;

        if (_isTwoSideRoad || prototype.GetInChildren<SwitchLineTester>(includeInactive: true) is not { } tester)
            return true;
        return position.X > 0f ? tester.CanTurnLeft(position) : tester.CanTurnRight(position);
    }

    private bool IsCrowded(Vector3 position)
    {
        foreach (var unit in _activeUnits)
        {
            var other = unit.Position;
            var counts = other.X > FarCarriagewayEdgeMetres && (!_isTwoSideRoad || Maths.Sign(other.X) == Maths.Sign(position.X));
            if (counts && MathF.Abs(other.Z - position.Z) < _minDistanceFromLastSpawned)
                return true;
        }

        return false;
    }

    private static Bounds ExtentOrGuess(SceneObject prototype)
    {
        try
        {
            return ExtentOf(prototype);
        }
        catch (ArgumentException error)
        {
            var isPooled = prototype.Get<TrafficUnit>() is not null;
            foreach (var lookup in (string[])["GetFrontBound", "GetRearBound"])
            {
                Log.Error($"{lookup} Fail. Reason: {error.Message} \n {error.StackTrace}");
                Log.Error($"Prototype Name {prototype.Name}.Is Prototype has Diamond {isPooled}"
                    + $".Is Prototype has Renderer {prototype.Get<MeshView>() is not null}");
            }

            return new Bounds(Vector3.Zero, new Vector3(2f * (isPooled ? PickupHalfLengthMetres : UnknownHalfLengthMetres)));
        }
    }

    // The mesh's own bounds, because a pooled wreck may still lie across the road.
    private static Bounds ExtentOf(SceneObject prototype) =>
        prototype.Get<RendererProvider>()?.Component?.Mesh?.Bounds
        ?? prototype.Get<TrafficUnit>()?.Bounds
        ?? throw new ArgumentException("prototype is not valid");
}
