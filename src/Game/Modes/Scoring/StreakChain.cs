namespace Torvanne.Scripts.Modes;

/// <summary>Counts events that follow each other within a window of time.</summary>
public abstract class StreakChain : Component
{
    private float _timeLeft;

    public event Action? StreakEnded;

    /// <summary>Carries the share of the window that is left.</summary>
    public event Action<float>? TimerChanged;

    public int Streak { get; private set; }

    public bool IsStreak => Streak > 0;

    /// <summary>True once the window has run out, despite the name.</summary>
    public bool IsTimeLeft => _timeLeft <= 0f;

    public virtual bool IsMaxStreak => false;

    protected abstract float WindowSeconds { get; }

    public void ResetStreak()
    {
        Streak = 0;
        StreakEnded?.Invoke();
    }

    protected void Extend()
    {
        Streak++;
        _timeLeft = WindowSeconds;
    }

    protected override void OnFrame()
    {
        if (!IsStreak)
            return;

        if (!IsTimeLeft)
        {
            _timeLeft -= Time.Delta;
            TimerChanged?.Invoke(Maths.Clamp01(_timeLeft / WindowSeconds));
        }

        if (IsMaxStreak)
            ResetStreak();

        if (IsTimeLeft)
            ResetStreak();
    }
}
