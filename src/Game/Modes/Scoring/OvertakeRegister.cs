namespace Torvanne.Scripts.Modes;

/// <summary>Reports each car of the bike's own direction that drops out of the trigger behind it, once.</summary>
public sealed class OvertakeRegister : Component
{
    /// <summary>Cars at or beyond this x drive on the far carriageway.</summary>
    private const float FarSideXMetres = -3f;

    internal TriggerObserver _triggerObserver = null!;

    private IGameService _gameService = null!;
    private MotoDeath _motoDeath = null!;

    public event Action? Overtake;

    [Inject]
    public void Constructor(IGameService gameService)
    {
        _gameService = gameService;
        _motoDeath = Require<MotoDeath>();
    }

    public void DestroyComponent()
    {
        _triggerObserver.Owner.Destroy();
        Destroy();
    }

    protected override void OnStart() => _triggerObserver.TriggerExit += TryScore;

    protected override void OnDestroyed() => _triggerObserver.TriggerExit -= TryScore;

    private void TryScore(Collider other)
    {
        if (_motoDeath.IsDied || !_gameService.ControllAllowed || other.GetInParents<CarEnemy>() is not { } car)
            return;

        if (car.killed || car.ScoredBy(this) || car.Position.X <= FarSideXMetres || car.MoveDirection != Direction.Forward)
            return;

        car.MarkAsOvertaken(this);
        Overtake?.Invoke();
    }
}
