namespace Torvanne.Scripts.World;

/// <summary>Carries a car along a curve road; it is on the car only for that long.</summary>
public sealed class PathFollower : Component
{
    internal BezierPath? path;
    internal EndOfPath endOfPathInstruction;
    internal float speed = 5f;

    /// <summary>Keeps the place in its lane at which the car entered.</summary>
    internal Vector3 offset;

    /// <summary>The entry that put the car on the path, which tells it of the path's changes; else it listens itself.</summary>
    internal PathInvader? entry;

    private float distanceTravelled;
    private float defaultDisttanceTraveled;
    private State? _state;

    // Made with the follower, which the curve road makes with itself, so that a car joining a curve builds no state.
    private readonly State _normal;
    private readonly State _reversed;

    public PathFollower()
    {
        _normal = new Normal(this);
        _reversed = new Reversed(this);
    }

    private float PathLength => path!.Vertices.Length;

    public void Reverse() => _state = _reversed;

    /// <summary>
    /// Readies a follower, new or taken back after it was destroyed, to carry a car onto its entry's path from the start:
    /// every field as a new one's but those given.
    /// </summary>
    internal PathFollower Ready(PathInvader from, Vector3 laneOffset, float carSpeed)
    {
        (path, entry, offset, speed) = (from._path, from, laneOffset, carSpeed);
        endOfPathInstruction = EndOfPath.Stop;
        (distanceTravelled, defaultDisttanceTraveled, _state) = (0f, 0f, null);
        return this;
    }

    /// <summary>Starts the car that many metres along the path.</summary>
    public void AddTravelledDistance(float distance)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(distance);
        if (distance > PathLength)
            throw new InvalidOperationException($"distance can't be gather than path leght. {distance} > {PathLength}");

        defaultDisttanceTraveled = distance;
    }

    protected override void OnStart()
    {
        if (entry is not null)
            entry.Watch(this);
        else
            path?.Changed += OnPathChanged;
        _state ??= _normal;
        distanceTravelled = _state.DefaultDistanceTravelled;
    }

    protected override void OnFrame()
    {
        if (path is null)
            return;

        _state!.RefreshTravelledDistance();
        var time = (distanceTravelled + defaultDisttanceTraveled) / PathLength;
        Position = path.Vertices.PointAtTime(time, endOfPathInstruction) + offset;
        Rotation = path.Vertices.RotationAtTime(time, endOfPathInstruction) * _state.GetAdditionalRotation();
        Owner.LocalEuler = Owner.LocalEuler with { Z = 0f };
    }

    protected override void OnDestroyed()
    {
        if (entry is not null)
            entry.Forget(this);
        else
            path?.Changed -= OnPathChanged;
    }

    internal void OnPathChanged() => distanceTravelled = path!.Vertices.ClosestDistanceTo(Position);

    private abstract class State(PathFollower follower)
    {
        public abstract float DefaultDistanceTravelled { get; }

        protected PathFollower Follower { get; } = follower;

        public abstract void RefreshTravelledDistance();

        public abstract Quaternion GetAdditionalRotation();
    }

    private sealed class Normal(PathFollower follower) : State(follower)
    {
        public override float DefaultDistanceTravelled => 0f;

        public override void RefreshTravelledDistance() => Follower.distanceTravelled += Follower.speed * Time.Delta;

        public override Quaternion GetAdditionalRotation() => Quaternion.Identity;
    }

    private sealed class Reversed(PathFollower follower) : State(follower)
    {
        public override float DefaultDistanceTravelled => Follower.PathLength;

        public override void RefreshTravelledDistance() => Follower.distanceTravelled -= Follower.speed * Time.Delta;

        public override Quaternion GetAdditionalRotation() => CarEnemy.Heading(Direction.Backward);
    }
}
