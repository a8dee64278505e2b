/*
 * Builds a row for each normal level with neutral speeds and its configured length, and hands out
 * the row that matches a level.
 */
namespace Torvanne.Old.World;

/// <summary>The tuning rows of the normal mode's levels.</summary>
public sealed class LevelSettingsList : JsonFirebaseParameter
{
    public const int LevelCount = 50;

    /// <summary>
    /// Ids run from 0 to 49, and each indexes the lengths, so fewer than 50 lengths make
    /// construction fail.
    /// </summary>
    internal LevelSettings[] _settings =
        [.. Enumerable.Range(0, LevelCount).Select(id => new LevelSettings(id + 1, 1f, 1f, JobManager.GetLevelLenghts()[id]))];

    public LevelSettings GetSettings(Accident level)
    {
        // Tested before the range check, so these levels may carry any ID without throwing.
        if (level.LevelType == LevelType.Bonus || LevelManager.IsCyber || LevelManager.IsRace)
            return GetDefaultLevelSettings();

        if (level.ID is < 0 or >= LevelCount)
            throw new ArgumentOutOfRangeException(paramName: null, $"id must be in range(0, {LevelCount})");

        return _settings.FirstOrDefault(row => row.Id == level.ID) ?? GetDefaultLevelSettings();
    }

    /// <summary>A neutral row for the current level.</summary>
    public LevelSettings GetDefaultLevelSettings() =>
        new(LevelManager.CurrentJob.ID, 1f, 1f, LevelManager.CurrentJob.LevelLength);

    public override string ToString() => string.Join<LevelSettings>('\n', _settings);
}
