namespace Torvanne.Scripts.World;

/// <summary>The entry of a curve road: it puts the cars that drive into it on the path.</summary>
public sealed class PathInvader : PathManager
{
    /// <summary>Cars on one curve road at once before the list of them grows.</summary>
    private const int FollowersAtOnce = 8;

    internal BezierPath _path = null!;

    private bool _isReverse;

    // The entry passes its path's changes on to the cars it put on the path, on a list and a delegate made with the
    // road: a car that joins subscribes nothing of its own.
    private readonly List<PathFollower> _followers = new(FollowersAtOnce);
    private readonly Action _relay;

    // Followers made with the road, and those it has taken back, ready to carry the next cars: a car joining builds none.
    private readonly List<PathFollower> _spares = new(FollowersAtOnce);

    public PathInvader()
    {
        _relay = RelayChange;
        for (var i = 0; i < FollowersAtOnce; i++)
            _spares.Add(new PathFollower());
    }

    public void Reverse() => _isReverse = true;

    // The engine learns what a follower is made of at the first one added; a spare shows it now, as the road is made.
    protected override void OnWake() => Injector.Inject(_spares[0]);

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
        var follower = car.Owner.Add(TakeFollower().Ready(this, car.Position - GetStartPath(), car.Speed));
        if (_isReverse)
            follower.Reverse();
        Announce(car);
    }

    /// <summary>From the follower's start: it hears of every change of the path until <see cref="Forget"/>.</summary>
    internal void Watch(PathFollower follower)
    {
        if (_followers.Count == 0)
            _path.Changed += _relay;
        _followers.Add(follower);
    }

    /// <summary>From the follower's destruction: it stops hearing of the path's changes and waits to carry another car.</summary>
    internal void Forget(PathFollower follower)
    {
        // By reference: the list's own search would make the runtime's comparer for followers at the first one to leave.
        var at = _followers.Count - 1;
        while (at >= 0 && _followers[at] != follower)
            at--;
        if (at >= 0)
        {
            _followers.RemoveAt(at);
            if (_followers.Count == 0)
                _path.Changed -= _relay;
        }

        _spares.Add(follower);
    }

    /// <summary>The last spare that can be added again, taken off the list, or else a new one.</summary>
    private PathFollower TakeFollower()
    {
        for (var i = _spares.Count - 1; i >= 0; i--)
        {
            var spare = _spares[i];
            if (!spare.Renew())
                continue;

            _spares[i] = _spares[^1];
            _spares.RemoveAt(_spares.Count - 1);
            return spare;
        }

        return new PathFollower();
    }

    private void RelayChange()
    {
        for (var i = 0; i < _followers.Count; i++)
            _followers[i].OnPathChanged();
    }
}
