/*
 * Parses Missions.json during registration, checks the rows and turns each into a mission object,
 * registered under its id. The checks run over the whole table before the first mission is built,
 * and the registered loaders return these same objects.
 */
using Mission = Torvanne.Scripts.Services.MissionServices.Mission;

namespace Torvanne.Content.Data;

/// <summary>The missions of the garage's five slots.</summary>
internal static class MissionTable
{
    internal enum Kind
    {
        Counted,
        Timed,
    }

    public static void Register()
    {
        foreach (var mission in Read(TableFile.At("Missions.json")))
            Assets.Register($"{StaticDataService.MissionsPath}/{mission.ID}", () => mission);
    }

    internal static List<Mission> Read(TableFile file)
    {
        var rows = file.Read<Row[]>();
        file.Require(rows.Length >= MissionProgress.SlotCount, field: "", "needs enough missions to fill the slots");
        foreach (var (index, row) in rows.Index())
        {
            // The first row has id 1. Add new missions at the end: one put in the middle would
            // shift the later ids, and saved games would then point at other missions.
            file.Require(row.Id == index + 1, $"[{index}].id", $"must be {index + 1}: ids run from 1, and saved games hold them");
            file.Require(row.Reward >= 1, $"[{index}].reward", "must be at least 1");
            file.Require(row.Target >= 1, $"[{index}].target", "must be at least 1");
        }

        return [.. rows.Select(ToMission)];
    }

    private static Mission ToMission(Row row)
    {
        // Any kind but Timed becomes a GameStartMission, so a new Kind needs its own case here.
        Mission mission = row.Kind == Kind.Timed
            ? new TimedMission { _target = row.Target }
            : new GameStartMission { _target = row.Target };
        mission._id = row.Id;
        mission._name = row.Name;
        mission._description = row.Description;
        mission._reward = row.Reward;
        return mission;
    }

    /// <summary>
    /// The zeros of Id, Target and Reward fail the checks in Read, so a row left at them is
    /// refused.
    /// </summary>
    internal sealed class Row
    {
        public int Id = 0;
        public Kind Kind = Kind.Counted;
        public string Name = "";
        public string Description = "";
        public int Target = 0;
        public int Reward = 0;
    }
}
