namespace Torvanne.Scripts.World;

/// <summary>Carries a car along a curve road; it is on the car only for that long.</summary>
public sealed class PathFollower : Component
{
    internal BezierPath? path;
    internal EndOfPath endOfPathInstruction;
    internal float speed = 5f;

    /// <summary>Keeps the place in its lane at which the car entered.</summary>
    internal Vector3 offset;

    private float distanceTravelled;
    private float defaultDisttanceTraveled;
    private State? _state;

    private float PathLength => path!.Vertices.Length;

    public void Reverse() => _state = new Reversed(this);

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
        path?.Changed += OnPathChanged;
        _state ??= new Normal(this);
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

    protected override void OnDestroyed() => path?.Changed -= OnPathChanged;

    private void OnPathChanged() => distanceTravelled = path!.Vertices.ClosestDistanceTo(Position);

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
