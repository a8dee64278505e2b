namespace Torvanne.Scripts.Vehicles;

/// <summary>A sliding window of speed samples that tells a steady top speed and a rising one.</summary>
public sealed class MaxSpeed(int lenght)
{
    private const float ToleranceShare = 0.025f;
    private const float ToleranceMetresPerSecond = 0.75f;
    private const int RisingSamples = 3;

    private readonly List<float> _speeds = new(lenght);
    private readonly List<bool> _accelerate = new(lenght);

    public float AverageSpeed
    {
        get
        {
            var sum = 0f;
            foreach (var speed in _speeds)
                sum += speed;

            return sum / _speeds.Count;
        }
    }

    /// <summary>The throttle was held throughout, and the window ends as it began.</summary>
    public bool IsMaxSpeed
    {
        get
        {
            var average = AverageSpeed;
            var tolerance = average * ToleranceShare + ToleranceMetresPerSecond;
            return MathF.Abs(_speeds[0] - average) < tolerance
                && MathF.Abs(_speeds[^1] - average) < tolerance
                && !_accelerate.Contains(false);
        }
    }

    /// <summary>The speed does not fall at the end of the window.</summary>
    public bool IsAccelerate
    {
        get
        {
            var compared = Math.Min(RisingSamples, _speeds.Count - 1);
            for (var back = 1; back < compared; back++)
            {
                if (_speeds[^(back + 1)] > _speeds[^back])
                    return false;
            }

            return true;
        }
    }

    public void Add(float speed, bool isAccelerate)
    {
        if (_speeds.Count >= lenght)
        {
            _speeds.RemoveAt(0);
            _accelerate.RemoveAt(0);
        }

        _speeds.Add(speed);
        _accelerate.Add(isAccelerate);
    }
}
