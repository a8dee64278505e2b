/*
 * Holds one current calculator and copies its pose onto the camera. The view methods switch
 * through ChangeCalculator; those with a transit time then start a Transition, during which OnStep
 * and OnLateFrame go on calculating but leave the camera alone. Calculators of the fixed kind run
 * in physics steps and drive a body, while the late kind set the pose directly, so a switch also
 * adds or removes that body.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>The camera rig: runs one view calculator at a time and moves the camera to its pose.</summary>
public sealed class CameraFollower : Component
{
    // A view's smoothing has stood still since it was last used; this many rounds bring it up to date.
    private const int SettlingRounds = 10;
    /// <summary>
    /// A share of the remaining gap, not of the whole way: after four steps 0.75^4, about 32%, is
    /// still left.
    /// </summary>
    private const float FollowSharePerStep = 0.25f;

    internal Camera _camera = null!;
    internal Bloom _bloomEffect = null!;
    internal CameraRigidbody _cameraRigidbody = null!;
    internal List<ICameraViewCalculator> _cameraViewCalculators = [];
    internal ICameraViewCalculator? _garageCalculator;
    internal ICameraViewCalculator? _dragRaceCalculator;
    internal ICameraViewCalculator? _motoDeathViewCalculator;

    private ICameraViewCalculator? _currentCalculator;
    private bool _isTransition;

    private Body? Rigidbody => _cameraRigidbody.Component;

    public void GarageView(SceneObject target)
    {
        ChangeCalculator(_garageCalculator);
        _garageCalculator?.Follow(target);
    }

    public void DragRaceView(SceneObject target, float transitTime) => GlideTo(_dragRaceCalculator, target, transitTime);

    public void RaceView(SceneObject target, float transitTime) =>
        GlideTo(_cameraViewCalculators.FirstOrDefault(), target, transitTime);

    public void DeathView(SceneObject target, float transitTime) => GlideTo(_motoDeathViewCalculator, target, transitTime);

    /// <summary>Cuts to the next race view.</summary>
    public void NextCamera()
    {
        if (_cameraViewCalculators.Count == 0)
            return;

        // No current view, or one outside the race list, gives -1, so the next index is 0. With
        // three views, index 2 wraps round to 0 as well.
        var index = _currentCalculator is null ? -1 : _cameraViewCalculators.IndexOf(_currentCalculator);
        ChangeCalculator(_cameraViewCalculators[(index + 1) % _cameraViewCalculators.Count]);
    }

    public void EnableBloomEffect() => _bloomEffect.Enabled = true;

    public void DisableBloomEffect() => _bloomEffect.Enabled = false;

    protected override void OnStep()
    {
        if (_currentCalculator is not IFixedUpdateCalculator calculator)
            return;

        // Runs during a glide too, because Transition reads the calculator's live pose as its
        // destination.
        calculator.FixedCalculate();
        if (_isTransition || Rigidbody is not { } body)
            return;

        // A zero position means that the view has none to offer, and the body stays put. A field
        // of view of 0 is skipped below in the same way.
        if (_currentCalculator.Position != Vector3.Zero)
            body.MoveTo(_currentCalculator.Position);
        body.TurnTo(Rotations.Slerp(Rotation, _currentCalculator.Rotation.Normalized(), FollowSharePerStep));
        if (_currentCalculator.FieldOfView != 0f)
            _camera.FieldOfView = Maths.Lerp(_camera.FieldOfView, _currentCalculator.FieldOfView, FollowSharePerStep);
    }

    protected override void OnLateFrame()
    {
        if (_currentCalculator is not ILateUpdateCalculator calculator)
            return;

        calculator.LateCalculate();
        if (_isTransition)
            return;

        var position = _currentCalculator.Position;
        // X goes half of the way each frame, from 2 to 3 when the view asks for 4, which softens
        // sideways jumps; Y and Z are taken over at once.
        if (position != Vector3.Zero)
            Position = position with { X = (Position.X + position.X) / 2f };
        Rotation = _currentCalculator.Rotation.Normalized();
        if (_currentCalculator.FieldOfView != 0f)
            _camera.FieldOfView = _currentCalculator.FieldOfView;
    }

    private void GlideTo(ICameraViewCalculator? calculator, SceneObject target, float transitTime)
    {
        ChangeCalculator(calculator);
        if (calculator is null)
            return;

        // The target comes first, or the glide would set off towards wherever this view was last used.
        calculator.Follow(target);
        StartRoutine(Transition(_camera.Position, _camera.Rotation, calculator, transitTime));
    }

    /// <summary>
    /// Lets the old view leave first, then prepares the new one, and makes it current last. With
    /// null there is no current view, and the camera is left where it is.
    /// </summary>
    private void ChangeCalculator(ICameraViewCalculator? next)
    {
        _currentCalculator?.OnExit();
        if (next is IFixedUpdateCalculator stepped)
        {
            _cameraRigidbody.TryAdd();
            for (var i = 0; i < SettlingRounds; i++)
                stepped.FixedCalculate();
            stepped.TrySetCameraTypeToCarControl();
        }

        if (next is ILateUpdateCalculator late)
        {
            // The body goes in a later frame update, so a switch back to a fixed view before then
            // can still keep it.
            _cameraRigidbody.TryRemove();
            for (var i = 0; i < SettlingRounds; i++)
                late.LateCalculate();
        }

        _currentCalculator = next;
    }

    private IEnumerator<Wait> Transition(
        Vector3 startPosition, Quaternion startRotation, ICameraViewCalculator calculator, float transitTime)
    {
        _isTransition = true;
        var elapsed = 0f;
        // Without a body, or with a transit time of 0, the loop is skipped; that also avoids
        // dividing by zero. Losing the body midway ends the glide early, and the flag is still
        // cleared.
        while (Rigidbody is { } body && elapsed < transitTime)
        {
            elapsed += Time.Step;
            var share = Maths.SmoothStep(0f, 1f, elapsed / transitTime);
            // The start is fixed but the end is read anew in each step, so the glide lands on a
            // moving view without a jump.
            body.MoveTo(Maths.Lerp(startPosition, calculator.Position, share));
            body.TurnTo(Rotations.Lerp(startRotation, calculator.Rotation, share));
            yield return Wait.Step;
        }

        _isTransition = false;
    }
}
