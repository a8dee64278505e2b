namespace Torvanne.Scripts.Vehicles;

// The short routines that every press and release starts, kept for reuse: tapping builds nothing in a race.
public sealed partial class CarControl
{
    // Each press and each release counts for a while: quick taps run several counts side by side.
    private const int TapCountsAtOnce = 6;

    // A press and a release in one frame: the second mark ends at once, but is taken while the first runs.
    private const int InputEventsAtOnce = 2;

    [NotCopied] private RoutinePool<TapCount>? _tapCounts;
    [NotCopied] private RoutinePool<InputEvent>? _inputEvents;

    /// <summary>Builds the routines of the taps while the vehicle is made, rather than at the first taps of a race.</summary>
    private void ReserveTapRoutines()
    {
        _tapCounts = new RoutinePool<TapCount>(this, () => new TapCount(this));
        _tapCounts.Reserve(TapCountsAtOnce);
        _inputEvents = new RoutinePool<InputEvent>(this, () => new InputEvent(this));
        _inputEvents.Reserve(InputEventsAtOnce);
    }

    /// <summary>Counts this press or release towards a double tap, on kept steps.</summary>
    private void DoubleTapCheck()
    {
        _tapCounts!.Take();
        _tapCounts.Start();
    }

    /// <summary>Marks this frame as one with an input, on kept steps.</summary>
    private void RegisterInputEvent()
    {
        _inputEvents!.Take();
        _inputEvents.Start();
    }

    /// <summary>Counts a tap for as long as a second one would make it a double tap, and only raises a flag: nitro is
    /// fired by <see cref="DoubleTap"/>.</summary>
    private sealed class TapCount(CarControl car) : RepeatableSteps
    {
        private bool counted;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Seconds(car.double_tap_delay);
            if (counted)
            {
                car.input_tap_count = Math.Max(car.input_tap_count - 1, 0);
                return false;
            }

            counted = true;
            car.input_tap_count++;
            if (car.input_tap_count > 1 && car.accelerate)
                car.double_tapped_tap = true;

            return true;
        }

        protected override void Rewind() => counted = false;
    }

    /// <summary>Marks the frame of an input, once however many come in it.</summary>
    private sealed class InputEvent(CarControl car) : RepeatableSteps
    {
        private bool marked;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.EndOfFrame;
            if (marked)
            {
                car.input_event_happened = false;
                return false;
            }

            if (car.input_event_happened)
                return false;

            marked = true;
            car.input_event_happened = true;
            car.input_event_timestamp = Time.Now;
            return true;
        }

        protected override void Rewind() => marked = false;
    }
}
