/*
 * Builds one row per bonus reward when constructed and looks rows up by level.
 */
namespace Torvanne.Old.World;

/// <summary>The rewards of the bonus levels.</summary>
public sealed class BonusLevelSettingsList
{
    internal BonusLevelSettings[] _settings =
        [.. JobManager.GetBonusRewards().Select((reward, index) => new BonusLevelSettings(index + 1, reward))];

    /// <summary>
    /// Row ids count from 1, so level ID 0 finds the first reward; other level types get a reward
    /// of 0.
    /// </summary>
    public BonusLevelSettings GetSettings(Accident level) => level.LevelType == LevelType.Bonus
        ? _settings.First(row => row.Id == level.ID + 1)
        : new BonusLevelSettings(LevelManager.CurrentJob.ID, 0);

    public override string ToString() => string.Join<BonusLevelSettings>('\n', _settings);
}
