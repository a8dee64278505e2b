namespace Torvanne.Scripts.World;

/// <summary>A roadblock with a car in it, which stops colliding once the bike is past.</summary>
public class RoadObstacle : TrafficUnit
{
    internal float _width = 20f;
    internal SceneObject _car = null!;
    internal float disableCollisionBehindPlayerMeters = 5f;

    private ObjectsPool? _objectsPool;
    private bool _carColliderEnabled = true;

    public SceneObject Car => _car;

    /// <summary>Obstacles outlive a run and must be mirrored only once.</summary>
    public bool IsMirrored { get; set; }

    private SceneObject? CarPlayer => _objectsPool?.CarPlayer.OrNull();

    public override Bounds GetBounds() => new(Vector3.Zero, new Vector3(_width));

    protected override void OnStart()
    {
        _objectsPool = ObjectsPool.Find();
        Position = Position with { X = 0f };
    }

    protected override void OnFrame()
    {
        if (_carColliderEnabled && CarPlayer?.Position.Z > _car.Position.Z + disableCollisionBehindPlayerMeters)
        {
            _car.Layer = Layers.PassedObstacle;
            _carColliderEnabled = false;
        }
    }
}
