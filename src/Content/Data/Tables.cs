using Torvanne.Old._scripts.SocialServiceRoot.Firebase;

namespace Torvanne.Content.Data;

/// <summary>Puts the tables of this folder at the resource paths where the game looks for them.</summary>
public static class Tables
{
    /// <summary>Call it after the assets that the tables name have been registered.</summary>
    public static void Register()
    {
        Assets.Register(StaticDataService.GameConfigPath, () => TableFile.At("GameConfig.json").Read<GameStaticData>());
        BikeTable.Register();
        LevelTable.Register();
        MissionTable.Register();
        RewardPackTable.Register();
        RegisterOlderTables();
        OlderMissions.Register();
    }

    /// <summary>
    /// Rehearses the read of the level table, the largest, on the calling thread; it may run before anything is
    /// registered and beside <see cref="Register"/>.
    /// </summary>
    public static void Rehearse() => TableFile.At("Levels.json").Rehearse<ScriptableAccident[]>();

    // The parameter set loads all of these on its first use, so the newer flow needs them too.
    private static void RegisterOlderTables()
    {
        Assets.Register(EndlessTrafficSettings.DescriptorPath, () => LevelTable.ReadOne(TableFile.At("Old/Endless.json")));
        Assets.Register(RaceMode_EnemyList.Path, ReadRoster);
        Assets.Register(AndroidUserList.RawNamesPath, () => TableFile.At("Old/Usernames.txt").Text);
        Assets.Register(JobManager.LevelLengthsPath, ReadLevelLengths);
        Assets.Register(JobManager.BonusRewardsPath, () => AsRecordText<BonusLevelRewards>("Old/BonusRewards.json"));
        Assets.Register(MissionSettingsList.ResourcePath, () => AsRecordText<MissionSettingsList>("Old/MissionSettings.json"));
    }

    // The older code parses these itself, and leniently; going through the record checks them like any other table.
    private static string AsRecordText<T>(string path) where T : notnull => TableFile.At(path).Read<T>().ToJson();

    private static RaceMode_EnemyList ReadRoster()
    {
        var file = TableFile.At("Old/Rivals.json");
        var roster = file.Read<RaceMode_EnemyList>();
        file.Require(roster.enemy.Count > 0, "enemy", "the bots take their names from it, so it cannot be empty");
        roster.Validate();
        return roster;
    }

    private static string ReadLevelLengths()
    {
        var file = TableFile.At("Old/LevelLengths.json");
        var table = file.Read<LevelLengths>();
        const int needed = LevelSettingsList.LevelCount;
        file.Require(table.Lenghts.Length >= needed, "lenghts", $"needs {needed} levels");
        return table.ToJson();
    }
}
