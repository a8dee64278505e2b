namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The player's level on the star meter, and the stars collected on it.</summary>
public sealed class MissionBigRewardUserProgress
{
    public int BigMissionLevel;
    public int BigMissionProgress;

    public event Action? Updated;

    public void RewardUpdated() => Updated?.Invoke();
}
