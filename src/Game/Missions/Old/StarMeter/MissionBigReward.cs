namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>One level of the star meter.</summary>
public sealed record MissionBigRewardInfo(int StarsToReward, int GemsReward);

/// <summary>The levels of the star meter, in order.</summary>
public sealed class MissionBigRewardsList
{
    internal List<MissionBigRewardInfo> _rewardInfo = [];
}

/// <summary>The star meter: enough stars pay a level's gems. Past the last level, that one repeats.</summary>
public sealed class MissionBigReward : Component
{
    internal MissionBigRewardsList _rewardsList = new();

    public MissionBigRewardsList RewardsList => _rewardsList;

    private static PlayerStats Profile => PlayerStats.Instance;

    public MissionBigRewardInfo GetCurrentLevel() =>
        _rewardsList._rewardInfo[Math.Clamp(Profile.BigMission.BigMissionLevel, 0, _rewardsList._rewardInfo.Count - 1)];

    public bool CanGetReward() => Profile.BigMission.BigMissionProgress >= GetCurrentLevel().StarsToReward;

    public void AddProgress() => Profile.BigMissionAddProgress();

    public void GetReward()
    {
        // The collect button stays for a moment after a click.
        if (!CanGetReward())
            return;

        var level = GetCurrentLevel();
        Profile.AddCurrency(level.GemsReward, Currency.Regular);
        Profile.BigMissionAddLevel(level.StarsToReward);
    }
}
