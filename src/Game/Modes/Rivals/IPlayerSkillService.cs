namespace Torvanne.Scripts.Modes;

/// <summary>The player's rating, from which the rival's strength is set.</summary>
public interface IPlayerSkillService
{
    /// <summary>From 0.5 to 2; a new player has 1.</summary>
    float Value { get; }

    void RegisterWin();
    void RegisterLose();
}
