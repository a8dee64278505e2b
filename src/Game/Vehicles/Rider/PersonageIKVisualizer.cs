/*
 * Poses the rider by moving the nine targets of her body solver. PutBikerToMoto stores the bike's
 * support points and snaps the targets onto them; from then on each late frame eases them after
 * the bike through MoveTargets. The offsets added on the way come from speed, height, throttle and
 * lean, where the lean is the bike's roll in the garage and mostly the tap-driven value on the
 * road. All of it stops while the solver is disabled.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Moves the rider's targets to the bike's support points, shifted for speed, lean, throttle and jumps.</summary>
public sealed partial class PersonageIKVisualizer : Component
{
    private const float FullLeanRollDegrees = 15f;
    private const float RollShareOnRoad = 0.2f;
    private const float TuckStartSpeed = 30f;
    private const float TuckFullSpeed = 70f;
    private const float FullJumpMetres = 2f;
    private const float ExtraJumpLiftMetres = 0.1f;
    private const float RestingShoulderWeight = 0.05f;
    private const float LeaningShoulderWeight = 0.1f;
    private const float ThrottleReleasePerSecond = 2f;

    internal FullBodyIk _solver = null!;
    /// <summary>
    /// These are the targets that get moved; the bike's own points are only read.
    /// </summary>
    internal RigTransforms _bikerSupportPoints = null!;
    internal SceneObject _spineBone = null!;
    internal PersonageSpineIK _spineIK = null!;
    internal BikerPointsActionOffset _accelerateOffsets;
    internal BikerPointsActionOffset _turnLeftOffset;
    internal BikerPointsActionOffset _turnRightOffset;
    internal float _moveSpeed = 25f;
    internal float _jumpPower = 0.2f;
    internal float _debugMotoSpeed;
    internal float _accelerateReactionSpeed = 5f;

    private MotoRigTransforms? _motoSupportPoints;
    private ArmPositionOffset _rightArmAccelerateOffset;
    private CarControl? _carControl;
    private IGameService _gameService = null!;
    private SceneObject? _motoTargetTransform;
    private bool _inGarage = true;
    private float _accelerateValue;
    private ArmPositionOffset _arm;

    /// <summary>-1 when rolled fully left, 1 when fully right.</summary>
    private float RollLean => -Maths.Clamp(Maths.DeltaAngle(0f, Owner.Euler.Z) / FullLeanRollDegrees, -1f, 1f);

    /// <summary>
    /// Speed 50 gives half a tuck. Without a bike the debug value is used as it is, unclamped.
    /// </summary>
    private float SpeedShare =>
        _carControl is null ? _debugMotoSpeed : Maths.InverseLerp(TuckStartSpeed, TuckFullSpeed, _carControl.speed);

    /// <summary>
    /// Taken from her height in the world: with the default jump power, 1 metre up raises the
    /// pelvis by 0.5 * 0.3 = 0.15 metres.
    /// </summary>
    private float JumpHeight => Maths.Clamp01(Position.Y / FullJumpMetres) * (_jumpPower + ExtraJumpLiftMetres);

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <summary>
    /// The order matters: the fields are stored and her rotation is reset before the targets are
    /// placed, because places are worked out in her own axes.
    /// </summary>
    public void PutBikerToMoto(MotoRigTransforms motoSupportPoints, CarControl? carControl)
    {
        _motoSupportPoints = motoSupportPoints;
        _rightArmAccelerateOffset = motoSupportPoints.RightArmAccelerateOffsets;
        _carControl = carControl;
        _inGarage = carControl is null;
        _spineBone.LocalEuler = motoSupportPoints.SpineAngle;
        if (carControl is not null)
        {
            _motoTargetTransform = carControl.Require<Car>().Transforms.Steer_target;
            _spineIK.Initialize(carControl);
        }

        // She is made facing along the road, but a bike may start at an angle to it.
        Owner.LocalRotation = Quaternion.Identity;

        // She is in the saddle from her first frame, also when the game stands still.
        MoveTargets(motoSupportPoints, followShare: 1f);
    }

    /// <summary>
    /// Also halts the late-frame work below, so a thrown rider's targets no longer chase the bike.
    /// </summary>
    public void DisableBipedIK() => _solver.Enabled = false;

    public void EnableBipedIK() => _solver.Enabled = true;

    /// <summary>
    /// Each call moves the throttle only one step, so the engine's event has to keep coming for the
    /// hand to turn fully: at the default reaction speed a 0.02 s frame covers a tenth of what is
    /// left.
    /// </summary>
    public void DragRaceAccelerate(bool accelerate) =>
        _accelerateValue = Maths.Lerp(_accelerateValue, accelerate ? 1f : 0f, _accelerateReactionSpeed * Time.Delta);

    protected override void OnLateFrame()
    {
        if (!_solver.Enabled || _motoSupportPoints is null)
            return;

        MoveTargets(_motoSupportPoints, _moveSpeed * Time.Delta);

        var lean = RollLean;
        // Leaning loads the shoulder on that side: half a lean to the right gives the right one
        // 0.1 and leaves the left at 0.05.
        _solver.LeftShoulderWeight = Maths.Clamp01(-lean) * LeaningShoulderWeight + RestingShoulderWeight;
        _solver.RightShoulderWeight = Maths.Clamp01(lean) * LeaningShoulderWeight + RestingShoulderWeight;

        // Before control is allowed the throttle is not released here, which leaves it to
        // DragRaceAccelerate.
        if (_inGarage || !_gameService.ControllAllowed)
            return;

        _accelerateValue = Maths.Lerp(_accelerateValue, 0f, ThrottleReleasePerSecond * Time.Delta);
        CheckTap();
    }

    /// <summary>
    /// A follow share of 1 puts the targets in place at once; a smaller one covers that part of the
    /// remaining distance.
    /// </summary>
    private void MoveTargets(MotoRigTransforms bike, float followShare)
    {
        var rider = _bikerSupportPoints;
        var tuck = _accelerateOffsets.GetMultipliedOffsets(SpeedShare);
        var lean = LeanOffsets();
        _arm = _rightArmAccelerateOffset.GetMultipliedOffsets(_accelerateValue);

        Follow(rider.Pelvis, bike.Pelvis, lean.Pelvis + tuck.Pelvis + Vector3.UnitY * JumpHeight);
        Follow(rider.LeftArm, bike.LeftArm, lean.LeftArm + tuck.LeftArm);
        // Arm elbows take a fixed place in her axes from the bike's data, while leg elbows follow
        // real points on the bike.
        Approach(rider.LeftArmElbow, bike.LeftArmElbowOffset + lean.LeftArmElbow + tuck.LeftArmElbow);
        Follow(rider.RightArm, bike.RightArm, lean.RightArm + tuck.RightArm);
        // Has to come after Follow, which resets the rotation to the bike's; otherwise the twist
        // would add up from frame to frame.
        rider.RightArm.Euler += _arm._armTargetEuler;
        Approach(rider.RightArmElbow, bike.RightArmElbowOffset + lean.RightArmElbow + tuck.RightArmElbow + _arm._armElbowOffset);
        Follow(rider.LeftLeg, bike.LeftLeg, lean.LeftLeg + tuck.LeftLeg);
        Follow(rider.LeftLegElbow, bike.LeftLegElbow, lean.LeftLegElbow + tuck.LeftLegElbow);
        Follow(rider.RightLeg, bike.RightLeg, lean.RightLeg + tuck.RightLeg);
        Follow(rider.RightLegElbow, bike.RightLegElbow, lean.RightLegElbow + tuck.RightLegElbow);

        void Follow(SceneObject target, SceneObject point, Vector3 offset)
        {
            // The bike's point is brought into her axes first, as the offsets are given in them.
            Approach(target, Owner.PointToLocal(point.Position) + offset);
            // Rotation is copied at once; only the position is eased.
            target.LocalRotation = point.LocalRotation;
        }

        void Approach(SceneObject target, Vector3 place) =>
            target.LocalPosition = Maths.Lerp(target.LocalPosition, place, followShare);
    }

    private BikerPointsActionOffset LeanOffsets()
    {
        var roll = RollLean;
        var side = _inGarage ? roll : _turnValueByAccelerate;
        // On the road roll adds at most a fifth: half a roll with a lean value of 0.6 gives 0.1 +
        // 0.6 = 0.7 of the full offset.
        var share = _inGarage ? MathF.Abs(roll) : Maths.Clamp01(RollShareOnRoad * MathF.Abs(roll) + MathF.Abs(side));
        return (side > 0f ? _turnRightOffset : _turnLeftOffset).GetMultipliedOffsets(share);
    }
}
