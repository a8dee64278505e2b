namespace Torvanne.Scripts.Core;

// The rival and the race start.
public static partial class FirebaseParameters
{
    [RemoteKey("race_default_difficult")]
    public static float RaceDefaultDifficult { get; set; } = 1f;

    /// <summary>Skill above which a rival uses nitro.</summary>
    [RemoteKey("race_nitro_from_difficulty")]
    public static float RaceNitroFromDifficulty { get; set; } = 1.4f;

    /// <summary>Clear road needed for nitro, in multiples of the throttle's safe distance.</summary>
    [RemoteKey("race_nitro_safety_coeff")]
    public static float RaceNitroSafetyCoeff { get; set; } = 3f;

    [RemoteKey("race_opponent_cautiousness_min")]
    public static float RaceOpponentCautiousnessMin { get; set; } = 0.57f;

    [RemoteKey("race_opponent_cautiousness")]
    public static float RaceOpponentCautiousness { get; set; } = 0.67f;

    [RemoteKey("race_opponent_cautiousness_max")]
    public static float RaceOpponentCautiousnessMax { get; set; } = 1.25f;

    /// <summary>How fast a leading rival eases off, per metre of its lead.</summary>
    [RemoteKey("race_opponent_lerp_range")]
    public static float RaceOpponentLerpRange { get; set; } = 0.2f;

    [RemoteKey("race_opponent_min_boost")]
    public static float RaceOpponentMinBoost { get; set; } = 0.5f;

    /// <summary>Player's z minus the rival's, in metres, below which the rival all but waits.</summary>
    [RemoteKey("race_opponent_max_distance")]
    public static float RaceOpponentMaxDistance { get; set; } = -600f;

    [RemoteKey("race_opponent_boost_at_max_distance")]
    public static float RaceOpponentBoostAtMaxDistance { get; set; } = 0.2f;

    /// <summary>Engine factor of a rival that is behind.</summary>
    public static float RaceOpponentCatchupBoost { get; set; } = 1.2f;

    /// <summary>Engine factor of a rival on the home straight.</summary>
    public static float RaceOpponentLevelEndPower { get; set; } = 0.75f;

    /// <summary>Percent of the level at which the home straight begins.</summary>
    public static float RaceOpponentLevelEnd { get; set; } = 80f;

    /// <summary>Armour points per unit of difficulty above the default.</summary>
    [RemoteKey("race_opponent_upgrade_factor")]
    public static float RaceOpponentUpgradeFactor { get; private set; } = 10f;

    [RemoteKey("race_hard_opponent_probability")]
    public static float RaceHardOpponentProbability { get; set; } = 0.15f;

    [RemoteKey("race_difficulty_random_range")]
    public static float RaceDifficultyRandomRange { get; set; } = 0.1f;

    [RemoteKey("race_hard_difficulty_add")]
    public static float RaceHardDifficultyAdd { get; set; } = 0.5f;

    /// <summary>Seconds.</summary>
    [RemoteKey("race_booster_duration")]
    public static int RaceBoosterDuration { get; set; } = 3;

    /// <summary>Share of the engine force won by a perfect launch, or lost by a poor one.</summary>
    [RemoteKey("race_booster_amount")]
    public static float RaceBoosterAmount { get; set; } = 0.35f;

    [RemoteKey("race_difficult_cycle")]
    public static int RaceDifficultCycle { get; set; } = 5;

    [RemoteKey("race_difficult_step")]
    public static float RaceDifficultStep { get; set; } = 0.1f;

    [RemoteKey("race_multi_cautiousness_variety")]
    public static float RaceMultiCautiousnessVariety { get; set; } = 0.65f;
}
