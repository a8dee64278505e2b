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
    [NotCopied] private NitroUse? _use;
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

    /// <summary>The steps of one use, which the same routine runs again at every use.</summary>
    /// <param name="distanceTraveled">Metres covered in a number of seconds at the present speed.</param>
    public NitroUse UseNitro(Func<float, float> distanceTraveled)
    {
        _use ??= new NitroUse(this);
        _use.DistanceTraveled = distanceTraveled;
        return _use;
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
        if (!ConditionsProgress.IsListening)
            return;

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

    /// <summary>Boosts the bike, and for the player counts the use step by step while it lasts; an ended use does nothing more.</summary>
    public sealed class NitroUse(NitroUseTracker tracker) : RepeatableSteps
    {
        private bool started;
        private bool ended;

        public Func<float, float> DistanceTraveled { get; set; } = static _ => 0f;

        /// <summary>Ends the use before its next step, as stopping its routine would.</summary>
        public void End() => ended = true;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Seconds(SecondsStep);
            if (ended || (!started && !Begin()) || !tracker.IsCounted)
                return false;

            if (tracker._isMissionCountingActive && tracker._elapsedNitroUsingTime > 1f)
            {
                Tell();
                tracker._isMissionCountingActive = false;
                tracker._elapsedNitroUsingTime = 0f;
            }

            Tell();
            tracker._elapsedNitroUsingTime += SecondsStep;
            tracker._elapsedNitroDistance += DistanceTraveled(SecondsStep);
            return true;
        }

        protected override void Rewind() => started = ended = false;

        // Telling no goal would still build the teller of this kind of news, at the first use of a race.
        private static void Tell()
        {
            if (ConditionsProgress.IsListening)
                ConditionsProgress.MissionProcessEvent(NitroStep);
        }

        /// <summary>False if the use ends at once: the bike is dead, or it is not the player's.</summary>
        private bool Begin()
        {
            started = true;
            if (tracker.PlayerDead)
                return false;

            tracker.ActivateNitroFeedback();
            tracker.SetCarControlNitroBoost(FirebaseParameters.NitroBoost);
            if (!tracker._carControl.is_player)
                return false;

            tracker.ResetMissionCountingProgress();
            return true;
        }
    }
}
