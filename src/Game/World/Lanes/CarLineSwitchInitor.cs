namespace Torvanne.Scripts.World;

/// <summary>Decides now and then that a car ahead of the bike changes lanes.</summary>
public sealed class CarLineSwitchInitor : Component
{
    private const float SecondsPerMinute = 60f;

    internal CarEnemy _enemy = null!;
    internal CarLineSwitcher _lineSwitcher = null!;
    internal float _reactionDistance = 200f;
    internal float _delayTime = 0.5f;
    internal float _freezeTimeout = 5f;

    private Routine? _decisions;
    private float _timeout;

    public bool Timeout => _timeout > 0f;
    public bool FreeRide => Get<PathFollower>() is null;
    public bool IsPlayerCloseup => Vector3.Distance(_enemy.player_car_control_S.Position, Position) < _reactionDistance;
    public bool CanReaction => IsPlayerCloseup && !Timeout && FreeRide;

    private static float _switchPerMinutes => FirebaseParameters.TrafficLineSwitch.SwitchPerMinutes;

    public void TrySwitchLine()
    {
        if (Rng.Range(0f, _delayTime) < _switchPerMinutes / SecondsPerMinute * _delayTime)
            SwitchLine();
    }

    public void SwitchLine()
    {
        _lineSwitcher.SwitchLine();
        _timeout = _freezeTimeout;
    }

    protected override void OnEnabled() => _decisions = StartRoutine(Decide());

    protected override void OnDisabled()
    {
        _decisions?.Stop();
        _decisions = null;
    }

    private IEnumerator<Wait> Decide()
    {
        while (true)
        {
            yield return Wait.Seconds(_delayTime);
            if (CanReaction && !_lineSwitcher.IsSwithingLine && _enemy.MoveDirection == Direction.Forward)
                TrySwitchLine();
            _timeout -= _delayTime;
        }
    }
}
