namespace Torvanne.Scripts.Vehicles;

/// <summary>Reports a press that follows closely on another, in real time, so that slow motion changes nothing.</summary>
public sealed class DoubleTap : Component
{
    /// <summary>The longest pause between the two presses, in seconds.</summary>
    internal float _delayBetweenTap;

    // A tap may still wait for its second while the next press starts another wait.
    private const int WaitsAtOnce = 2;

    private bool _active;
    [NotCopied] private RoutinePool<SecondTapWait>? _waits;

    public event Action? Happend;

    private static bool IsTap => Buttons.Pressed(Buttons.Tap);

    private RoutinePool<SecondTapWait> Waits => _waits ??= new RoutinePool<SecondTapWait>(this, () => new SecondTapWait(this));

    public void Activate() => _active = true;

    public void Disable() => _active = false;

    public void InitDoubleTap() => Happend?.Invoke();

    // Made with the bike, so that taps in a race build nothing.
    protected override void OnWake() => Waits.Reserve(WaitsAtOnce);

    protected override void OnFrame()
    {
        if (_active && IsTap)
            WaitForSecondTap();
    }

    /// <summary>Each press waits on its own, also while earlier ones are waiting; the waits are kept for reuse.</summary>
    private void WaitForSecondTap()
    {
        Waits.Take();
        Waits.Start();
    }

    private bool IsTapEnoughFast(float firstTapTime) => Time.RealNow - firstTapTime < _delayBetweenTap;

    /// <summary>From the frame after a tap, waits for the next one and tells if it came soon enough.</summary>
    private sealed class SecondTapWait(DoubleTap tap) : RepeatableSteps
    {
        private Phase phase;
        private float firstTapTime;

        private enum Phase
        {
            Begin,
            Timing,
            Waiting,
        }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            switch (phase)
            {
                case Phase.Begin:
                    phase = Phase.Timing;
                    return true;
                case Phase.Timing:
                    firstTapTime = Time.RealNow;
                    phase = Phase.Waiting;
                    return true;
                default:
                    if (!IsTap)
                        return true;
                    if (tap.IsTapEnoughFast(firstTapTime))
                        tap.InitDoubleTap();
                    return false;
            }
        }

        protected override void Rewind() => phase = Phase.Begin;
    }
}
