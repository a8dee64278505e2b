namespace Torvanne.Scripts.Core;

// Pursuit and arrest.
public static partial class FirebaseParameters
{
    [RemoteKey("police_version")]
    public static int PoliceVersion { get; set; } = 1;

    [RemoteKey("police_multi_enabled")]
    public static bool PoliceMultiEnabled { get; set; } = false;

    [RemoteKey("police_multi_power_variety")]
    public static float PoliceMultiPowerVariety { get; set; } = 0.5f;

    /// <summary>Metres ahead of the player at which a car left behind comes back.</summary>
    [RemoteKey("police_multi_teleport_distance")]
    public static float PoliceMultiTeleportDistance { get; set; } = 450f;

    /// <summary>Metres behind the player at which a car counts as left behind.</summary>
    [RemoteKey("police_teleport_if_behind")]
    public static float PoliceTeleportIfBehind { get; set; } = 70f;

    /// <summary>Metres by which every car but the first pulls out earlier.</summary>
    [RemoteKey("police_activate_distance_next")]
    public static float PoliceActivateDistanceNext { get; set; } = 150f;

    [RemoteKey("advanced_police_enabled")]
    public static bool AdvancedPoliceEnabled { get; set; } = false;

    [RemoteKey("heist_police_air_resistance")]
    public static float HeistPoliceAirResistance { get; set; } = 0.5f;

    [RemoteKey("heist_police_power_coefficient")]
    public static float HeistPolicePowerCoefficient { get; set; } = 1.3f;

    /// <summary>Metres between the waiting cars.</summary>
    [RemoteKey("police_multi_spawn_step")]
    public static float PoliceMultiSpawnStep { get; set; } = 600f;

    /// <summary>Seconds; the real time is drawn between this and twice this.</summary>
    [RemoteKey("police_freeze_timeout")]
    public static float PoliceFreezeTimeout { get; set; } = 3f;

    [RemoteKey("police_old_freeze_logic")]
    public static bool PoliceOldFreezeLogic { get; set; } = false;

    /// <summary>Metres.</summary>
    [RemoteKey("distance_to_arrest")]
    public static float DistanceToArrest { get; set; } = 25f;

    /// <summary>Metres per second below which an arrest progresses.</summary>
    [RemoteKey("speed_to_arrest")]
    public static float SpeedToArrest { get; set; } = 10f;

    [RemoteKey("arrest_time_increase_coefficient")]
    public static float ArrestTimeIncreaseCoefficient { get; set; } = 1f;

    [RemoteKey("arrest_time_decrease_coefficient")]
    public static float ArrestTimeDecreaseCoefficient { get; set; } = 2f;

    /// <summary>Seconds.</summary>
    [RemoteKey("need_time_to_arrest")]
    public static float NeedTimeToArrest { get; set; } = 10f;

    [RemoteKey("arrest_bar_enable")]
    public static bool ArrestBarEnable { get; set; } = false;
}
