namespace Torvanne.Scripts.Core;

// What impacts cost.
public static partial class FirebaseParameters
{
    /// <summary>Hit points lost per unit of impulse.</summary>
    [RemoteKey("health_coeff")]
    public static float HealthCoeff { get; set; } = 1f;

    [RemoteKey("slowmo_on_collisions")]
    public static bool SlowmoOnCollisions { get; set; } = true;

    /// <summary>Hit points that one impact can take.</summary>
    [RemoteKey("damage_limit_per_event")]
    public static float DamageLimitPerEvent { get; set; } = 50f;

    /// <summary>The same as a share of full health; the lower limit holds.</summary>
    [RemoteKey("damage_limit_percent_per_event")]
    public static float DamageLimitPercentPerEvent { get; set; } = 1f;

    /// <summary>Impacts worth fewer hit points are ignored.</summary>
    [RemoteKey("damage_sensitivity")]
    public static float DamageSensitivity { get; set; } = 2f;

    /// <summary>Seconds within which further hits count as the same impact.</summary>
    [RemoteKey("damage_event_duration")]
    public static float DamageEventDuration { get; set; } = 0.5f;

    [RemoteKey("damage_destabilize_steering")]
    public static float DamageDestabilizeSteering { get; set; } = 0.5f;

    /// <summary>Hit points that a bump with the rival can take.</summary>
    [RemoteKey("opponent_damage_max")]
    public static float OpponentDamageMax { get; set; } = 5f;

    [RemoteKey("opponent_heal_multiplayer")]
    public static float OpponentHealMultiplayer { get; private set; } = 2f;
}
