/*
 * Tilts the bike's pivot up and slides its capsule collider to match while a wheelie is on, and
 * eases both back afterwards. The nitro's start and stop events set and clear one flag; the drag
 * flag is a second way in, which also needs the keep-line state and a held tap. OnFrame reads the
 * flags and calls either the raising or the dropping method, so nothing moves at the events
 * themselves.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Lifts the front of the bike under nitro, and off the line after an excellent launch.</summary>
public sealed class MotoWheelie : Component
{
    /// <summary>
    /// Multiplied by the frame time to give the share of the remaining gap closed: a frame of 0.02
    /// s moves the capsule 0.2 of the way, so it slows as it nears its place.
    /// </summary>
    private const float CapsuleMoveRate = 10f;

    internal CarControl _carControl = null!;
    internal Nitro _newNitro = null!;
    internal SceneObject motorcycleRotationPoint = null!;
    internal Vector3 _capsuleCenterWheelie = new(0f, 1f, 0.25f);
    internal float motorcycleWheelieAngle = 33f;
    internal float motorcycleWheelieRaiseSpeed = 3.3f;
    internal float motorcycleWheelieDropSpeed = 10f;

    private IGameService _gameService = null!;
    private CapsuleCollider _colliderCapsule = null!;
    private Vector3 _capsuleCenterOrig;
    private bool _isActive;
    private bool _isDragWheelieActive;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void SetMotoWheelieAngle(float value) => motorcycleWheelieAngle = value;

    public void ActivateDragWheelie() => _isDragWheelieActive = true;

    public void ActivateBackWheelie() => _isActive = true;

    public void DisableBackWheelie() => _isActive = false;

    protected override void OnStart()
    {
        _colliderCapsule = Require<CapsuleCollider>();
        _capsuleCenterOrig = _colliderCapsule.Centre;
        _newNitro.UseNitroStarted += ActivateBackWheelie;
        _newNitro.UseNitroStopped += DisableBackWheelie;
    }

    protected override void OnDestroyed()
    {
        // Without this the nitro's events would keep hold of the destroyed component and go on
        // calling it.
        _newNitro.UseNitroStarted -= ActivateBackWheelie;
        _newNitro.UseNitroStopped -= DisableBackWheelie;
    }

    protected override void OnFrame()
    {
        if (_isActive || (_gameService.IsKeepLine && _isDragWheelieActive && Buttons.Held(Buttons.Tap)))
            UseBackWheelie();
        else
            StopUseWheelie();
    }

    private void UseBackWheelie()
    {
        MoveCapsule(_capsuleCenterWheelie);
        TurnPivot(Rotations.Euler(motorcycleWheelieAngle, 0f, 0f), motorcycleWheelieRaiseSpeed);
    }

    private void StopUseWheelie()
    {
        // The pivot starts to level at once, but the capsule keeps its wheelie place until the
        // wheels are on the ground.
        if (_carControl.wheelGrounded)
            MoveCapsule(_capsuleCenterOrig);

        TurnPivot(Quaternion.Identity, motorcycleWheelieDropSpeed);
    }

    private void MoveCapsule(Vector3 centre) =>
        _colliderCapsule.Centre = Maths.Lerp(_colliderCapsule.Centre, centre, Time.Delta * CapsuleMoveRate);

    private void TurnPivot(Quaternion rotation, float rate)
    {
        var pivot = motorcycleRotationPoint;
        pivot.LocalRotation = Rotations.Slerp(pivot.LocalRotation, rotation, Time.Delta * rate);
    }
}
