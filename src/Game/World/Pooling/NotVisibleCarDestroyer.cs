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

    public float DisableDelay { get; set; } = 1f;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    protected override void OnStart()
    {
        _isPoliceLevel = LevelManager.CurrentJob.HasPolice;
        _isRaceLevel = LevelManager.IsRace;
        DisableDelay = LingerSeconds;
    }

    protected override void OnEnabled()
    {
        _visibleInCamera ??= GetInChildren<VisibleInCamera>()!;
        _visibleInCamera.BecameInvisible += OnLeftView;
        _visibleInCamera.BecameVisible += StopPending;
    }

    protected override void OnDisabled()
    {
        _visibleInCamera.BecameInvisible -= OnLeftView;
        _visibleInCamera.BecameVisible -= StopPending;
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
            _delayerDisableCor = StartRoutine(DisableLater());
    }

    private void StopPending()
    {
        _delayerDisableCor?.Stop();
        _delayerDisableCor = null;
    }

    private IEnumerator<Wait> DisableLater()
    {
        yield return Wait.Seconds(DisableDelay);
        _delayerDisableCor = null;
        Owner.Active = false;
    }
}
