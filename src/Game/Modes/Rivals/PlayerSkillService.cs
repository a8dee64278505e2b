/*
 * Counts wins and losses in the player's progress, and once two races are in, moves the rating by
 * one step and resets the counts; saving is left to the caller.
 */
namespace Torvanne.Scripts.Modes;

/// <summary>Moves the rating after every second race: slowly up for wins, quickly down for losses.</summary>
public sealed class PlayerSkillService(IPersistenceProgressService progress) : IPlayerSkillService
{
    private const int RefreshSkillGamePeriodically = 2;
    private const float SkillIncreaseStep = 0.05f;
    private const float SkillReduceStep = 0.25f;
    private const float MinSkill = 0.5f;
    private const float MaxSkill = 2f;

    /// <summary>
    /// Clamped on reading as well, so a stored 3 is read as 2.
    /// </summary>
    public float Value => Math.Clamp(Skill.Value, MinSkill, MaxSkill);

    private Skill Skill => progress.Player.Progress.Skill;

    public void RegisterWin()
    {
        Skill.Win++;
        Refresh();
    }

    public void RegisterLose()
    {
        Skill.Lose++;
        Refresh();
    }

    private void Refresh()
    {
        if (Skill.Win + Skill.Lose < RefreshSkillGamePeriodically)
            return;

        // Two races end 2-0, 1-1 or 0-2. From a rating of 1, two wins give 1.05 and two losses
        // 0.75; a draw keeps the rating but still uses up the pair.
        if (Skill.Win > Skill.Lose)
            Skill.Value = MathF.Min(Skill.Value + SkillIncreaseStep, MaxSkill);
        else if (Skill.Lose > Skill.Win)
            Skill.Value = MathF.Max(Skill.Value - SkillReduceStep, MinSkill);

        Skill.ResetRaceCount();
    }
}
