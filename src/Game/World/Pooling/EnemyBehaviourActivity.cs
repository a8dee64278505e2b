namespace Torvanne.Scripts.World;

/// <summary>At one end of a curve road, stops a car's own driving or hands it back.</summary>
public sealed class EnemyBehaviourActivity : Component
{
    internal PathManager _pathManger = null!;
    internal bool _isActivator;

    private Direction _idleCarDirection;

    /// <summary>The direction in which a released car drives on.</summary>
    public Direction CarDirection { get; set; } = Direction.Backward;

    public void Reverse() => CarDirection = _idleCarDirection == Direction.Forward ? Direction.Backward : Direction.Forward;

    public void Normalize() => CarDirection = _idleCarDirection;

    protected override void OnWake()
    {
        _idleCarDirection = CarDirection;
        _pathManger.Interacted += HandOver;
    }

    private void HandOver()
    {
        var car = _pathManger.LastInteracted!;
        if (!_isActivator)
        {
            car.Disable();
            return;
        }

        car.Enable();
        car.SetDirection(CarDirection, 1f);
        car.OnRelease();
        car.PosLastFramesAsCurrent();
    }
}
