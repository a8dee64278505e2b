namespace Torvanne.Scripts.Vehicles;

// The routines that a gear change and the end of a boost start in frame after frame, kept for reuse: a race builds none.
public sealed partial class BikeSound
{
    [NotCopied] private RoutinePool<GearSettling>? _gearSettlings;
    [NotCopied] private RoutinePool<BoostExit>? _boostExits;

    private void StartSettlingGear()
    {
        _gearSettlings ??= new RoutinePool<GearSettling>(this, () => new GearSettling(this));
        _gearSettlings.Take();
        _gearSettlings.Start();
    }

    /// <summary>One more starts in each frame until the first has ended, so the revs fall faster and faster.</summary>
    private void StartBoostExit(float exitTime, float exitSensetivity)
    {
        _boostExits ??= new RoutinePool<BoostExit>(this, () => new BoostExit(this));
        var exit = _boostExits.Take();
        (exit.ExitTime, exit.ExitSensetivity) = (exitTime, exitSensetivity);
        _boostExits.Start();
    }

    /// <summary>Waits out a shift, then takes the gear as settled.</summary>
    private sealed class GearSettling(BikeSound sound) : RepeatableSteps
    {
        private bool waited;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Seconds(ShiftSeconds);
            if (!waited)
                return waited = true;

            sound._savedGear = sound._currentGear;
            sound._realisticEngine.isShifting = false;
            return false;
        }

        protected override void Rewind() => waited = false;
    }

    /// <summary>Lets the revs fall for a while of real time after a jump or a boost.</summary>
    private sealed class BoostExit(BikeSound sound) : RepeatableSteps
    {
        private bool started;
        private float start;

        public float ExitTime { get; set; }

        public float ExitSensetivity { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            if (!started)
                (started, start) = (true, Time.RealNow);

            if (Time.RealNow - start < ExitTime)
            {
                sound.Rpm = AccelerationWithoutGears(sound.Rpm, sound._minRpm, ExitSensetivity);
                return true;
            }

            sound._isAirExit = false;
            sound._isNitroExit = false;
            return false;
        }

        protected override void Rewind() => started = false;
    }
}
