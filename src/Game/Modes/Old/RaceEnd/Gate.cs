namespace Torvanne.Old.Modes;

/// <summary>A line across the road of the older race, which tells who has crossed it.</summary>
public sealed class Gate : Component, ITriggerListener
{
    /// <summary>The catalogue's monster truck, which touches the line with a part before its body does.</summary>
    private const int MonsterCarId = 15;

    internal SceneObject _canvas = null!;

    private IGameService _gameService = null!;

    public event Action<IRivalPlayerInfo>? RivalFinished;

    public event Action<IPlayerInfo?>? PlayerFinished;

    public static Rival? CheckMonster(Collider collider) =>
        collider.GetInParents<CarVisual_garage>() is { props.carID: MonsterCarId } ? collider.GetInParents<Rival>() : null;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void SetAsRaceGate() => _canvas.Active = true;

    public void OnTriggerEntered(Collider other)
    {
        if (_gameService.IsGameOver)
        {
            if (LevelManager.CurrentJob.HasPolice)
                ConditionsProgress.MissionProcessEvent(new AwayChaseEvent());
            return;
        }

        var rival = other.Get<Rival>();
        rival?.RivalInfo?.SetAsRaceWinner();
        if ((rival ?? CheckMonster(other))?.RivalInfo is { } finisher)
            RivalFinished?.Invoke(finisher);

        if (other.Get<PlayerMarker>() is { } marker && other.Get<Health>() is { Value: > 0f })
            PlayerFinished?.Invoke(marker.Info);
    }
}
