/*
 * Supplies the starting values that shape the level sequence, such as density steps and the levels
 * at which modes open. The setters store what they are given without a range check, so code that
 * assigns a value has to keep it within its limits.
 */
namespace Torvanne.Scripts.Core;

// The level sequence of the older modes.
public static partial class FirebaseParameters
{
    /// <summary>What a road coin pays, on every level.</summary>
    [RemoteKey("diamond_price")]
    public static int DiamondPrice { get; set; } = 10;

    /// <summary>Every this-many-th level is a police level; at least 1.</summary>
    [RemoteKey("police_level_frequency")]
    public static int PoliceLevelFrequency { get; set; } = 4;

    [RemoteKey("challenge_level_density_increment")]
    public static float ChallengeLevelDensityIncrement { get; set; } = 0.1f;

    [RemoteKey("loop_density_increment")]
    public static float LoopDensityIncrement { get; set; } = 0.5f;

    [RemoteKey("bonus_level_before_challenge")]
    public static bool BonusLevelBeforeChallenge { get; set; } = false;

    [RemoteKey("enable_police")]
    public static bool EnablePolice { get; set; } = true;

    /// <summary>
    /// Carries no remote key, nor does the increment below, so only code can change them.
    /// </summary>
    public static int BonusLevelDiamondCost { get; set; } = 10;

    public static float BonusLevelDiamondCostIncrement { get; set; } = 0.1f;

    /// <summary>Start time gained per unit of traffic density.</summary>
    [RemoteKey("bomb_level_time_coefficient")]
    public static float BombLevelTimeCoefficient { get; private set; } = 0.6f;

    [RemoteKey("heist_loop_density_increment")]
    public static float HeistLoopDensityIncrement { get; set; } = 0.1f;

    /// <summary>
    /// The default equals five steps of LoopDensityIncrement at 0.5, or twenty-five of
    /// HeistLoopDensityIncrement at 0.1.
    /// </summary>
    [RemoteKey("max_loop_density_increment")]
    public static float MaxLoopDensityIncrement { get; set; } = 2.5f;

    [RemoteKey("timer_global_switch")]
    public static bool TimerLevelsGlobalSwitch { get; set; } = false;

    /// <summary>
    /// The default of 0 makes this the lowest of the three unlock thresholds; cyber has 15 and
    /// heist 20.
    /// </summary>
    [RemoteKey("race_unlock_level")]
    public static int RaceUnlockLevel { get; set; } = 0;

    [RemoteKey("cyber_unlock_level")]
    public static int CyberUnlockLevel { get; set; } = 15;

    [RemoteKey("loose_times_to_skip")]
    public static int LooseTimesToSkip { get; set; } = 0;

    [RemoteKey("heist_unlock_level")]
    public static int HeistUnlockLevel { get; set; } = 20;
}
