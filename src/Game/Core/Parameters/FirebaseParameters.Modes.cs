/*
 * Gives the heist, knockout and endless modes their starting amounts, times and factors. Some
 * amounts are ints and others floats, so arithmetic that mixes them yields a float and needs a
 * cast before it can be stored as a whole number.
 */
namespace Torvanne.Scripts.Core;

// Heist, knockout and the endless run.
public static partial class FirebaseParameters
{
    [RemoteKey("heist_safe_gems")]
    public static int HeistSafeGems { get; set; } = 5000;

    [RemoteKey("heist_safe_ticket")]
    public static int HeistSafeTicket { get; set; } = 12;

    [RemoteKey("heist_impulse_for_loss_gem_coefficient")]
    public static float HeistImpulseForLossGemCoefficient { get; set; } = 3.5f;

    [RemoteKey("heist_impulse_threshold_coefficient")]
    public static float HeistImpulseThresholdCoefficient { get; set; } = 1f;

    /// <summary>
    /// A float, unlike the int HeistSafeGems; the default is a tenth of that value's 5000.
    /// </summary>
    [RemoteKey("heist_min_gems")]
    public static float HeistMinGems { get; set; } = 500f;

    [RemoteKey("knockout_diamonds_coefficient")]
    public static float KnockoutDiamondsCoefficient { get; set; } = 1.5f;

    [RemoteKey("heist_loss_gems_from_one_hp")]
    public static int HeistLossGemsFromOneHp { get; set; } = 5;

    /// <summary>Seconds.</summary>
    [RemoteKey("endless_time_on_start")]
    public static float EndlessTimeOnStart { get; set; } = 60f;

    /// <summary>Every this-many-th gate pays gems.</summary>
    [RemoteKey("endless_gems_gate_index")]
    public static int EndlessGemsGateIndex { get; set; } = 2;

    /// <summary>Seconds.</summary>
    [RemoteKey("endless_time_addition_on_gate")]
    public static float EndlessTimeAdditionOnGate { get; set; } = 45f;

    [RemoteKey("heist_second_chance")]
    public static int HeistSecondChance { get; set; } = 100;

    /// <summary>
    /// The default is a twelfth of the 60 seconds in EndlessTimeOnStart.
    /// </summary>
    [RemoteKey("endless_time_booster_seconds")]
    public static float EndlessTimeBoosterSeconds { get; set; } = 5f;
}
