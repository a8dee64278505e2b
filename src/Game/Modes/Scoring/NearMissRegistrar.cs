namespace Torvanne.Scripts.Modes;

/// <summary>Reports an oncoming car that was dead ahead a moment ago and has now gone by without a crash.</summary>
public sealed class NearMissRegistrar : Component
{
    private const float AlongsideMetres = 2f;

    internal TriggerObserver _enterObserver = null!;
    internal TriggerObserver _exitObserver = null!;
    internal ImpactAbsorber _impact = null!;
    internal float _maxNearMissingTime = 0.5f;
    internal float _maxStartXThreshold = 1f;

    private MotoDeath _motoDeath = null!;
    private CarEnemy? _nearMissing;
    private float _beginTime;

    public event Action? NearMissed;

    private bool HasFreshCandidate => _nearMissing.Exists() && Time.Now - _beginTime < _maxNearMissingTime;

    public void Cancel(Vector3 impulse) => _nearMissing = null;

    protected override void OnStart()
    {
        _motoDeath = Require<MotoDeath>();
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
        if (HasFreshCandidate)
            StartRoutine(RegisterWhenAlongside(_nearMissing!));
    }

    private IEnumerator<Wait> RegisterWhenAlongside(CarEnemy car)
    {
        while (_nearMissing == car && car.Position.Z - Position.Z >= AlongsideMetres)
            yield return Wait.Frame;

        // Several waits can run for one car; a crash or the first of them to finish takes the candidate away.
        if (_nearMissing != car || _motoDeath.IsDied || !car.alive)
            yield break;

        _nearMissing = null;
        NearMissed?.Invoke();
    }
}
