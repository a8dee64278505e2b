/*
 * Reserves remote keys together with a typed default for each. Verbalize finds public static
 * properties by reflection, so these values still appear in its log, and changing a default
 * changes that output. A property can move to another part of the class without any change for its
 * callers, because the parts compile into one type. Keep the key string when doing so, since it is
 * separate from the property's name.
 */
namespace Torvanne.Scripts.Core;

// Values that nothing reads yet; they keep their remote keys taken.
public static partial class FirebaseParameters
{
    /// <summary>
    /// Right and left both start at 1.3, while their minimums below differ: 0.4 and 0.
    /// </summary>
    [RemoteKey("density_right")]
    public static float RightDensity { get; set; } = 1.3f;

    [RemoteKey("density_left")]
    public static float LeftDensity { get; set; } = 1.3f;

    [RemoteKey("density_right_minimum")]
    public static float RightDensityMinimum { get; set; } = 0.4f;

    [RemoteKey("density_left_minimum")]
    public static float LeftDensityMinimum { get; set; } = 0f;

    [RemoteKey("drifting_coefficient")]
    public static float DriftingCoefficient { get; set; } = 1f;

    [RemoteKey("health_bar_show")]
    public static bool HealthBarShow { get; set; } = true;

    /// <summary>
    /// The default for later shows, 30, is double this one.
    /// </summary>
    [RemoteKey("endless_banner_first_show")]
    public static int EndlessBannerFirstShow { get; set; } = 15;

    [RemoteKey("endless_banner_next_show")]
    public static int EndlessBannerNextShow { get; set; } = 30;

    /// <summary>
    /// The default is half of PoliceMultiTeleportDistance's 450.
    /// </summary>
    [RemoteKey("police_spawn_distance_from_player")]
    public static float PoliceSpawnDistanceFromPlayer { get; set; } = 225f;

    /// <summary>
    /// The default is negative, so the value is a signed offset and not a plain length.
    /// </summary>
    [RemoteKey("police_activate_distance")]
    public static float PoliceActivateDistance { get; set; } = -5f;

    [RemoteKey("left_line_speed_coefficient")]
    public static float LeftLineSpeed { get; set; } = 1f;

    [RemoteKey("right_line_speed_coefficient")]
    public static float RightLineSpeed { get; set; } = 1f;

    [RemoteKey("use_bonus_level")]
    public static bool UseBonusLevel { get; set; } = false;

    [RemoteKey("drive_around_islands")]
    public static bool DriveAroundIslands { get; set; } = false;

    [RemoteKey("enable_nitro")]
    public static bool EnableNitro { get; set; } = false;

    [RemoteKey("disable_ads")]
    public static bool DisableAds { get; set; } = false;

    [RemoteKey("enable_boosters")]
    public static bool EnableBoosters { get; set; } = true;

    /// <summary>
    /// Key and property have different names, so a text search for one does not find the other.
    /// </summary>
    [RemoteKey("first_level_with_nitro")]
    public static int NitroAllowedLevel { get; set; } = 10;

    /// <summary>
    /// The key is a string of its own: renaming the property leaves it as it stands, and changing
    /// it gives the value a different remote name.
    /// </summary>
    [RemoteKey("bonus_level_rewaed_coefficient")]
    public static float BonusLevelRewaedCoefficient { get; set; } = 1f;

    [RemoteKey("fuel_enabled")]
    public static bool FuelEnabled { get; set; } = false;

    /// <summary>
    /// The default matches FuelMaximumAmount's 10, but the two are separate values, so raising one
    /// does not raise the other.
    /// </summary>
    [RemoteKey("fuel_refuel_amount")]
    public static int FuelRefuelAmount { get; set; } = 10;

    [RemoteKey("fuel_refuel_time")]
    public static float FuelRefuelTime { get; set; } = 10f;

    /// <summary>
    /// The key speaks of armour and the property does not; search for both names when tracing this
    /// value.
    /// </summary>
    [RemoteKey("armor_increase_per_level_upgrade")]
    public static float UpgradePropIncrease { get; set; } = 5f;

    /// <summary>
    /// Independent of VibrationEnabled and of the two switches below. Setting one leaves the others
    /// alone, so code that relies on several has to combine them itself.
    /// </summary>
    [RemoteKey("vibration_transient_enabled")]
    public static bool VibrationTransientEnabled { get; set; } = true;

    [RemoteKey("vibration_continuous_enabled")]
    public static bool VibrationContinuousEnabled { get; set; } = true;

    [RemoteKey("vibration_advanced_enabled")]
    public static bool VibrationAdvancedEnabled { get; set; } = true;

    [RemoteKey("tutorial_enabled")]
    public static bool TutorialEnabled { get; set; } = true;

    [RemoteKey("tutorial_fadeout_time")]
    public static float TutorialFadeoutTime { get; set; } = 0.5f;

    [RemoteKey("always_full_resoluton_in_garage")]
    public static bool AlwaysFullResolutionInGarage { get; set; } = true;

    [RemoteKey("enable_divided_upgrades")]
    public static bool EnableDividedUpgrades { get; set; } = true;

    [RemoteKey("vip_banner_frequency")]
    public static int VipBannerFrequency { get; set; } = 2;

    [RemoteKey("vip_banner_start")]
    public static int VipBannerStart { get; set; } = 1;

    [RemoteKey("race_max_respawn")]
    public static int RaceMaxRespawn { get; set; } = 5;

    /// <summary>
    /// The key names a level and the property a count of race ends, so the key alone does not
    /// settle the unit of the 5.
    /// </summary>
    [RemoteKey("knockout_unlock_level")]
    public static int KnockoutRaceEndsForUnlock { get; set; } = 5;

    [RemoteKey("police_tickets_reward")]
    public static int PoliceTicketsReward { get; set; } = 2;

    /// <summary>
    /// As factors, 2.5 here and 1.2 below raise whatever they multiply.
    /// </summary>
    [RemoteKey("race_opponent_brake_mul")]
    public static float RaceOpponentBrakeMul { get; set; } = 2.5f;

    [RemoteKey("race_opponent_friction_mul")]
    public static float RaceOpponentFrictionMul { get; set; } = 1.2f;

    /// <summary>
    /// The default of 1 is neutral in a multiplication.
    /// </summary>
    [RemoteKey("race_overtake_overtaker_distance_mul")]
    public static float RaceOvertakeOvertakerDistanceMul { get; set; } = 1f;

    [RemoteKey("subscription_banner_enabled")]
    public static bool SubsctiprionBannerEnabled { get; set; } = true;

    [RemoteKey("cyber_tickets_enable")]
    public static bool CyberTicketsEnable { get; set; } = false;

    [RemoteKey("cyber_reopen_after_driving")]
    public static bool CyberReopenAfterDriving { get; set; } = false;

    [RemoteKey("cyber_random_tickets_enable")]
    public static bool CyberRandomTicketsEnable { get; set; } = true;

    /// <summary>
    /// At the defaults one race weighs as much as 50 overtakes at TourneyOvertakeScore's 1.
    /// </summary>
    [RemoteKey("tourney_race_score")]
    public static int TourneyRaceScore { get; set; } = 50;

    [RemoteKey("tourney_overtake_score")]
    public static int TourneyOvertakeScore { get; set; } = 1;

    [RemoteKey("tourney_respawn_bonus")]
    public static float TourneyRespawnBonus { get; set; } = 0.1f;

    [RemoteKey("tourney_health_bonus")]
    public static float TourneyHealthBonus { get; set; } = 0.1f;

    [RemoteKey("tourney_show_popup")]
    public static bool TourneyShowPopup { get; set; } = true;

    [RemoteKey("tourney_show_popup_frequence")]
    public static int TourneyShowPopupFreq { get; set; } = 3;

    /// <summary>
    /// The private setter keeps other classes from assigning it.
    /// </summary>
    [RemoteKey("tourney_minimal_progress_for_counting_normal_levels_in_popup")]
    public static int TourneyMinimalProgressForCountingNormalLevelsInPopup { get; private set; } = 10;

    [RemoteKey("tourney_show_popup_next_session")]
    public static bool TourneyShopPopupNextSession { get; set; } = true;

    /// <summary>
    /// As a probability, 0.001 is one in a thousand.
    /// </summary>
    [RemoteKey("monster_race_probability")]
    public static float MonsterRaceProbability { get; set; } = 0.001f;

    /// <summary>
    /// Separate from UseRHD and RHDEnableFeature, which sit with the traffic values; setting this
    /// one changes neither.
    /// </summary>
    [RemoteKey("rhd_mode_allowed")]
    public static bool RhdModeAllowed { get; set; } = false;

    [RemoteKey("rhd_safety_switch")]
    public static bool RHDSafetySwitch { get; set; } = false;

    /// <summary>
    /// Readable everywhere, but assignable only inside this class.
    /// </summary>
    [RemoteKey("bonus_level_reward")]
    public static float BonusLevelReward { get; private set; } = 1000f;

    /// <summary>
    /// Lower end of the range, 6 to 9 at the defaults. Neither setter compares the two, so whoever
    /// changes one must keep this at or below TryRandomCarLevelCounterMax.
    /// </summary>
    [RemoteKey("try_random_car_level_counter_min")]
    public static int TryRandomCarLevelCounterMin { get; set; } = 6;

    [RemoteKey("try_random_car_level_counter_max")]
    public static int TryRandomCarLevelCounterMax { get; set; } = 9;

    /// <summary>
    /// Three numbers in one string, parted by asterisks. It is stored unparsed, so code that needs
    /// the numbers has to split it and convert the parts: the default gives 30, 60 and 150.
    /// </summary>
    [RemoteKey("knockout_tourney_points_multiple")]
    public static string KnockOutTourneyPointsMultiple { get; set; } = "30*60*150";

    [RemoteKey("heist_cooldown_minutes")]
    public static int HeistCooldownMinutes { get; set; } = 15;

    /// <summary>
    /// KnockoutDiamondsCoefficient also starts at 1.5, but it is a value of its own and does not
    /// follow this one.
    /// </summary>
    [RemoteKey("knockout_score_coefficient")]
    public static float KnockoutScoreCoefficient { get; set; } = 1.5f;

    /// <summary>
    /// Independent of ArrestBarEnable, which is also false by default.
    /// </summary>
    [RemoteKey("arrest_allowed")]
    public static bool ArrestAllowed { get; set; } = false;

    [RemoteKey("auto_restart_allowed")]
    public static bool AutoRestartAllowed { get; set; } = false;

    /// <summary>
    /// At the defaults, 20 steps of 5 make up PiggyBankMaxPercent's 100.
    /// </summary>
    [RemoteKey("piggy_bank_percent_up")]
    public static int PiggyBankPercentUp { get; set; } = 5;

    [RemoteKey("piggy_bank_percent_max")]
    public static int PiggyBankMaxPercent { get; set; } = 100;

    /// <summary>
    /// The default is a third of EndlessTimeAdditionOnGate's 45.
    /// </summary>
    [RemoteKey("endless_time_addition_on_revive")]
    public static float EndlessTimeAdditionOnRevive { get; set; } = 15f;

    [RemoteKey("endless_revive_rewarded_only")]
    public static bool EndlessReviveRewardedOnly { get; set; } = false;
}
