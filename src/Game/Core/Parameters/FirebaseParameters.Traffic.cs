/*
 * Holds the starting values for traffic density, spacing and driving side. Heist, race, endless
 * and cyber have a density factor each, so one mode can be thinned out without touching the
 * others.
 */
namespace Torvanne.Scripts.Core;

// Traffic.
public static partial class FirebaseParameters
{
    /// <summary>Metres kept free before and behind a new car.</summary>
    [RemoteKey("cars_gap_min_distance")]
    public static float CarsGapMinDist { get; set; } = 10f;

    /// <summary>Factor on a segment's car budget.</summary>
    [RemoteKey("density_burst_multiplier")]
    public static float DensityBurstMul { get; set; } = 1f;

    [RemoteKey("monster_truck_traffic_multiplier")]
    public static float MonsterTruckTrafficMultiplier { get; set; } = 3f;

    [RemoteKey("wrong_line_switch_dist")]
    public static float WrongWayLineSwitchDistance { get; set; } = 10f;

    /// <summary>
    /// At 0.7, a density of 10 becomes 7; the race, endless and cyber factors start at 1, which
    /// changes nothing.
    /// </summary>
    [RemoteKey("heist_density_mul")]
    public static float HeistDensityMul { get; set; } = 0.7f;

    /// <summary>
    /// False by default while RHDEnableFeature is true, so the two cannot stand in for each other.
    /// </summary>
    [RemoteKey("use_rhd")]
    public static bool UseRHD { get; set; } = false;

    [RemoteKey("rhd_enable_feature")]
    public static bool RHDEnableFeature { get; set; } = true;

    [RemoteKey("race_density_mul")]
    public static float RaceDensityMul { get; set; } = 1f;

    [RemoteKey("endless_density_mul")]
    public static float EndlessDensityMul { get; set; } = 1f;

    [RemoteKey("cyber_density_mul")]
    public static float CyberDensityMul { get; set; } = 1f;
}
