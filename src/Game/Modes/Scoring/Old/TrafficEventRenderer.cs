namespace Torvanne.Old.Modes;

/// <summary>The base of popups over traffic cars, which stay away from chases and timed levels.</summary>
public class TrafficEventRenderer : Component
{
    private IGameService _gameService = null!;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public bool CanShow() => !_gameService.PoliceChaseEnabled && LevelManager.CurrentJob.LevelType != LevelType.Time;
}
