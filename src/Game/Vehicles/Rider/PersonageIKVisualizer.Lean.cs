namespace Torvanne.Scripts.Vehicles;

// The rider hangs off towards the new lane at every press and release, and sits up again on arrival.
public sealed partial class PersonageIKVisualizer
{
    private const float LeanSecondsPerMetre = 0.195f;
    private const float ArrivedMetres = 0.175f;

    // Lean speeds are in full leans per second.
    private const float StartLeanSpeed = 4f;
    private const float SlowestLeanSpeed = 0.5f;
    private const float FastestReturnSpeed = 5f;
    private const float ReturnSpeedGainPerSecond = 1.25f;

    private Routine? _lean;
    private bool _tapState;
    private float _turnValueByAccelerate;

    private float MetresToTarget => _motoTargetTransform!.Position.X - Position.X;

    private void CheckTap()
    {
        if (Buttons.Held(Buttons.Tap) == _tapState)
            return;

        _tapState = !_tapState;
        _lean?.Stop();
        _lean = StartRoutine(Lean(_tapState ? -1f : 1f));
    }

    private IEnumerator<Wait> Lean(float direction)
    {
        var secondsLeft = MathF.Abs(MetresToTarget) * LeanSecondsPerMetre;
        var speed = StartLeanSpeed;
        while (secondsLeft > 0f)
        {
            secondsLeft -= Time.Delta;
            speed = Maths.MoveTowards(speed, SlowestLeanSpeed, Time.Delta);
            _turnValueByAccelerate = Maths.MoveTowards(_turnValueByAccelerate, direction, speed * Time.Delta);
            yield return Wait.EndOfFrame;

            // Negative once she is past the target.
            if (MetresToTarget * direction < ArrivedMetres)
                break;
        }

        while (_turnValueByAccelerate != 0f)
        {
            speed = Maths.MoveTowards(speed, FastestReturnSpeed, ReturnSpeedGainPerSecond * Time.Delta);
            _turnValueByAccelerate = Maths.MoveTowards(_turnValueByAccelerate, 0f, speed * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        _lean = null;
    }
}
