/*
 * Switches the orbit between drag, return and idle turn, each automatic motion being a routine
 * kept in its own field so that it can be stopped. A drag stops the return and the idle turn, and
 * lifting the finger starts a wait that leads to the idle turn. A newly selected bike or a change
 * of colour view starts a return, which then hands over to the idle turn. The flag _canAutoRotate
 * decides both the view returned to and whether the idle turn may run.
 */
namespace Torvanne.Scripts.Economy;

/// <summary>Turns the garage orbit: by the player's drag, back to a set view, and slowly by itself when left alone.</summary>
public sealed class OrbitRotator : Component
{
    private const float IdleSeconds = 5f;
    private const float IdleDegreesPerSecond = -5f;
    private const float IdleRampSeconds = 2f;
    private const float ReturnStartDegreesPerSecond = 135f;
    private const float ReturnTopDegreesPerSecond = 1800f;
    private const float ReturnDegreesPerSecondSquared = 90f;
    private const float ArrivedDegrees = 0.5f;

    internal CameraOrbit _orbit = null!;

    // Pitch and yaw in degrees.
    internal Vector2 _startEulers = new(25f, 180f);
    internal Vector2 _lightColorSetupEulers = new(10f, 45f);

    private IGarageService _garageService = null!;
    private Routine? _returning;
    private Routine? _looping;
    private Routine? _waiting;
    private bool _canAutoRotate = true;

    [Inject]
    public void Constructor(IGarageService garageService) => _garageService = garageService;

    /// <summary>
    /// Call it once for a touch handler: a second call would subscribe again, and each drag would
    /// turn the orbit twice as far.
    /// </summary>
    public void Initialize(TouchHandler touchHandler)
    {
        touchHandler.Moved += OnMoved;
        touchHandler.TouchUp += OnStopTouch;
        _orbit.Owner.Euler = new Vector3(_startEulers, 0f);
    }

    public void OnMoved(Vector2 delta)
    {
        _orbit.Rotate(delta);
        _looping?.Stop();
        _returning?.Stop();
    }

    public void OnStopTouch()
    {
        // Each release begins the five seconds anew, so an earlier wait cannot start the turn too
        // soon.
        _waiting?.Stop();
        _waiting = StartRoutine(LoopWhenLeftAlone());
    }

    public void LightColorSetupChosen() => SetAutoRotate(false);

    public void MotoColorSetupChosen() => SetAutoRotate(true);

    public void ReturnToDefaultRotation()
    {
        _returning?.Stop();
        _returning = StartRoutine(ReturnTo(_canAutoRotate ? _startEulers : _lightColorSetupEulers));
    }

    protected override void OnEnabled()
    {
        _garageService.SelectedChanged += ReturnToDefaultRotation;
        _orbit.LightColorSetupChosen += LightColorSetupChosen;
        _orbit.MotoColorSetupChosen += MotoColorSetupChosen;
    }

    protected override void OnDisabled()
    {
        _garageService.SelectedChanged -= ReturnToDefaultRotation;
        _orbit.LightColorSetupChosen -= LightColorSetupChosen;
        _orbit.MotoColorSetupChosen -= MotoColorSetupChosen;
    }

    private void SetAutoRotate(bool canAutoRotate)
    {
        // Choosing the same kind of colour again leaves the player's current view alone.
        if (_canAutoRotate == canAutoRotate)
            return;

        // Set before the return starts, because the return picks its target by this flag.
        _canAutoRotate = canAutoRotate;
        ReturnToDefaultRotation();
    }

    private void RestartLoop()
    {
        _looping?.Stop();
        _looping = StartRoutine(Loop());
    }

    private IEnumerator<Wait> LoopWhenLeftAlone()
    {
        yield return Wait.Seconds(IdleSeconds);
        RestartLoop();
    }

    private IEnumerator<Wait> ReturnTo(Vector2 target)
    {
        _looping?.Stop();
        var arm = _orbit.Owner;
        var speed = ReturnStartDegreesPerSecond;
        do
        {
            // Starts at 135 degrees a second and gains 90 each second, so a return that lasts one
            // second ends at about 225.
            speed = Maths.MoveTowards(speed, ReturnTopDegreesPerSecond, ReturnDegreesPerSecondSquared * Time.Delta);
            // Pitch and yaw move together in a straight line to the target, and roll is set to 0.
            arm.Euler = new Vector3(Maths.MoveTowards(arm.Euler.AsVector2(), target, speed * Time.Delta), 0f);
            yield return Wait.EndOfFrame;
        }
        while (Vector2.Distance(arm.Euler.AsVector2(), target) >= ArrivedDegrees);

        // The wait after a touch may have started the idle turn during the return. Restarting it
        // would drop its speed back to zero.
        if (_looping is not { IsRunning: true })
            RestartLoop();
    }

    /// <summary>
    /// Ends at once while the lights are being coloured, so that view stays still even though
    /// ReturnTo and the wait still start this routine.
    /// </summary>
    private IEnumerator<Wait> Loop()
    {
        var share = 0f;
        while (_canAutoRotate)
        {
            // Brings the speed up over two seconds: after one second the share is 0.5 and the arm
            // turns at -2.5 degrees a second.
            share = Maths.MoveTowards(share, 1f, Time.Delta / IdleRampSeconds);
            // Turns the arm directly and not through Rotate, whose yaw limits would stop it from
            // going full circle.
            _orbit.Owner.LocalEuler += Vector3.UnitY * (IdleDegreesPerSecond * share * Time.Delta);
            yield return Wait.EndOfFrame;
        }
    }
}
