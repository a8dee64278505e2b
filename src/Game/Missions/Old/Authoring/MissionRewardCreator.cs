namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The name by which mission authors ask for a kind of reward.</summary>
public sealed record RewardNamePair(string Name, WinReward Reward);

/// <summary>The kinds of reward that missions can name.</summary>
public sealed class MissionRewardCreatorSettings
{
    public const string Path = "Missions/RewardKinds";

    internal RewardNamePair[] _rewardNamePairs = [];
}

/// <summary>Makes a reward asset from an author's description.</summary>
public static class MissionRewardCreator
{
    /// <summary>Nothing to prepare: the kinds are looked up at each creation.</summary>
    public static void SetSettings()
    {
    }

    /// <summary>Returns the resource path of the new reward. The kind's name has to match exactly.</summary>
    public static string Create(int missionNumder, string name, string value)
    {
        var kind = Assets.Load<MissionRewardCreatorSettings>(MissionRewardCreatorSettings.Path)._rewardNamePairs
            .FirstOrDefault(pair => pair.Name == name)
            ?? throw new ArgumentException($"There is no kind of reward \"{name}\"");

        var reward = (WinReward)Activator.CreateInstance(kind.Reward.GetType())!;
        reward.SetDefaultValue(value);

        var path = $"Missions/Rewards/Reward{missionNumder}_{name}_{value}";
        Assets.Register(path, () => reward);
        return path;
    }
}
