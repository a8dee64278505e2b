namespace Torvanne.Scripts.Vehicles;

/// <summary>A tuning aid that times a vehicle from one 100 km/h step to the next.</summary>
public sealed class SpeedChecker : Component
{
    private const float KmhPerMetrePerSecond = 3.6f;

    internal int[] _targetSpeedsList = [100, 200, 300, 400, 500, 600, 700, 800, 900, 1000];

    /// <summary>Seconds since the last target speed was passed.</summary>
    internal float _timer;

    internal float _timerTotal;

    private Queue<int> _targetSpeeds = new();
    private Body _rigidbody = null!;

    protected override void OnStart()
    {
        _rigidbody = Require<Body>();
        _targetSpeeds = new Queue<int>(_targetSpeedsList);
    }

    protected override void OnFrame()
    {
        if (_targetSpeeds.TryPeek(out var target) && _rigidbody.Velocity.Length() * KmhPerMetrePerSecond > target)
        {
            _targetSpeeds.Dequeue();
            _timer = 0f;
        }

        _timer += Time.Delta;
        _timerTotal += Time.Delta;
    }
}
