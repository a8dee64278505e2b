namespace Torvanne.Scripts.World;

/// <summary>One stretch of a level's traffic: where it starts, which side it fills and how densely.</summary>
public sealed class TrafficSettings
{
    private const float ReducedDensityDivisor = 20f;

    internal bool _isCoin;
    internal bool _isObstacle;

    /// <summary>A value drawn between X and Y picks the side by its sign; positive is the bike's own side.</summary>
    internal Vector2 probability;

    internal int _start;
    internal int _count;
    internal float _spawnRateCoefficient = 1f;
    internal float _leftSpeedCoefficient = 1f;
    internal float _rightSpeedCoefficient = 1f;
    internal float _minDistanceFromLastSpawned;

    public TrafficSettings()
    {
    }

    public TrafficSettings(float left, float right, int count)
    {
        probability = new Vector2(left, right);
        _count = count;
    }

    public bool IsCoin => _isCoin;
    public bool IsObstacle => _isObstacle;
    public float Left => probability.X;
    public float Right => probability.Y;

    /// <summary>Metres the bike must have run before the segment begins.</summary>
    public int Start => _start;

    /// <summary>Cars placed before the default segment takes over; 0 for no budget.</summary>
    public int Count => _count;

    /// <summary>Density: the gaps in both lanes are divided by it.</summary>
    public float SpawnRateCoefficient => _spawnRateCoefficient;

    public float LeftSpeedCoefficient => _leftSpeedCoefficient;
    public float RightSpeedCoefficient => _rightSpeedCoefficient;
    public float MinDistanceFromLastSpawnPos => _minDistanceFromLastSpawned;

    public void SetOne() => SetCoefficients(1f);

    public void RedudeSpawnRateCoefficient() => _spawnRateCoefficient /= ReducedDensityDivisor;

    public void SetZero()
    {
        probability = Vector2.Zero;
        SetCoefficients(0f);
    }

    internal TrafficSettings Copy() => (TrafficSettings)MemberwiseClone();

    private void SetCoefficients(float value)
    {
        _spawnRateCoefficient = value;
        _leftSpeedCoefficient = value;
        _rightSpeedCoefficient = value;
    }
}
