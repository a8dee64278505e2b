namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The kinds of goal that missions can name.</summary>
public sealed class MissionConditionCreatorSettinggs
{
    public const string Path = "Missions/ConditionKinds";

    internal ConditionNamePair[] _conditionNamePairs = [];
}

/// <summary>Makes a goal asset from an author's description.</summary>
public static class MissionConditionCreator
{
    /// <summary>Nothing to prepare: the kinds are looked up at each creation.</summary>
    public static void SetSettings()
    {
    }

    /// <summary>Returns the resource path of the new goal. The kind's name may be in any letter case.</summary>
    public static string Create(int missionNumder, string name, int amount)
    {
        var kind = Assets.Load<MissionConditionCreatorSettinggs>(MissionConditionCreatorSettinggs.Path)._conditionNamePairs
            .FirstOrDefault(pair => pair.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"There is no kind of goal \"{name}\"");

        var condition = (ComplitionCondition)Activator.CreateInstance(kind.Condition.GetType())!;
        condition.SetDefaultTargetValue(amount);

        var path = $"Missions/Conditions/Mission{missionNumder}_{name}_{amount}";
        Assets.Register(path, () => condition);
        return path;
    }
}
