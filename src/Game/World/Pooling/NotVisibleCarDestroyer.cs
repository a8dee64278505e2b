namespace Torvanne.Scripts.World;

/// <summary>Returns a car to the pool once it has dropped out of sight behind the bike.</summary>
public sealed class NotVisibleCarDestroyer : Component
{
    private const float LingerSeconds = 3f;

    private VisibleInCamera _visibleInCamera = null!;
    private bool _isPoliceLevel;
    private bool _isRaceLevel;
    private Routine? _delayerDisableCor;
    private IGameFactory _gameFactory = null!;

    // Made once, so that recycling a car builds no delegates or routines.
    [NotCopied] private Action? _onLeftView;
    [NotCopied] private Action? _stopPending;
    [NotCopied] private RoutinePool<Lingering>? _lingerings;

    public float DisableDelay { get; set; } = 1f;

    private RoutinePool<Lingering> Lingerings => _lingerings ??= new RoutinePool<Lingering>(this, () => new Lingering(this));

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    // The pool is filled behind the curtain: the car's first lingering in a race then builds nothing.
    protected override void OnWake() => Lingerings.Reserve(1);

    protected override void OnStart()
    {
        _isPoliceLevel = LevelManager.CurrentJob.HasPolice;
        _isRaceLevel = LevelManager.IsRace;
        DisableDelay = LingerSeconds;
    }

    protected override void OnEnabled()
    {
        _visibleInCamera ??= GetInChildren<VisibleInCamera>()!;
        _visibleInCamera.BecameInvisible += _onLeftView ??= OnLeftView;
        _visibleInCamera.BecameVisible += _stopPending ??= StopPending;
    }

    protected override void OnDisabled()
    {
        _visibleInCamera.BecameInvisible -= _onLeftView;
        _visibleInCamera.BecameVisible -= _stopPending;
        StopPending();
    }

    private void OnLeftView()
    {
        var bike = _gameFactory.Player;
        if (!Owner.Exists() || !bike.Exists() || Position.Z >= bike.Position.Z)
            return;

        if (_isPoliceLevel || _isRaceLevel)
            Owner.Active = false;
        else if (Owner.IsActiveInTree)
        {
            Lingerings.Take();
            _delayerDisableCor = Lingerings.Start();
        }
    }

    private void StopPending()
    {
        _delayerDisableCor?.Stop();
        _delayerDisableCor = null;
    }

    /// <summary>Switches the car off a while after it left the view.</summary>
    private sealed class Lingering(NotVisibleCarDestroyer destroyer) : RepeatableSteps
    {
        private bool waited;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Seconds(destroyer.DisableDelay);
            if (!waited)
                return waited = true;

            destroyer._delayerDisableCor = null;
            destroyer.Owner.Active = false;
            return false;
        }

        protected override void Rewind() => waited = false;
    }
}
