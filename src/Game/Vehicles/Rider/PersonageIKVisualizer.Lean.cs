/*
 * Turns each change of the tap into a lean that rises and fades over several frames. CheckTap,
 * called from the late frame on the road, picks the side and reruns the one Leaning routine. That
 * routine alone moves _turnValueByAccelerate, between -1 for left and 1 for right, and LeanOffsets
 * reads it to shift the rider's targets.
 */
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
    [NotCopied] private Leaning? _leaning;
    private bool _tapState;
    private float _turnValueByAccelerate;

    /// <summary>
    /// Signed: multiplied by the lean's direction it is the distance still to go. With the target
    /// at X 1, the rider at 3 and direction -1, that is 2. The target is set only when she is
    /// seated on a ridden bike.
    /// </summary>
    private float MetresToTarget => _motoTargetTransform!.Position.X - Position.X;

    private void CheckTap()
    {
        if (Buttons.Held(Buttons.Tap) == _tapState)
            return;

        _tapState = !_tapState;
        _leaning ??= new Leaning(this);
        // Set before the rerun, since the steps read it from their first frame on.
        _leaning.Direction = _tapState ? -1f : 1f;
        this.Rerun(ref _lean, _leaning);
    }

    /// <summary>Hangs off towards the new lane until she gets there or the time is up, then sits up again.</summary>
    private sealed class Leaning(PersonageIKVisualizer rider) : RepeatableSteps
    {
        private Phase phase;
        private float secondsLeft;
        private float speed;

        private enum Phase
        {
            Begin,
            Lean,
            Leant,
            Return,
        }

        public float Direction { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.EndOfFrame;
            if (phase == Phase.Begin)
            {
                // A time limit for the lean: 4 metres to go allow 0.78 seconds.
                secondsLeft = MathF.Abs(rider.MetresToTarget) * LeanSecondsPerMetre;
                speed = StartLeanSpeed;
                phase = Phase.Lean;
            }
            else if (phase == Phase.Leant)
            {
                // Negative once she is past the target.
                phase = rider.MetresToTarget * Direction < ArrivedMetres ? Phase.Return : Phase.Lean;
            }

            if (phase == Phase.Lean)
            {
                if (secondsLeft > 0f)
                {
                    secondsLeft -= Time.Delta;
                    // The lean slows by 1 per second, so a long change of lane ends in a gentler
                    // movement than it began with.
                    speed = Maths.MoveTowards(speed, SlowestLeanSpeed, Time.Delta);
                    rider._turnValueByAccelerate = Maths.MoveTowards(rider._turnValueByAccelerate, Direction, speed * Time.Delta);
                    // Puts the arrival test off to the next call, when the bike has had a frame to
                    // move.
                    phase = Phase.Leant;
                    return true;
                }

                phase = Phase.Return;
            }

            // Reached in the same call that ends the lean, so no frame is lost between hanging off
            // and sitting up.
            if (rider._turnValueByAccelerate == 0f)
                return false;

            // Starts from whatever speed the lean had left and gains on it, rather than jumping to
            // a fixed return speed.
            speed = Maths.MoveTowards(speed, FastestReturnSpeed, ReturnSpeedGainPerSecond * Time.Delta);
            rider._turnValueByAccelerate = Maths.MoveTowards(rider._turnValueByAccelerate, 0f, speed * Time.Delta);
            return true;
        }

        /// <summary>
        /// The lean value is left as it is, so a press during a lean carries on from the present
        /// pose.
        /// </summary>
        protected override void Rewind() => phase = Phase.Begin;
    }
}
