/*
 * Sums frame times while active, so time advances only if UpdateTime is called between Play and
 * Pause; a new timer starts out paused.
 */
namespace Torvanne.Scripts.Economy;

/// <inheritdoc cref="ITimerService"/>
public sealed class TimerService : ITimerService
{
    private bool _isActive;
    private float _value;

    public int Value => Maths.RoundToInt(_value);

    public void UpdateTime()
    {
        if (_isActive)
            _value += Time.Delta;
    }

    public void Play() => _isActive = true;

    public void Pause() => _isActive = false;

    public void Reset() => _value = 0f;
}
