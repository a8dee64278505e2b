/*
 * Eases the camera from wherever its owner stands to a fixed offset from the target, turning
 * towards the target on the way. Follow takes the starting pose and resets the rates,
 * LateCalculate advances the move each frame, and OnExit destroys both the target and the helper
 * object.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Swings round to frame the start line, then creeps in.</summary>
public sealed class DragRaceCameraCalculator : ViewCalculator, ILateUpdateCalculator
{
    private const float StartFieldOfView = 65f;
    private const float EndFieldOfView = 55f;
    private const float ZoomDegreesPerSecond = 0.75f;
    private const float StartFollowRate = 0.5f;
    private const float EndFollowRate = 10f;
    private const float FollowRateRise = 2.5f;
    private const float TurnRateShare = 0.5f;

    /// <summary>
    /// In world axes: 7 m to the left, 1.5 m up and 7 m ahead of the target.
    /// </summary>
    internal Vector3 _offset = new(-7f, 1.5f, 7f);

    private SceneObject? _target;
    private SceneObject? _lookingObject;
    private float _speed;

    /// <summary>Takes the target over: it is destroyed when the view is left.</summary>
    public override void Follow(SceneObject target)
    {
        _target = target;
        _lookingObject = SceneObject.Create("LookingObject");
        _lookingObject.Position = Owner.Position;
        _speed = StartFollowRate;
        FieldOfView = StartFieldOfView;
        Position = Owner.Position;
        Rotation = Owner.Rotation;
    }

    public void LateCalculate()
    {
        if (!_target.Exists() || !_lookingObject.Exists())
            return;

        // The 10 degrees from 65 to 55 take about 13.3 seconds.
        FieldOfView = Maths.MoveTowards(FieldOfView, EndFieldOfView, ZoomDegreesPerSecond * Time.Delta);
        // The follow rate itself climbs from 0.5 towards 10, so the swing starts gently and
        // tightens.
        _speed = Maths.Lerp(_speed, EndFollowRate, FollowRateRise * Time.Delta);
        Position = Maths.Lerp(Position, _target.Position + _offset, _speed * Time.Delta);
        // The helper stands at the new position to work out the exact aim; the view then turns
        // towards it at half the follow rate.
        _lookingObject.Position = Position;
        _lookingObject.LookAt(_target.Position);
        Rotation = Rotations.Lerp(Rotation, _lookingObject.Rotation, _speed * TurnRateShare * Time.Delta);
    }

    public override void OnExit()
    {
        _target?.Destroy();
        _lookingObject?.Destroy();
    }
}
