namespace Torvanne.Scripts.Economy;

/// <summary>The play time of a level.</summary>
public interface ITimerService
{
    /// <summary>Whole seconds of game time.</summary>
    int Value { get; }

    /// <summary>Called once a frame.</summary>
    void UpdateTime();

    void Play();

    void Pause();

    /// <summary>Starts again from 0, without pausing.</summary>
    void Reset();
}
