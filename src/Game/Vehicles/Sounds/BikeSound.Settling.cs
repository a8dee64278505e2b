namespace Torvanne.Scripts.Vehicles;

// The routines that a gear change and the end of a boost start in frame after frame, kept for reuse: a race builds none.
public sealed partial class BikeSound
{
    // One of each kind starts in every frame until the first has ended, so this many run at once, with a frame to spare.
    private static readonly int GearSettlingsAtOnce = FramesIn(ShiftSeconds);
    private static readonly int BoostExitsAtOnce = FramesIn(MathF.Max(AirExitRealSeconds, NitroExitRealSeconds));

    [NotCopied] private RoutinePool<GearSettling>? _gearSettlings;
    [NotCopied] private RoutinePool<BoostExit>? _boostExits;

    private RoutinePool<GearSettling> GearSettlings => _gearSettlings ??= new(this, () => new GearSettling(this));

    private RoutinePool<BoostExit> BoostExits => _boostExits ??= new(this, () => new BoostExit(this));

    private static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * Time.FramesPerSecond) + 2;

    /// <summary>Builds the routines when the bike is made, rather than at the first shifts and boosts of the race.</summary>
    private void ReserveRoutines()
    {
        GearSettlings.Reserve(GearSettlingsAtOnce);
        BoostExits.Reserve(BoostExitsAtOnce);
    }

    private void StartSettlingGear()
    {
        GearSettlings.Take();
        GearSettlings.Start();
    }

    /// <summary>One more starts in each frame until the first has ended, so the revs fall faster and faster.</summary>
    private void PlayBoostExitSound(float exitTime, float exitSensetivity)
    {
        var exit = BoostExits.Take();
        (exit.ExitTime, exit.ExitSensetivity) = (exitTime, exitSensetivity);
        BoostExits.Start();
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
