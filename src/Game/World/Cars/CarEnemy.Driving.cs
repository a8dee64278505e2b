namespace Torvanne.Scripts.World;

// Driving along a lane.
public partial class CarEnemy
{
    private const float KeepLineClearMetres = 800f;
    private const float LaneChangeTargetMetres = 2.1f;
    private const float LaneChangeSeconds = 0.5f;

    private Direction _moveDirection;
    private float _trafficHandMultiplier = 1f;
    private float traffic_speed;

    /// <summary>X is the centre of the lane, y the height of the road.</summary>
    private Vector3 position_initial;

    private Quaternion rotation_initial = Quaternion.Identity;
    private Routine? _lineSwithcing;

    // Made while the pool is filled, and kept: a car's lane changes in a race then build nothing.
    [NotCopied] private Routine? _laneMoveLoop;
    [NotCopied] private LaneMove? _laneMove;

    private LaneMove LaneMoves => _laneMove ??= new LaneMove(this);

    /// <summary>+1 with the bike, -1 towards it.</summary>
    public float CarDirection { get; set; } = 1f;

    public Direction MoveDirection => _moveDirection;

    /// <summary>Metres per second, fixed when the car is given its direction.</summary>
    public float Speed => traffic_speed;

    public float CurrentBaseLine => position_initial.X;

    private Vector3 LaneVelocity => new(0f, 0f, CarDirection * traffic_speed);

    public static Quaternion Heading(Direction direction) => Rotations.Euler(0f, direction == Direction.Backward ? 180f : 0f, 0f);

    /// <summary>Makes the place where the car stands its lane, and sends it along at that lane's speed.</summary>
    public virtual void SetDirection(Direction carDirection, float trafficHandMultiplier)
    {
        position_initial = Position;
        _moveDirection = carDirection;
        _trafficHandMultiplier = trafficHandMultiplier;
        CarDirection = carDirection == Direction.Backward ? -1f : 1f;
        Rotation = rotation_initial = Heading(carDirection);
        traffic_speed = IsOnOwnSide ? CarEnemySpawner.TrafficSpeed : CarEnemySpawner.TrafficSpeedOpposite;
        PosLastFramesAsCurrent();
        TurnOnLight();
    }

    public void TurnLeft() => ChangeLane(-LaneChangeTargetMetres);

    public void TurnRight() => ChangeLane(LaneChangeTargetMetres);

    protected override void OnStep()
    {
        BecomeSolidNearBikes();
        if (!IsEnabled)
            return;

        // The bikes are locked in both lanes and could not dodge.
        if (_gameService.IsKeepLine && _moveDirection == Direction.Backward
            && Vector3.Distance(Position, PlayerPosition) < KeepLineClearMetres)
        {
            Owner.Active = false;
            return;
        }

        if (CanMove)
            _mover.Move(LaneVelocity);
        if (alive && IsAlignDue)
            LaneAlign();
        BrakeAfterPlayerDeath();
        _mover.UpdatePositionsChain();
    }

    private bool IsOnOwnSide => _carEnemySpawner.OnSafeLine(Position.X);

    private void ChangeLane(float targetX)
    {
        if (_lineSwithcing is not null)
            throw new InvalidOperationException("Car already changing line");

        LaneMoves.TargetX = targetX;
        _lineSwithcing = this.Rerun(ref _laneMoveLoop, LaneMoves);
    }

    private void PrepareLaneMoves() => this.Prepare(ref _laneMoveLoop, LaneMoves);

    /// <summary>Eases the lane's centre over to the target, a frame at a time.</summary>
    private sealed class LaneMove(CarEnemy car) : RepeatableSteps
    {
        private bool begun;
        private float fromX;
        private float elapsed;

        public float TargetX { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            if (begun)
            {
                elapsed += Time.Delta;
            }
            else
            {
                (begun, fromX, elapsed) = (true, car.position_initial.X, 0f);
            }

            if (elapsed < LaneChangeSeconds)
            {
                car.position_initial.X = Maths.SmoothStep(fromX, TargetX, elapsed / LaneChangeSeconds);
                return true;
            }

            car.position_initial.X = TargetX;
            car._lineSwithcing = null;
            return false;
        }

        protected override void Rewind() => begun = false;
    }
}
