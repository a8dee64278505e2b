/*
 * Runs the drag start from set-up to launch. Initialize prepares both engines and the tachometer
 * zones, then starts a countdown routine that ends in StopDragRace. That method reads the zone of
 * the player's revs once and derives the boosts, the wheelie and the launch sound from it.
 * DragRaceHint can take the launch over: it calls StopWaiter to end the countdown and later calls
 * StopDragRace itself.
 */
using static Torvanne.Scripts.Modes.TachometerZonesController;

namespace Torvanne.Scripts.Modes;

/// <summary>Counts down to the start, then launches both bikes by the zone that the player's revs are in.</summary>
public sealed class DragRace : Component
{
    /// <summary>What <see cref="TimeToStartChanged"/> carries when the countdown is called off.</summary>
    public const int Cancelled = -1;

    private const int FirstLevelWithShortCountdown = 4;
    private const int LongCountdownSeconds = 4;
    private const int ShortCountdownSeconds = 3;
    private const float LaunchDelaySeconds = 0.5f;
    private const float HudLingerSeconds = 5f;
    private const int BoostSeconds = 3;
    private const float OutlaunchedRivalBoostFactor = 0.1f;

    internal DragRacePlayerEngine _playerEngine = null!;
    internal DragRaceRivalEngine _rivalEngine = null!;
    internal TachometerZonesController _playerTachometerZonesController = null!;

    private IStateMachine<ILevelState> _levelStateMachine = null!;
    private IGameFactory _gameFactory = null!;
    private IPersistenceProgressService _progressService = null!;

    /// <summary>Carries the seconds left before the launch.</summary>
    public event Action<int>? TimeToStartChanged;

    /// <summary>
    /// Carries the zone at launch. It is raised after both engines have stopped, but before the
    /// level state changes and the boosts are given.
    /// </summary>
    public event Action<ZoneType>? DragRaceStopped;

    /// <summary>Above 1 pushes the bike on, below 1 holds it back.</summary>
    public static float BoostFactor(ZoneType zone) => zone switch
    {
        ZoneType.ExcellentZone => 1.5f,
        ZoneType.Empty => 0.5f,
        _ => 1f,
    };

    [Inject]
    public void Constructor(
        IStateMachine<ILevelState> levelStateMachine, IGameFactory gameFactory, IPersistenceProgressService progressService)
    {
        _levelStateMachine = levelStateMachine;
        _gameFactory = gameFactory;
        _progressService = progressService;
    }

    public void Initialize()
    {
        _playerEngine.Initialize();
        _rivalEngine.Initialize();
        // The player engine fills Speed and Handling in its own Initialize, so it has to be
        // initialised before the zones are.
        _playerTachometerZonesController.Initialize(_playerEngine.Speed, _playerEngine.Handling);

        // Below level 4 the count starts at 4 and the launch comes about 4.5 seconds later; from
        // level 4 on it starts at 3 and takes about 3.5.
        var isBeginner = _progressService.Player.Progress.Level < FirstLevelWithShortCountdown;
        StartRoutine(CountDown(isBeginner ? LongCountdownSeconds : ShortCountdownSeconds));
    }

    /// <summary>Calls the countdown off, leaving the launch to the caller.</summary>
    public void StopWaiter()
    {
        // This drops the rest of CountDown as well, so the delayed destruction of the owner no
        // longer runs either.
        StopAllRoutines();
        TimeToStartChanged?.Invoke(Cancelled);
    }

    public void StopDragRace()
    {
        _playerEngine.StopDragRace();
        _rivalEngine.StopDragRace();

        // Stopping the engine leaves the player's revs as they were, so this is still the zone of
        // the launch moment.
        var zone = _playerTachometerZonesController.CheckCurrentZone(_playerEngine.Rpm);
        DragRaceStopped?.Invoke(zone);
        _levelStateMachine.Enter<RaceLoadLevelState>();

        var player = _gameFactory.Player!;
        player.Require<Car>().Boost(BoostFactor(zone), BoostSeconds);
        if (zone == ZoneType.ExcellentZone)
        {
            player.GetInChildren<MotoWheelie>()?.ActivateDragWheelie();
            _gameFactory.Rival!.Require<Car>().Boost(OutlaunchedRivalBoostFactor, BoostSeconds);
        }

        PlayLaunchSound(player.RequireInChildren<BikeSound>(), zone);
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        // The starting number is raised before the first wait, and zero is raised too: a count
        // from 3 sends 3, 2, 1, 0, and the launch follows half a second after the 0.
        TimeToStartChanged?.Invoke(seconds);
        while (seconds > 0)
        {
            yield return Wait.Seconds(1f);
            seconds--;
            TimeToStartChanged?.Invoke(seconds);
        }

        yield return Wait.Seconds(LaunchDelaySeconds);
        StopDragRace();

        // The owner outlives the launch so that the animations started by DragRaceStopped, such as
        // the timer's on a child object, have time to play.
        yield return Wait.Seconds(HudLingerSeconds);
        Owner.Destroy();
    }

    private void PlayLaunchSound(BikeSound sound, ZoneType zone)
    {
        // Only the Empty zone gets the bad sound; a good start shares the excellent one.
        if (zone == ZoneType.Empty)
            sound.SetBadDragStatus(_playerEngine.SoundRpm);
        else
            sound.SetExcellentDragStatus(_playerEngine.SoundRpm);

        sound.PlaySoundAfterDrag();
        sound.EnableRace();
    }
}
