namespace Torvanne.Old.Modes;

/// <summary>Fills the road ahead of an endless run from the spawn table, and clears it behind.</summary>
public sealed class EndlessObjectCreator : Component
{
    /// <summary>Objects appear this many metres ahead of the player.</summary>
    public const int SpawnShift = 1000;

    private const int PregenerationStepMetres = 5;
    private const int ExtraBoosterLeadMetres = 100;

    private static readonly RoadTail Tail = new(Metres: 250f);

    internal EndlessObjectFactory _objectFactory = null!;
    internal float _boosterCooldown = 10f;

    /// <summary>Seconds between two steps, and also the chance of an extra booster in each.</summary>
    internal float _mainLoopDelay = 0.5f;

    /// <summary>Extra boosters come only while the run's timer is below this many seconds.</summary>
    internal int _boosterStartTime = 30;

    internal float _boosterProbabilityMultiplayer = 1f;

    private readonly List<SceneObject> _createdObjects = [];
    private IGameService _gameService = null!;
    private IReadOnlyEndlessObjectCollection _objectCollection = null!;
    private SceneObject _player = null!;
    private Odometr _playerOdometr = null!;
    private float _prevFrameRunned;
    private float _lastBoosterCreatedTime;

    /// <summary>The multiple of the spacing that is nearest to the horizon; a tie goes to the upper one.</summary>
    public static int FindClosest(int spacing, float horizon)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spacing);
        var upper = Math.Max(Maths.CeilToInt(horizon / spacing), 0) * spacing;
        return MathF.Abs(horizon - (upper - spacing)) < MathF.Abs(upper - horizon) ? upper - spacing : upper;
    }

    public static bool CanCreate(EndlessObjectRule rule) => rule.Probability > Rng.Value;

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void Construct(SceneObject player)
    {
        _player = player;
        _playerOdometr = player.Require<Odometr>();
    }

    public void StartSpawn(IReadOnlyEndlessObjectCollection objectCollection)
    {
        _objectCollection = objectCollection;
        StartRoutine(LoopCheck());
    }

    /// <summary>Places what the horizon has reached since the last step.</summary>
    public void TrySpawn(float distance)
    {
        var horizon = distance + SpawnShift;
        var firings = TryGetRules(horizon, _prevFrameRunned + SpawnShift);
        if (CanCreateBooster() && !firings.Exists(firing => firing.Rule.Type == EndlessObjectType.Booster))
        {
            firings.Add((_objectCollection.BoosterRule, (int)horizon + ExtraBoosterLeadMetres));
            _lastBoosterCreatedTime = Time.Now;
        }

        foreach (var (rule, metres) in firings)
        {
            if (CanCreate(rule))
                _createdObjects.Add(Create(rule, metres + (int)_player.Position.Z - (int)_playerOdometr.Distance));
        }

        _prevFrameRunned = distance;
    }

    public bool CanRemove(SceneObject created) => Tail.HasLeft(created, _player);

    public bool TryRemove(SceneObject? created) => Tail.TryRemove(created, _player);

    private IEnumerator<Wait> LoopCheck()
    {
        Pregeneratre();
        while (true)
        {
            TrySpawn(_playerOdometr.Distance);
            _createdObjects.RemoveAll(TryRemove);
            yield return Wait.Seconds(_mainLoopDelay);
        }
    }

    /// <summary>Sweeps the horizon from the player outwards, so that the run does not start on a bare road.</summary>
    private void Pregeneratre()
    {
        for (var distance = -SpawnShift; distance < 0; distance += PregenerationStepMetres)
            TrySpawn(distance);

        _prevFrameRunned = 0f;
    }

    private List<(EndlessObjectRule Rule, int Metres)> TryGetRules(float horizon, float previousHorizon)
    {
        List<(EndlessObjectRule, int)> firings = [];
        foreach (var rule in _objectCollection.Rules)
        {
            var metres = FindClosest(rule.Distance, horizon);
            var isReached = previousHorizon <= metres && metres <= horizon;
            if (metres != 0 && isReached && metres == FindClosest(rule.Distance, previousHorizon))
                firings.Add((rule, metres));
        }

        return firings;
    }

    /// <summary>The less time is left, the likelier a helping booster becomes.</summary>
    private bool CanCreateBooster() =>
        Time.Now - _lastBoosterCreatedTime >= _boosterCooldown
        && _gameService.Timer < _boosterStartTime
        && Rng.Range(0f, _boosterProbabilityMultiplayer * _boosterStartTime) > _gameService.Timer
        && Rng.Value < _mainLoopDelay;

    private SceneObject Create(EndlessObjectRule rule, int z) => rule.Type switch
    {
        EndlessObjectType.Gem => _objectFactory.CrateGem(z, rule.DistanceTreshold, rule.XPosition),
        EndlessObjectType.Booster => _objectFactory.CreateBooster(z, rule.DistanceTreshold, rule.XPosition),
        EndlessObjectType.Gate => _objectFactory.CreateGate(z, rule.DistanceTreshold, rule.XPosition),
        _ => throw new ArgumentOutOfRangeException(nameof(rule), rule.Type, null),
    };
}
