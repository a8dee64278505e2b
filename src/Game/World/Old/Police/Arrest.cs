/*
 * Runs the arrest timer from the factory's police cars, the bike's speed and the limits in
 * FirebaseParameters. Construct must supply the factory before frames have any effect. Each frame
 * moves the timer, tells listeners whether it is running or has just emptied, and then makes the
 * arrest if the limit is passed.
 */
namespace _scripts;

/// <summary>The timer on the player's bike that grows while it is slow beside a police car, and shrinks otherwise.</summary>
public sealed class Arrest : Component
{
    private CarFactory? _carFactory;
    private Body? _rigidbody;
    private bool _isArrested;
    /// <summary>
    /// True if the timer was above 0 at the last frame.
    /// </summary>
    private bool _isStoped;

    /// <summary>The timer has fallen back to 0.</summary>
    public event Action? StopArrest;

    public event Action? Happened;

    /// <summary>Raised in every frame in which the timer is above 0.</summary>
    public event Action? ProgressChanged;

    public static float NeedTimeToArrest => FirebaseParameters.NeedTimeToArrest;

    public static float SquareDistanceToArrest => FirebaseParameters.DistanceToArrest * FirebaseParameters.DistanceToArrest;

    public static float SquareSpeedToArrest => FirebaseParameters.SpeedToArrest * FirebaseParameters.SpeedToArrest;

    public static float ArrestTimeIncreaseCoefficient => FirebaseParameters.ArrestTimeIncreaseCoefficient;

    public static float ArrestTimeDecreaseCoefficient => FirebaseParameters.ArrestTimeDecreaseCoefficient;

    /// <summary>Seconds.</summary>
    public float ArrestTime { get; private set; }

    public float Progress => Maths.Clamp01(ArrestTime / NeedTimeToArrest);

    public void Construct(CarFactory carFactory, Body rigidbody)
    {
        _carFactory = carFactory;
        _rigidbody = rigidbody;
    }

    public bool CanArrest() => ArrestTime > NeedTimeToArrest;

    public void MakeArrest()
    {
        _isArrested = true;
        Happened?.Invoke();
    }

    /// <summary>
    /// Allows the frame loop to raise Happened again; _isStoped is kept, so the next frame can
    /// still report StopArrest.
    /// </summary>
    public void Reset()
    {
        _isArrested = false;
        ArrestTime = 0f;
    }

    public bool DistanceToArrest()
    {
        if (_carFactory is null)
            return false;

        foreach (var police in _carFactory.Police)
        {
            if (Vector3.DistanceSquared(police.Position, Position) < SquareDistanceToArrest)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Without a body the comparison with null is false, so the timer shrinks.
    /// </summary>
    public bool ArrestSpeed() => _rigidbody?.Velocity.LengthSquared() < SquareSpeedToArrest;

    protected override void OnFrame()
    {
        if (_carFactory is null)
            return;

        // At an increase coefficient of 2, a 0.02 s frame adds 0.04 s.
        var rate = DistanceToArrest() && ArrestSpeed() ? ArrestTimeIncreaseCoefficient : -ArrestTimeDecreaseCoefficient;
        ArrestTime = MathF.Max(ArrestTime + Time.Delta * rate, 0f);

        var wasStopped = _isStoped;
        _isStoped = ArrestTime > 0f;
        if (_isStoped)
            ProgressChanged?.Invoke();
        else if (wasStopped)
            StopArrest?.Invoke();

        // The flag lets the frame loop raise Happened once until Reset, though the timer may stay
        // past the limit.
        if (!_isArrested && CanArrest())
            MakeArrest();
    }
}
