namespace Torvanne.Scripts.Core;

/// <summary>Makes sound, music and vibration follow the player's switches.</summary>
public interface ISettingsMediator
{
    /// <summary>Applies the switches now and after every change. The player record must be loaded.</summary>
    void StartWatch();

    void StopWatch();
}
