namespace Torvanne.Scripts.World;

// Easing the car to its lane and turning it along its recent path.
public partial class CarEnemy
{
    private const int HistorySteps = 7;
    private const int LowFrequencyPeriod = 3;

    // Bounds on the y component of the rotation, which is the sine of half the yaw.
    private const float StraightenBelow = 0.2f;
    private const float SnapStraightBelow = 0.0025f;

    private const float StraightenFromSpeed = 5f;
    private const float StraightenFullSpeed = 15f;
    private const float LaneShiftRate = 5f;
    private const float TurnRate = 10f;
    private const float SidewaysSharePerStep = 0.075f;
    private const float VerticalSharePerStep = 0.05f;
    private const float MaxSpeedRatio = 100f;

    /// <summary>Metres to the side of the lane, as ordered by a road trigger.</summary>
    public float lane_shift;

    /// <summary>Metres above the height at which the car was placed.</summary>
    public float height_shift;

    public float height_shift_speed = 2f;

    internal float alignIntensity = 2.5f;

    /// <summary>Positions of the last physics steps, newest first.</summary>
    private readonly Vector3[] _positionHistory = new Vector3[HistorySteps];

    private float lane_shift_smooth;
    private float height_shift_smooth;
    private int _siblingIndex;
    private int _frameTestedValue = 1;
    private int _frameTestNecessaryResult;

    public bool HasShift => lane_shift != 0f;

    private bool IsAlignDue => Time.FrameCount % _frameTestedValue == _frameTestNecessaryResult;

    public void SetMaxUpdateFrequency() => (_frameTestedValue, _frameTestNecessaryResult) = (1, 0);

    public void SetLowUpdateFrequency() =>
        (_frameTestedValue, _frameTestNecessaryResult) = (LowFrequencyPeriod, _siblingIndex % LowFrequencyPeriod);

    public void PosLastFramesAsCurrent() => SetLastPoses(Position);

    public void ResetPosLastFrames() => SetLastPoses(Vector3.Zero);

    /// <summary>Follows a shift of the whole world.</summary>
    public virtual void LoopWorld(float loop_length)
    {
        foreach (ref var position in _positionHistory.AsSpan())
            position.Z -= loop_length;
    }

    protected virtual void UpdatePostionsChain()
    {
        Array.Copy(_positionHistory, 0, _positionHistory, 1, HistorySteps - 1);
        _positionHistory[0] = Position;
    }

    protected virtual void LaneAlign()
    {
        var oldest = _positionHistory[^1];
        var position = Position;
        if (position == oldest)
            return;

        lane_shift_smooth = Maths.Lerp(lane_shift_smooth, lane_shift, Time.Step * LaneShiftRate);
        height_shift_smooth = Maths.Lerp(height_shift_smooth, height_shift, HeightEasing());
        position.X = Maths.Lerp(position.X, position_initial.X + lane_shift_smooth, SidewaysSharePerStep);
        position.Y = Maths.Lerp(position.Y, position_initial.Y + height_shift_smooth, VerticalSharePerStep);
        Position = position;

        // A car that stands still has no heading to take; it would otherwise rear up as it settles on its height.
        var travel = position - oldest;
        var rotation = Straightened(Rotation);
        if (travel.Z * CarDirection > 0f)
            rotation = Rotations.Lerp(rotation, Rotations.Look(travel), Time.Step * TurnRate);
        Rotation = rotation;
    }

    private Quaternion Straightened(Quaternion rotation)
    {
        if (MathF.Abs(rotation.Y) >= StraightenBelow)
            return rotation;

        var speedShare = Maths.InverseLerp(StraightenFromSpeed, StraightenFullSpeed, traffic_speed);
        var y = Maths.Lerp(rotation.Y, 0f, alignIntensity * speedShare * Time.Step);
        return (rotation with { Y = MathF.Abs(y) < SnapStraightBelow ? 0f : y }).Normalized();
    }

    private float HeightEasing()
    {
        var pace = rb.Velocity.Length() / traffic_speed;
        if (!float.IsFinite(pace))
        {
            Log.Info("Normalize smooth factor");
            pace = 1f;
        }

        var usualSpeed = IsOnOwnSide ? CarEnemySpawner.TrafficSpeedDefault : CarEnemySpawner.TrafficSpeedOppositeDefault;
        var laneShare = usualSpeed == 0f ? 1f : traffic_speed / usualSpeed;
        return Maths.Clamp(pace, -MaxSpeedRatio, MaxSpeedRatio) * laneShare * Time.Step * height_shift_speed;
    }

    /// <summary>Pretends that the car came here straight along its lane, a metre each step.</summary>
    private void SetLastPoses(Vector3 value)
    {
        for (var i = 0; i < HistorySteps; i++)
            _positionHistory[i] = value - new Vector3(0f, 0f, (i + 1) * CarDirection);
    }
}
