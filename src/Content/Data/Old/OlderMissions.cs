/*
 * Registers the older missions together with the settings that tie goal and reward names to
 * objects, and offers the template of their manager. ReadList parses and checks the rows, and
 * ToMission builds each mission from its row. Both run when the list is loaded, which the Manager
 * template does as it is built, so Register must have run by then.
 */
using OlderMission = Torvanne.Old._scripts.MissionsRoot.Mission;

namespace Torvanne.Content.Data;

/// <summary>The older mission list, and its manager.</summary>
public static class OlderMissions
{
    public const int ActiveAtOnce = 3;

    private const string ListPath = "Missions/List";

    /// <summary>
    /// Missions in the list share this reward. Its name is the key of the RewardMoney pair in
    /// Register.
    /// </summary>
    private static readonly TextReward Gems = new("Money", "0");

    /// <summary>Every older scene places one: it reads the counts at its start and writes them when the scene is left.</summary>
    public static Template Manager { get; } = new("MissionManager", root => root.Add(new MissionManager
    {
        _ongoingMission = ActiveAtOnce,
        MissionList = new MissionList(Assets.Load<OlderMission[]>(ListPath)),
    }));

    public static void Register()
    {
        Assets.Register(MissionIgnore.Path, GoalKinds.ByMode);
        Assets.Register(MissionConditionCreatorSettinggs.Path, GoalKinds.ByName);
        Assets.Register(MissionRewardCreatorSettings.Path, () => new MissionRewardCreatorSettings
        {
            _rewardNamePairs =
                [new("Money", new RewardMoney()), new("Gold", new RewardGold()), new("NewJob", new RewardNewJob())],
        });
        Assets.Register(ListPath, ReadList);
    }

    private static OlderMission[] ReadList()
    {
        var file = TableFile.At("Old/Missions.json");
        var rows = file.Read<Row[]>();
        file.Require(rows.DistinctBy(row => row.name).Count() == rows.Length, "name", "must be unique in the list");
        // The default target of 0 fails here, so a row has to give its own.
        file.Require(rows.All(row => row.target > 0), "target", "must be above 0");
        return [.. rows.Select(ToMission)];
    }

    /// <summary>
    /// Each creator returns a resource path, which is loaded at once. The goal and target are used
    /// twice, as text and as a condition. The number is the row's position, counted from 0, which
    /// Select passes in, so moving a row changes what the creators are given.
    /// </summary>
    private static OlderMission ToMission(Row row, int number) => new()
    {
        Name = row.name,
        Description = row.description,
        TextConditions = [new(row.goal, row.target)],
        TextReward = [Gems],
        Conditions = [Assets.Load<ComplitionCondition>(MissionConditionCreator.Create(number, row.goal, row.target))],
        Rewards = [Assets.Load<WinReward>(MissionRewardCreator.Create(number, Gems.Name, Gems.Value))],
    };

    internal sealed class Row
    {
        public string name = "";
        public string description = "";
        public string goal = "";
        public int target = 0;
    }
}
