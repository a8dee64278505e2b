/*
 * Sets the starting values for ads, fuel, banners and the daily bonus, which live in static
 * properties with public setters, so one assignment changes the value for the whole game. The
 * initializers run before the static constructor's body, and Verbalize logs the current values.
 */
namespace Torvanne.Scripts.Core;

// Ads, offers and rewards.
public static partial class FirebaseParameters
{
    [RemoteKey("inter_on_race_restart")]
    public static bool InterOnRaceRestart { get; set; } = false;

    /// <summary>Seconds before the lose window shows its buttons.</summary>
    [RemoteKey("restart_time")]
    public static float RestartTimer { get; set; } = 0.3f;

    /// <summary>
    /// Fractions are allowed: the default of 0.1 minutes is six seconds.
    /// </summary>
    [RemoteKey("minutes_without_ads")]
    public static float MinutesWithoutAds { get; set; } = 0.1f;

    [RemoteKey("fuel_maximum_amount")]
    public static int FuelMaximumAmount { get; set; } = 10;

    [RemoteKey("game_silent_on_ads")]
    public static bool SilentAds { get; set; } = false;

    [RemoteKey("try_random_car_availible")]
    public static bool TryRandomCarLevelAvailible { get; set; } = true;

    [RemoteKey("use_sayollo_banners")]
    public static bool UseSayolloBanners { get; set; } = true;

    /// <summary>Metres ahead of the player.</summary>
    [RemoteKey("sayollo_banner_radius")]
    public static int SayolloBannersRadius { get; set; } = 600;

    /// <summary>Metres behind the player.</summary>
    [RemoteKey("sayollo_banner_radius_back")]
    public static int SayolloBannersRadiusBack { get; set; } = 300;

    /// <summary>Seconds.</summary>
    [RemoteKey("sayollo_radius_refresh_time")]
    public static float SayolloRadiusRefreshTime { get; set; } = 0.5f;

    /// <summary>
    /// The property shares its type's name; in the initializer C# still resolves WatchAD as a
    /// member of the type.
    /// </summary>
    [RemoteKey("daily_reward_type")]
    public static DailyBonusVariantType DailyBonusVariantType { get; set; } = DailyBonusVariantType.WatchAD;
}
