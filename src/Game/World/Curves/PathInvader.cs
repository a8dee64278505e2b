namespace Torvanne.Scripts.World;

/// <summary>The entry of a curve road: it puts the cars that drive into it on the path.</summary>
public sealed class PathInvader : PathManager
{
    internal BezierPath _path = null!;

    private bool _isReverse;

    public void Reverse() => _isReverse = true;

    public void Normalize() => _isReverse = false;

    public Vector3 GetStartPath() => _path.Vertices.Points[_isReverse ? ^1 : 0];

    public override void OnTriggerEntered(Collider other)
    {
        if (other.Get<CarEnemy>() is { IsEnabled: true } car && car.Get<PathFollower>() is null)
            SetToPath(car);
    }

    public void SetToPath(CarEnemy car)
    {
        if (car.killed)
            return;

        car.DisableSwitchLane();
        var follower = car.Owner.Add(new PathFollower
        {
            path = _path,
            offset = car.Position - GetStartPath(),
            endOfPathInstruction = EndOfPath.Stop,
            speed = car.Speed,
        });
        if (_isReverse)
            follower.Reverse();
        Announce(car);
    }
}
