namespace Torvanne.Scripts.Modes;

/// <summary>Reports an oncoming car that was dead ahead a moment ago and has now gone by without a crash.</summary>
public sealed class NearMissRegistrar : Component
{
    private const float AlongsideMetres = 2f;

    // Each collider of the car that leaves the trigger starts a wait of its own; a car seldom has more than these.
    private const int WaitsAtOnce = 4;

    internal TriggerObserver _enterObserver = null!;
    internal TriggerObserver _exitObserver = null!;
    internal ImpactAbsorber _impact = null!;
    internal float _maxNearMissingTime = 0.5f;
    internal float _maxStartXThreshold = 1f;

    private MotoDeath _motoDeath = null!;
    private CarEnemy? _nearMissing;
    private float _beginTime;

    // The waits are kept for the next near misses, so that one in a race builds nothing.
    [NotCopied] private RoutinePool<AlongsideWait>? _waits;

    public event Action? NearMissed;

    private bool HasFreshCandidate => _nearMissing.Exists() && Time.Now - _beginTime < _maxNearMissingTime;

    public void Cancel(Vector3 impulse) => _nearMissing = null;

    protected override void OnStart()
    {
        _motoDeath = Require<MotoDeath>();
        _waits = new RoutinePool<AlongsideWait>(this, () => new AlongsideWait(this));
        _waits.Reserve(WaitsAtOnce);
        _enterObserver.TriggerEnter += TryTakeCandidate;
        _exitObserver.TriggerExit += TryFinish;
        _impact.ReceivedCritical += Cancel;
    }

    protected override void OnDestroyed()
    {
        _enterObserver.TriggerEnter -= TryTakeCandidate;
        _exitObserver.TriggerExit -= TryFinish;
        _impact.ReceivedCritical -= Cancel;
    }

    private void TryTakeCandidate(Collider other)
    {
        if (HasFreshCandidate || other.GetInParents<CarEnemy>() is not { } car)
            return;

        var isOncoming = car.alive && !car.killed && car.MoveDirection == Direction.Backward;
        if (!isOncoming || MathF.Abs(car.Position.X - Position.X) >= _maxStartXThreshold)
            return;

        _nearMissing = car;
        _beginTime = Time.Now;
    }

    private void TryFinish(Collider other)
    {
        if (!HasFreshCandidate)
            return;

        _waits!.Take().Car = _nearMissing;
        _waits.Start();
    }

    private void Register(CarEnemy car)
    {
        // Several waits can run for one car; a crash or the first of them to finish takes the candidate away.
        if (_nearMissing != car || _motoDeath.IsDied || !car.alive)
            return;

        _nearMissing = null;
        NearMissed?.Invoke();
    }

    /// <summary>Waits for the car to come alongside and then reports it, unless the candidate has changed meanwhile.</summary>
    private sealed class AlongsideWait(NearMissRegistrar registrar) : RepeatableSteps
    {
        public CarEnemy? Car { get; set; }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Frame;
            var car = Car!;
            if (registrar._nearMissing == car && car.Position.Z - registrar.Position.Z >= AlongsideMetres)
                return true;

            Car = null;
            registrar.Register(car);
            return false;
        }

        protected override void Rewind()
        {
        }

        protected override void OnStopped() => Car = null;
    }
}
