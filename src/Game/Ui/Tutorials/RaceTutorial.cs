namespace Torvanne.Scripts.Ui;

/// <summary>
/// A lesson in the race of one level, which takes the time scale over from the bike to slow the game down.
/// It removes itself in every other level, and when the rider crashes.
/// </summary>
public abstract class RaceTutorial : Component
{
    /// <summary>Seconds for which a hint stays after it was followed.</summary>
    protected const float LingerSeconds = 0.25f;

    private const float TimeScaleTolerance = 0.05f;

    // On a restart the new race's lesson starts before the old one is gone, and must keep the time scale.
    private static RaceTutorial? _timeKeeper;

    private IPersistenceProgressService _progressService = null!;
    private IGameService _gameService = null!;
    private MotoDeath _death = null!;

    protected abstract int Level { get; }

    /// <summary>Share of the remaining change of the time scale that is made per real second.</summary>
    protected abstract float TimeBlendSpeed { get; }

    protected SceneObject Player { get; private set; } = null!;

    protected bool IsPaused => !_gameService.CanManageTimeScale;

    [Inject]
    public void Constructor(IGameFactory gameFactory, IPersistenceProgressService progressService, IGameService gameService)
    {
        if (Player is not null)
            return;

        _progressService = progressService;
        _gameService = gameService;
        Player = gameFactory.Player!;
        _death = Player.Require<MotoDeath>();
    }

    protected abstract IEnumerator<Wait> Teach();

    protected virtual void OnTaught()
    {
    }

    protected Wait ChangeTimeScale(float target) => Wait.For(BlendTimeScale(target));

    protected sealed override void OnWake()
    {
        if (_progressService.Player.Progress.Level != Level)
            Owner.Destroy();
    }

    protected sealed override void OnEnabled() => _death.Died += Owner.Destroy;

    protected sealed override void OnStart() => StartRoutine(TeachWithTimeScale());

    protected sealed override void OnDisabled()
    {
        _death.Died -= Owner.Destroy;
        if (!IsPaused)
            Time.Scale = 1f;

        ReturnTimeScale();
    }

    private IEnumerator<Wait> TeachWithTimeScale()
    {
        _timeKeeper = this;
        CarControl.ManageTimeScale = false;
        yield return Wait.For(Teach());

        // The pause would put back the flag as it found it.
        while (IsPaused)
            yield return Wait.Frame;

        ReturnTimeScale();
        OnTaught();
    }

    private void ReturnTimeScale()
    {
        if (_timeKeeper != this)
            return;

        _timeKeeper = null;
        CarControl.ManageTimeScale = true;
    }

    private IEnumerator<Wait> BlendTimeScale(float target)
    {
        while (IsPaused || MathF.Abs(Time.Scale - target) > TimeScaleTolerance)
        {
            if (!IsPaused)
                Time.Scale = Maths.Lerp(Time.Scale, target, Time.RealDelta * TimeBlendSpeed);

            yield return Wait.EndOfFrame;
        }

        Time.Scale = target;
    }
}
