/*
 * Reads level lengths and bonus rewards from text assets on first use and keeps them in static
 * fields, so later calls return the same array. The Create methods compute such tables from the
 * current level lists.
 */
namespace Torvanne.Old.World;

// The tables that ship as text, and the authoring tools that make them.
public sealed partial class JobManager
{
    public const string LevelLengthsPath = "LevelLengths";
    public const string BonusRewardsPath = "BonusRewards";

    private static float[]? _levelLenghts;
    private static int[]? _bonusRewards;

    public static float[] GetLevelLenghts() =>
        _levelLenghts ??= Json.Read<LevelLengths>(Assets.Load<string>(LevelLengthsPath)).Lenghts;

    public static int[] GetBonusRewards() =>
        _bonusRewards ??= Json.Read<BonusLevelRewards>(Assets.Load<string>(BonusRewardsPath)).Rewards;

    public LevelLengths CreateLevelLenghts() => new() { Lenghts = [.. Levels.Select(level => level.LevelLength)] };

    /// <summary>
    /// A bonus level with a spawn count of 40 and a coin reward of 5 gives 200.
    /// </summary>
    public BonusLevelRewards CreateBonusRewards() =>
        new() { Rewards = [.. BonusLevels.Select(level => level.GetSpawnCount() * level.CoinReward)] };
}
