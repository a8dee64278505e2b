/*
 * Turns the bike's lean, speed, acceleration and surrounding traffic into the rider's view.
 * CalculatePosition must run before CalculateRotation in a step, because it leaves the lean offset
 * that decides whether the view rolls. The smoothed offsets, the shake and the bike's last X carry
 * over between steps, so each result depends on the one before.
 */
namespace Torvanne.Scripts.Vehicles;

// Offsets are in metres and turns in degrees; a multiplier is per degree of lean, per m/s or per unit of acceleration.
public sealed partial class FirstPersonCamera
{
    /// <summary>
    /// Applied per call without regard to the step's length, so another physics rate changes how
    /// quickly the view settles.
    /// </summary>
    private const float FollowSharePerStep = 0.75f;
    private const float TopMetresPerSecond = 100f;
    private const float MaxBrakingPitchDegrees = 1f;
    private const float PullingOutLane = 0.5f;
    private const float WheelieRisePerMetreBack = 0.45f;

    internal float _startOffsetY = 2.05f;
    internal float _startOffsetZ = -0.85f;
    internal float _maxTurnOffsetX = 0.75f;
    internal float _bikeAngleOffsetXMultiPlier = 0.038f;
    internal float _bikeAngleOffsetYMultiPlier = 0.02f;
    internal float _bikeAngleOffsetZMultiPlier = 0.007f;
    internal float _accelerationOffsetYMultiPlier = 0.1f;
    internal float _accelerationOffsetZMultiPlier = -0.08f;
    internal float _maxSpeedOffsetY = 0.5f;
    internal float _speedOffsetZMultiPlier = 0.045f;
    internal float _maxShakeIntensity = 0.01f;
    internal float _maxShakeFrequency = 0.25f;
    internal float _maxOffsetXBeforeEnemy = 0.7f;
    internal float _maxOffsetYBeforeEnemy = 0.35f;
    internal Vector3 _startRotation = Vector3.Zero;
    internal float _bikeAngleRotationZMultiPlier = 0.5f;
    internal float _bikeAngleRotationYMultiPlier = 0.15f;
    internal float _accelerationRotationXMultiPlier = 7.5f;
    internal float _maxAngleToRotateBeforeEnemy = 7.5f;
    /// <summary>
    /// Used as a divisor, so it must stay above zero.
    /// </summary>
    internal float _distanceToStartLeanBeforeEnemy = 45f;

    private float _previousHeadPositionX;
    private float _bikeAngleOffsetX;
    private float _previousOffsetX;
    private float _previousOffsetY;
    private Vector3 _shakeOffset;

    /// <summary>Positive to the left.</summary>
    private float SignedLean => BikeAngle < 180f ? BikeAngle : BikeAngle - 360f;

    /// <summary>1 at the bumper of the car ahead in the own lane, 0 when it is far off.</summary>
    private float TrafficNearness => MathF.Max(0f, 1f - DistanceToRightEnemy / _distanceToStartLeanBeforeEnemy);

    private Vector3 CalculatePosition(SceneObject head)
    {
        var bike = _playerRigidbody.Position;
        var speedShare = Speed / TopMetresPerSecond;

        // The head follows a lean only while the bike moves the way it leans, and peers round the car ahead.
        var isTurningLeft = _previousHeadPositionX > bike.X;
        // Compares the direction with the sign of the lean. A bike that holds its X counts as not
        // turning left, so a left lean then gives 0.
        var lean = isTurningLeft == SignedLean >= 0f ? SignedLean : 0f;
        var peering = bike.X > 0f ? TrafficNearness : 0f;

        _bikeAngleOffsetX = -lean * _bikeAngleOffsetXMultiPlier;
        // At a left lean of 10 degrees right behind a car, −0.38 − 0.7 = −1.08 is held to −0.75 m.
        var sway = Maths.Clamp(_bikeAngleOffsetX - peering * _maxOffsetXBeforeEnemy, -_maxTurnOffsetX, _maxTurnOffsetX);
        // Speed lowers the head from +0.5 m at rest, through 0 at 50 m/s, to −0.5 m at 100 m/s.
        var height = _startOffsetY + Maths.Lerp(_maxSpeedOffsetY, -_maxSpeedOffsetY, speedShare)
            - Acceleration * _accelerationOffsetYMultiPlier
            - MathF.Abs(lean * _bikeAngleOffsetYMultiPlier)
            - peering * _maxOffsetYBeforeEnemy;
        var ahead = _startOffsetZ + Speed * _speedOffsetZMultiPlier
            + Acceleration * _accelerationOffsetZMultiPlier
            + MathF.Abs(lean * _bikeAngleOffsetZMultiPlier);

        var jolt = Rng.InsideUnitSphere * Maths.Clamp01(1f - speedShare) * _maxShakeIntensity;
        // The blend share is 0 at rest, which keeps the last offset, while the jolt shrinks to 0
        // at top speed; the shake is therefore felt in between.
        _shakeOffset = Maths.Lerp(_shakeOffset, jolt, speedShare * _maxShakeFrequency);
        // Smooths the offset from the bike rather than a world position, so the view doesn't lag
        // behind the bike itself.
        _previousOffsetX = Maths.Lerp(_previousOffsetX, head.Position.X - bike.X + sway, FollowSharePerStep);
        _previousOffsetY = Maths.Lerp(_previousOffsetY, height, FollowSharePerStep);
        _previousHeadPositionX = bike.X;
        return bike + new Vector3(_previousOffsetX, _previousOffsetY, ahead) + WheelieOffset(head) + _shakeOffset;
    }

    /// <summary>A wheelie turns the model, not the body: the view swings back with the head and rises over the nose.</summary>
    private Vector3 WheelieOffset(SceneObject head)
    {
        var swing = _player!.PointToLocal(head.Position) - head.LocalPosition;
        // Z is negative when the head swings back, so 0.2 m back lifts the view by 0.09 m. The
        // sideways part is left out, as the smoothed X offset already includes it.
        return new Vector3(0f, swing.Y - swing.Z * WheelieRisePerMetreBack, swing.Z);
    }

    private Quaternion CalculateRotation()
    {
        // The offset has the opposite sign to a lean that CalculatePosition accepted and is 0 for
        // one it rejected, so roll and sway agree.
        var lean = SignedLean * _bikeAngleOffsetX < 0f ? SignedLean : 0f;
        // Only braking pitches the view: an acceleration of −0.1 gives 0.75 degrees, and the limit
        // is reached near −0.13.
        var pitch = Maths.Clamp(-Acceleration * _accelerationRotationXMultiPlier, 0f, MaxBrakingPitchDegrees);
        var roll = lean * _bikeAngleRotationZMultiPlier;
        if (CurrentTargetLane >= PullingOutLane)
            roll += TrafficNearness * _maxAngleToRotateBeforeEnemy * Maths.Clamp01(CurrentTargetLane);
        return Rotations.Euler(_startRotation + new Vector3(pitch, CalculateRotationOffsetY(lean), roll));
    }

    private float CalculateRotationOffsetY(float lean) => -lean * _bikeAngleRotationYMultiPlier;
}
