/*
 * Maps seconds left to one of three colours, testing the smallest limit first. Both limits are
 * inclusive: by default 15 is critical, 30 is alarm and 31 is main.
 */
namespace Torvanne.Old.Ui;

/// <summary>Gives the colour for the seconds that are left.</summary>
public sealed class TimerColorChoicer : Component
{
    internal int _criticalTime = 15;
    internal int _alarmTime = 30;
    internal Color _mainColor = new(0f, 1f, 1f);
    internal Color _criticalColor = new(1f, 0.14f, 0f);
    internal Color _alarmColor = new(1f, 0.78f, 0f);

    public Color GetColor(float time)
    {
        if (time <= _criticalTime)
            return _criticalColor;

        return time <= _alarmTime ? _alarmColor : _mainColor;
    }
}
