/*
 * Ends the race when a bike enters the finish trigger, and routes the outcome to Win or Lose. Both
 * report to analytics, update the skill rating if that is allowed and open a window; a win also
 * raises the level, pays out the coin pot and saves. The injected services must be set before a
 * bike arrives, and the rating stays untouched until AllowRecordRaceResult is called.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>The finish line: the first bike across it with a living rider decides the race, once.</summary>
public sealed class Finish : Component
{
    internal TriggerObserver _triggerObserver = null!;

    private IStateMachine<ILevelState> _levelStateMachine = null!;
    private IWindowService _windowService = null!;
    private IPersistenceProgressService _progressService = null!;
    private IPlayerSkillService _skill = null!;
    private ISendAnalyticService _send = null!;
    private IGameFactory _gameFactory = null!;
    private IRaceRewardService _rewardService = null!;
    private ISaveLoadService _saveLoad = null!;
    private bool _isGameEnd;
    private bool _canRegisterRaceResult;

    [Inject]
    public void Constructor(
        IStateMachine<ILevelState> levelStateMachine,
        IWindowService windowService,
        IPersistenceProgressService progressService,
        IPlayerSkillService skill,
        ISendAnalyticService send,
        IGameFactory gameFactory,
        IRaceRewardService rewardService,
        ISaveLoadService saveLoad)
    {
        _levelStateMachine = levelStateMachine;
        _windowService = windowService;
        _progressService = progressService;
        _skill = skill;
        _send = send;
        _gameFactory = gameFactory;
        _rewardService = rewardService;
        _saveLoad = saveLoad;
    }

    /// <summary>Lets the result count for the skill rating.</summary>
    public void AllowRecordRaceResult() => _canRegisterRaceResult = true;

    public void DisallowRecordRaceResult() => _canRegisterRaceResult = false;

    public void TryEndGame(Collider other)
    {
        var bike = other.Owner;
        // A bike without MotoDeath passes, because the pattern matches only a component whose
        // IsDied is true. A dead rider leaves _isGameEnd unset, so the other bike can still decide
        // the race.
        if (_isGameEnd || bike.Tag is not (Tags.Player or Tags.Rival) || bike.Get<MotoDeath>() is { IsDied: true })
            return;

        // Set before anything else happens, so a further collider of this bike, or the other bike,
        // is turned away.
        _isGameEnd = true;
        _levelStateMachine.Enter<EndLevelState>();
        if (bike.Tag == Tags.Player)
            Win();
        else
            Lose();
    }

    protected override void OnStart() => _triggerObserver.TriggerEnter += TryEndGame;

    protected override void OnDestroyed() => _triggerObserver.TriggerEnter -= TryEndGame;

    private void Win()
    {
        Report(GameResult.Win);
        _progressService.Player.Progress.Level++;
        if (_canRegisterRaceResult)
            _skill.RegisterWin();

        _windowService.Open(WindowTypeId.EndGame);
        // Has to come before the save, because CollectCoins changes the player's coins in memory
        // and leaves saving to its caller.
        _rewardService.CollectCoins();
        _saveLoad.SaveProgress();
    }

    private void Lose()
    {
        Report(GameResult.Lose);
        if (_canRegisterRaceResult)
            _skill.RegisterLose();

        _windowService.Open(WindowTypeId.RivalWin);
    }

    /// <summary>
    /// Reads the player's odometer even when the rival crosses first, so the player's bike must
    /// still exist on a loss.
    /// </summary>
    private void Report(GameResult result) => _send.FinishLevel(result, _gameFactory.Player!.Require<Odometr>());
}
