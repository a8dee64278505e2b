namespace Torvanne.Scripts.Core;

// Engine, brakes, steering and nitro.
public static partial class FirebaseParameters
{
    /// <summary>Ceiling of a wheel's sideways stiffness.</summary>
    [RemoteKey("wheel_friction_max")]
    public static float WheelFrictionMax { get; set; } = 5f;

    [RemoteKey("acceleration_coefficient")]
    public static float AccelerationCoefficient { get; set; } = 1f;

    [RemoteKey("brake_coefficient")]
    public static float BrakeCoefficient { get; set; } = 2f;

    /// <summary>How far better brakes shorten the distance kept to traffic, 0..1.</summary>
    [RemoteKey("brakes_reduce_safety")]
    public static float BrakesReduceSafety { get; set; } = 0.5f;

    [RemoteKey("brake_dive_mul")]
    public static float BrakeDiveMul { get; set; } = 1f;

    [RemoteKey("brake_dive_upgrade_mul")]
    public static float BrakeDiveUpgradeMul { get; set; } = 2f;

    /// <summary>Share of the safe distance at which the bike brakes in its own lane.</summary>
    [RemoteKey("right_safe_distance_coefficient")]
    public static float RightSafeDistanceCoefficient { get; set; } = 0.2f;

    /// <summary>The same in the oncoming lane, as a share of the own lane's.</summary>
    [RemoteKey("left_safe_distance_coefficient")]
    public static float LeftSafeDistanceCoefficient { get; set; } = 0.1f;

    [RemoteKey("wrongway_safe_distance_coeff")]
    public static float WrongwaySafeDistanceCoeff { get; set; } = 1.5f;

    /// <summary>Metres.</summary>
    [RemoteKey("ignore_range_of_right_traffic_during_overtake")]
    public static float IgnoreRangeOfRightTrafficDuringOvertake { get; set; } = 5f;

    /// <summary>Factor on the engine force under nitro.</summary>
    [RemoteKey("nitro_boost")]
    public static float NitroBoost { get; set; } = 3f;

    /// <summary>Share of the meter filled at the start.</summary>
    public static float StartNitroValue { get; set; } = 0.3f;

    /// <summary>Share of the meter needed to fire.</summary>
    public static float MinNitroCountToStart { get; set; } = 0.2f;

    /// <summary>Exponent of the engine force over speed; higher means a softer launch.</summary>
    [RemoteKey("race_accel_power_curve")]
    public static float RaceAccelPowerCurve { get; set; } = 1.7f;

    /// <summary>Refill points that make a full meter.</summary>
    public static float MaxNitroPointsCount { get; set; } = 10f;
}
