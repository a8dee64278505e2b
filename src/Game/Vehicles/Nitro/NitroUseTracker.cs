namespace Torvanne.Scripts.Vehicles;

/// <summary>Mirrors the nitro meter for the older code, switches the nitro sound and counts each use for the missions.</summary>
public sealed class NitroUseTracker : Component
{
    public const float DefaultBoost = 1f;

    private const float SecondsStep = 0.05f;

    // The same news for every step of a use, so that counting it builds nothing.
    private static readonly UseNitroEvent NitroStep = new();
    private const float MaxCountedX = 8f;
    private const float MaxCountedYawDegrees = 20f;

    internal Nitro _newNitro = null!;
    internal CarSound _carSound = null!;
    internal CarControl _carControl = null!;

    private IGameService _gameService = null!;
    private MotoDeath? _motoDeath;
    private bool _isUseUnreported;

    /// <summary>The extra step that a use earns after its first second is still to come.</summary>
    private bool _isMissionCountingActive;

    private float _elapsedNitroUsingTime;
    private float _elapsedNitroDistance;

    public bool IsActive => _newNitro.IsActive;
    public float NitroCurrentCount => _newNitro.CurrentCount;
    public bool PlayerDead => !_gameService.PlayerAlive;

    private bool IsCounted => NitroCurrentCount > 0f
        && _carControl.accelerate
        && MathF.Abs(Position.X) < MaxCountedX
        && MathF.Abs(_carControl.delta_angles_local.Y) < MaxCountedYawDegrees;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    /// <param name="DistanceTraveled">Metres covered in a number of seconds at the present speed.</param>
    public IEnumerator<Wait> UseNitro(Func<float, float> DistanceTraveled)
    {
        if (PlayerDead)
            yield break;

        ActivateNitroFeedback();
        SetCarControlNitroBoost(FirebaseParameters.NitroBoost);
        if (!_carControl.is_player)
            yield break;

        ResetMissionCountingProgress();
        while (IsCounted)
        {
            if (_isMissionCountingActive && _elapsedNitroUsingTime > 1f)
            {
                ConditionsProgress.MissionProcessEvent(NitroStep);
                _isMissionCountingActive = false;
                _elapsedNitroUsingTime = 0f;
            }

            ConditionsProgress.MissionProcessEvent(NitroStep);
            _elapsedNitroUsingTime += SecondsStep;
            _elapsedNitroDistance += DistanceTraveled(SecondsStep);
            yield return Wait.Seconds(SecondsStep);
        }
    }

    public void DisableUseNitro()
    {
        ReportUse();
        DisableNitroFeedback();
        SetCarControlNitroBoost(DefaultBoost);
    }

    public void SetCarControlNitroBoost(float boost) => _carControl.SetNitroBoost(boost);

    public void ActivateNitroFeedback() => _carSound.Nitro(true);

    public void DisableNitroFeedback()
    {
        _carControl.RetriggerSound();
        _carSound.Nitro(false);
    }

    /// <summary>Hands the time and distance of the last use to the missions, once.</summary>
    internal void ReportUse()
    {
        if (!_isUseUnreported)
            return;

        _isUseUnreported = false;
        ConditionsProgress.MissionProcessEvent(new UseNitroFewSecondEvent(Maths.RoundToInt(_elapsedNitroUsingTime)));
        ConditionsProgress.MissionProcessEvent(new UseNitroFewMetersEvent(Maths.RoundToInt(_elapsedNitroDistance)));
    }

    protected override void OnStart() => Initialize();

    protected override void OnDisabled() => _motoDeath?.Died -= DisableUseNitro;

    private void Initialize()
    {
        _motoDeath = _carControl.Require<MotoDeath>();
        _motoDeath.Died += DisableUseNitro;
    }

    private void ResetMissionCountingProgress()
    {
        _isUseUnreported = true;
        _isMissionCountingActive = true;
        _elapsedNitroUsingTime = 0f;
        _elapsedNitroDistance = 0f;
    }
}
