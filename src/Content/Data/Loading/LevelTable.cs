/*
 * Reads Levels.json while Register runs, so a broken rule throws there, and registers one path for
 * each level, whose loader returns the object already parsed. ReadAll and ReadOne share Check, but
 * only ReadAll ties the ids to positions.
 */
namespace Torvanne.Content.Data;

/// <summary>The level descriptors, in the order of play.</summary>
internal static class LevelTable
{
    public static void Register()
    {
        // The number is padded to three digits, as 7 to 007, so the paths sort in the order of
        // play up to 999.
        foreach (var level in ReadAll(TableFile.At("Levels.json")))
            Assets.Register($"{StaticDataService.LevelsPath}/{level.ID:000}", () => level);
    }

    internal static ScriptableAccident[] ReadAll(TableFile file)
    {
        var levels = file.Read<ScriptableAccident[]>();
        foreach (var (index, level) in levels.Index())
        {
            // A null entry fails here too, because null does not equal the index; Check can then
            // use the level.
            file.Require(level?.ID == index, $"[{index}].id", $"must be {index}: level numbers map onto ids that run from 0");
            Check(file, level, $"[{index}].");
        }

        return levels;
    }

    internal static ScriptableAccident ReadOne(TableFile file)
    {
        var level = file.Read<ScriptableAccident>();
        Check(file, level, place: "");
        return level;
    }

    private static void Check(TableFile file, ScriptableAccident level, string place)
    {
        file.Require(level.LevelLength > 0f, $"{place}levelLength", "must be above 0");

        var previousStart = 0;
        // Index runs before the filter, so an error names the segment's place in the unfiltered
        // list. Obstacles are left out of the order check. Starts of 0, 300, 300 pass, while 300,
        // 200 fails.
        foreach (var (index, segment) in level.TrafficSettings.Index().Where(entry => !entry.Item.IsObstacle))
        {
            var segmentPlace = $"{place}trafficSettings[{index}].";
            file.Require(segment.Start >= previousStart, $"{segmentPlace}start", "segments must be in the road's order");
            file.Require(segment.SpawnRateCoefficient > 0f, $"{segmentPlace}spawnRateCoefficient", "must be above 0");
            previousStart = segment.Start;
        }
    }
}
