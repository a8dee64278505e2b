/*
 * Keeps a meter that drains by one for each second of burning and switches the engine boost and
 * sound with it. Add and FillMax raise the count, Begin starts a burn if CanBegin allows it,
 * OnFrame drains it, and Stop ends it on an empty meter, a release or the rider's death.
 * SetMaxCount has to run before OnStart, because the opening fill is a share of the capacity.
 * Listeners follow the meter through the four events.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>A bike's nitro meter, which holds seconds of boost.</summary>
public sealed class Nitro : Component
{
    /// <summary>Each speed point lowers the fill that is needed to start by this share.</summary>
    private const float StartDiscountPerSpeedPoint = 0.025f;

    internal MotoDeath _motoDeath = null!;
    internal BikeSound _bikeSound = null!;
    internal CarControl _carControl = null!;

    private IGameService _gameService = null!;
    private IUpgradeService _upgradeService = null!;
    private IPersistenceProgressService _progressService = null!;
    private float _minCountToStart;
    private float _maxCount;

    public event Action? UseNitroStarted;
    public event Action? UseNitroStopped;
    public event Action? CountChanged;
    public event Action? NitroAdded;

    public NitroStateControl NitroStateControl { get; } = new();
    public bool IsActive { get; private set; }

    /// <summary>Seconds left; it may end slightly below 0.</summary>
    public float CurrentCount { get; private set; }

    /// <summary>
    /// Until a capacity is set this is 0 / 0, which gives NaN; each comparison with NaN is false,
    /// so CanBegin refuses.
    /// </summary>
    public float NormalizedCount => CurrentCount / _maxCount;
    public bool IsEnoughCount => CurrentCount > 0f;

    /// <summary>The first level is ridden without nitro.</summary>
    public bool CanUseNitro => _progressService.Player.Progress.Level > 0;

    /// <summary>
    /// With a base share of 0.4 and 10 speed points, the needed fill is 0.4 * (1 - 0.25) = 0.3.
    /// </summary>
    public float MinCountToStartNitro => _minCountToStart * (1f - StartDiscountPerSpeedPoint * _upgradeService.Speed.Current());

    public bool CanBegin => CanUseNitro
        && MinCountToStartNitro <= NormalizedCount
        && _gameService.ControllAllowed
        && !_motoDeath.IsDied
        && !_gameService.IsKeepLine;

    [Inject]
    public void Constructor(IGameService gameService, IUpgradeService upgradeService, IPersistenceProgressService progressService)
    {
        _gameService = gameService;
        _upgradeService = upgradeService;
        _progressService = progressService;
    }

    public void SetMaxCount(float maxCount)
    {
        if (maxCount <= 0f)
            throw new ArgumentOutOfRangeException("max Count nitro can't be less 0 or 0, nitro is -> " + maxCount);

        _maxCount = maxCount;
    }

    /// <summary>Adds nitro points, each a fixed share of the capacity; not while nitro burns.</summary>
    public void Add(float count)
    {
        // This comes before the check of the argument, so a count of 0 or less throws only when
        // the meter could take it.
        if (IsActive || NormalizedCount >= 1f)
            return;

        if (count <= 0f)
            throw new ArgumentOutOfRangeException("nitro can't be less 0 or 0, nitro is -> " + count);

        // With a capacity of 5 seconds and a points maximum of 20, one point adds 0.25 seconds;
        // the clamp drops what exceeds the capacity.
        CurrentCount = Maths.Clamp(CurrentCount + _maxCount * count / FirebaseParameters.MaxNitroPointsCount, 0f, _maxCount);
        CountChanged?.Invoke();
        NitroAdded?.Invoke();
    }

    public void FillMax()
    {
        // Unlike Add, this also works during a burn, and it does not raise NitroAdded.
        CurrentCount = _maxCount;
        CountChanged?.Invoke();
    }

    public void Begin()
    {
        if (!CanBegin)
            return;

        IsActive = true;
        _bikeSound.EnableNitroSound();
        _carControl.SetNitroBoost(FirebaseParameters.NitroBoost);
        // The zone is taken from the fill before any of it burns, and is set before the event so
        // that listeners can read it.
        NitroStateControl.SetStartNitroState(NormalizedCount);
        UseNitroStarted?.Invoke();
    }

    /// <summary>Raises <see cref="UseNitroStopped"/> also when nitro was not burning.</summary>
    public void Stop()
    {
        IsActive = false;
        _bikeSound.DisableNitroSound();
        _carControl.SetNitroBoost(NitroUseTracker.DefaultBoost);
        // -1 lies below the lower end of each zone, so the remembered state becomes Empty.
        NitroStateControl.SetStartNitroState(-1f);
        UseNitroStopped?.Invoke();
    }

    protected override void OnStart()
    {
        _minCountToStart = FirebaseParameters.MinNitroCountToStart;
        CurrentCount = _maxCount * FirebaseParameters.StartNitroValue;
        _motoDeath.Died += Stop;
        CountChanged?.Invoke();
    }

    protected override void OnDisabled() => _motoDeath.Died -= Stop;

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        CurrentCount -= Time.Delta;
        // Stopping comes before the news of the count, so CountChanged listeners already see
        // IsActive as false when the meter runs out.
        if (!IsEnoughCount)
            Stop();

        CountChanged?.Invoke();

        // The player's release ends the rival's nitro too.
        if (Buttons.Released(Buttons.Tap))
            Stop();
    }
}
