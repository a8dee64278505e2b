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
    [NotCopied] private Deciding? _deciding;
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

    protected override void OnEnabled() => this.Rerun(ref _decisions, _deciding ??= new Deciding(this));

    // The handle is kept, so that the next switch on runs the decisions again on it.
    protected override void OnDisabled() => _decisions?.Stop();

    /// <summary>Every little while, a car that drives along may change lanes.</summary>
    private sealed class Deciding(CarLineSwitchInitor initor) : RepeatableSteps
    {
        private bool waited;

        protected override bool Next(out Wait wait)
        {
            if (waited)
            {
                if (initor.CanReaction && !initor._lineSwitcher.IsSwithingLine && initor._enemy.MoveDirection == Direction.Forward)
                    initor.TrySwitchLine();
                initor._timeout -= initor._delayTime;
            }

            waited = true;
            wait = Wait.Seconds(initor._delayTime);
            return true;
        }

        protected override void Rewind() => waited = false;
    }
}
