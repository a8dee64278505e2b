/*
 * Construct splits a level's segments into a queue of traffic and a list of obstacles, then
 * subscribes to the spawner. On each spawn attempt the head of the queue is compared with the
 * distance run and, once due, passed on through TrafficToggle. When the queue is empty the default
 * segment takes over, as it does whenever the spawner raises TrafficSettingsEnded.
 * GenerateObstacle needs Construct to have run first.
 */
namespace Torvanne.Scripts.World;

/// <summary>Hands a level's traffic segments to the spawner as the bike's odometer passes their starts.</summary>
public sealed class TrafficSettingsApplicator : Component
{
    private const float DefaultMinDistanceMetres = 80f;

    /// <summary>Scales the budget and the density of coin segments.</summary>
    internal float _diamondCoef;

    /// <summary>
    /// Only the head is compared with the odometer, so segments must come in order of Start: one
    /// due at 500 waits behind one due at 900.
    /// </summary>
    private readonly Queue<TrafficSettings> _settings = new();
    private readonly List<TrafficSettings> _trafficObstacle = [];
    private CarEnemySpawner _carEnemySpawner = null!;
    private IGameFactory _gameFactory = null!;
    private TrafficSettings _defaultTrafficSetting = null!;
    private float _loopOffset;
    private bool _isAllSettingsEnded;
    private float _leftLineSpeed;
    private float _rightLineSpeed;

    [Inject]
    public void Constructor(IGameFactory gameFactory) => _gameFactory = gameFactory;

    /// <summary>Arms the applicator for a run. The given segments are left untouched.</summary>
    public void Construct(
        IEnumerable<TrafficSettings>? trafficSettings,
        TrafficSettings defaultTrafficSetting,
        float leftLineSpeed,
        float rightLineSpeed)
    {
        _leftLineSpeed = leftLineSpeed;
        _rightLineSpeed = rightLineSpeed;
        _defaultTrafficSetting = defaultTrafficSetting;
        _isAllSettingsEnded = false;

        _carEnemySpawner = _gameFactory.EnemySpawner!;
        _carEnemySpawner.SpawnAttempt += ApplyDueSegment;
        _carEnemySpawner.TrafficSettingsEnded += ApplyDefault;

        _settings.Clear();
        _trafficObstacle.Clear();
        foreach (var segment in trafficSettings ?? [])
        {
            if (segment.IsObstacle)
                _trafficObstacle.Add(segment);
            else
                _settings.Enqueue(segment);
        }
    }

    public void GenerateObstacle() => _carEnemySpawner.SpawnObstacles(_trafficObstacle);

    public void RepeatSettings(float currretCarPosition) => _loopOffset = currretCarPosition;

    private void ApplyDueSegment()
    {
        // Spawn raises this event before its own checks, so a segment applied here already governs
        // the same attempt.
        var travelled = _carEnemySpawner.PlayerOdometr.Distance - _loopOffset;
        if (_settings.TryPeek(out var next) && travelled >= next.Start)
            Apply(_settings.Dequeue());

        // The default follows the last segment in the same attempt, so levels end with a spare segment.
        if (_settings.Count == 0 && !_isAllSettingsEnded)
        {
            // The queue stays empty from here on; without the flag the default would be applied
            // again at every attempt.
            _isAllSettingsEnded = true;
            ApplyDefault();
        }
    }

    private void Apply(TrafficSettings segment)
    {
        _carEnemySpawner.GenerateCoin(segment.IsCoin);
        _carEnemySpawner.GenerateObstacle(false);
        Toggle(segment, segment.IsCoin ? _diamondCoef : 1f, segment.MinDistanceFromLastSpawnPos);
        if (!segment.IsCoin)
            _carEnemySpawner.IsCanSpawn = true;
    }

    private void ApplyDefault() => Toggle(_defaultTrafficSetting, 1f, DefaultMinDistanceMetres);

    /// <summary>
    /// With a scale of 0.2, a count of 12 becomes 2 (2.4 rounded) and a density of 1.5 becomes 0.3.
    /// </summary>
    private void Toggle(TrafficSettings segment, float scale, float minDistance) =>
        _carEnemySpawner.TrafficToggle(
            segment.Left,
            segment.Right,
            Maths.RoundToInt(scale * segment.Count),
            scale * segment.SpawnRateCoefficient,
            _rightLineSpeed,
            _leftLineSpeed,
            minDistance);
}
