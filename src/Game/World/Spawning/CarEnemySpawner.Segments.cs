namespace Torvanne.Scripts.World;

// The settings of the traffic segment in force.
public partial class CarEnemySpawner
{
    internal float _spawnRateLeftMultiplier = 1f;
    internal float _spawnRateRightMultiplier = 1f;
    internal Vector2 _probabilityLr = new(-1f, 1f);

    private float _spawnRate = 1f;
    private float _minDistanceFromLastSpawned = 50f;
    private int _countSpawned;
    private int _resetTrafficAtCount;
    private bool _isGenerateCoin;
    private bool _isGenerateObstacle;

    /// <summary>Raised when the segment has used up its budget of cars.</summary>
    public event Action? TrafficSettingsEnded;

    /// <summary>Factor on every segment's side range.</summary>
    public float SpawnRateMul { get; set; } = 1f;

    public int SpawnObjectCountGeneral => _countSpawned;

    /// <summary>The remote density factor of the older mode being played.</summary>
    public static float DensityMul()
    {
        if (LevelManager.IsHeist)
            return FirebaseParameters.HeistDensityMul;
        if (LevelManager.IsRace)
            return FirebaseParameters.RaceDensityMul;
        if (LevelManager.IsEndless)
            return FirebaseParameters.EndlessDensityMul;
        return LevelManager.IsCyber ? FirebaseParameters.CyberDensityMul : 1f;
    }

    public void GenerateCoin(bool state) => _isGenerateCoin = state;

    public void GenerateObstacle(bool state) => _isGenerateObstacle = state;

    /// <summary>Switches to another segment. Cars already on the road keep their speed.</summary>
    public virtual void TrafficToggle(
        float left,
        float right,
        int countActive,
        float spawnRateCoefficient,
        float rightSpeed,
        float leftSpeed,
        float minDistanceFromLastSpawnPos)
    {
        _minDistanceFromLastSpawned = minDistanceFromLastSpawnPos;
        _spawnRate = spawnRateCoefficient;
        _probabilityLr = SpawnRateMul * new Vector2(left, right);
        TrafficSpeed = rightSpeed;
        TrafficSpeedOpposite = leftSpeed;

        var budget = Maths.RoundToInt(_spawnRateRightMultiplier * Maths.RoundToInt(_spawnRateLeftMultiplier * countActive));
        if (budget > 0)
            _resetTrafficAtCount = _countSpawned + Maths.RoundToInt(FirebaseParameters.DensityBurstMul * budget);
    }

    protected virtual void CountSpawnedCheck()
    {
        if (_resetTrafficAtCount == _countSpawned)
            TrafficSettingsEnded?.Invoke();
    }
}
