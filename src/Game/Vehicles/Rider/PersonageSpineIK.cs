/*
 * Places the head's look-at target ahead of the bike in every frame, once Initialize has supplied
 * the bike. Sideways it eases towards the bike's steering target, so she looks where she is about
 * to go; height and distance follow the speed directly. The bike's death removes the target, the
 * looking and this component together.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Moves the point that the rider looks at: along her line, and farther down the road the faster she goes.</summary>
public sealed class PersonageSpineIK : Component
{
    private const float LookFartherFromSpeed = 30f;

    internal SceneObject _headTarget = null!;
    internal LookAtIk _lookAt = null!;
    internal float Test_maxSpeedClamp = 75f;
    internal float Test_yMin = 1f;
    internal float Test_yMmult = 1f;
    internal float Test_xChangeSpeed = 50f;

    /// <summary>Metres ahead at low speed, and metres added at full speed.</summary>
    internal Vector2 Test_vec = new(1f, 25f);

    private CarControl? _carControl;
    private CarSteer _carSteer = null!;
    private Vector3 _targetMainOffset;
    private MotoDeath? _motoDeath;

    public void Initialize(CarControl carControl)
    {
        _carControl = carControl;
        _carSteer = carControl.Require<CarSteer>();
        // Starts at the bike's own X, so the first sideways easing has no jump from the world's
        // origin.
        _targetMainOffset = carControl.Position + Vector3.UnitZ;
        _headTarget.Position = _targetMainOffset;
        _motoDeath = carControl.Require<MotoDeath>();
        _motoDeath.Died += OnDied;
    }

    protected override void OnFrame()
    {
        if (_carControl is null || _motoDeath!.IsDied || !_headTarget.Exists())
            return;

        var bike = _carControl.Position;
        // Reaches 1 at speed 105 by default. At 67.5 it is 0.5, which puts the target 13.5 metres
        // ahead and 0.5 above the bike.
        var share = Maths.Clamp01((_carControl.speed - LookFartherFromSpeed) / Test_maxSpeedClamp);
        _targetMainOffset = new Vector3(
            Maths.Lerp(_targetMainOffset.X, _carSteer.steer_target.Position.X, Test_xChangeSpeed * Time.Delta),
            bike.Y + Test_yMin - share * Test_yMmult,
            bike.Z + Test_vec.X + share * Test_vec.Y);
        _headTarget.Position = _targetMainOffset;
    }

    /// <summary>
    /// Also runs after OnDied destroys the component, so the handler is removed on either way out.
    /// </summary>
    protected override void OnDestroyed() => _motoDeath?.Died -= OnDied;

    private void OnDied()
    {
        _headTarget.Destroy();
        _lookAt.Enabled = false;
        Destroy();
    }
}
