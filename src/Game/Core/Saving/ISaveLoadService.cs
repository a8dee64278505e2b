namespace Torvanne.Scripts.Core;

/// <summary>Writes, reads and deletes the stored player record.</summary>
public interface ISaveLoadService
{
    void SaveProgress();

    /// <summary>The stored record, fit to play with; null when there is none or it is beyond reading.</summary>
    PlayerData? LoadProgress();

    /// <summary>Leaves the live record alone, so the reset lasts only if the game is restarted before it next saves.</summary>
    void ResetProgress();
}
