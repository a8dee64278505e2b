/*
 * Exposes the values that are objects rather than plain numbers or switches. They have no
 * initializers and are null until the static constructor assigns them, in an order that matters
 * because building AndroidUsers can load a profile that reads TicketsInfo. Those with a private
 * setter can be assigned only inside this class; the others can be replaced from outside.
 */
using Torvanne.Old._scripts.MissionsRoot;
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;
using Torvanne.Old._scripts.TourneyRoot.League;

namespace Torvanne.Scripts.Core;

// The structured values; the static constructor builds them.
public static partial class FirebaseParameters
{
    /// <summary>
    /// An attribute argument must be a compile-time constant, which is why the key is a const and
    /// not a readonly field.
    /// </summary>
    [RemoteKey(PoliceLevelProperty_name)]
    public static FB_PoliceLevel PoliceLevelProperty { get; private set; }

    [RemoteKey("zero_level_settings")]
    public static ZeroLevelParameters ZeroLevelParameters { get; private set; }

    [RemoteKey("advanced_police_settings")]
    public static PoliceSettingsList PoliceSettingsList { get; private set; }

    [RemoteKey("cyber_level_times")]
    public static CyberLevelTimes CyberLevelTimes { get; set; }

    [RemoteKey("level_orders")]
    public static LevelOrders LevelOrders { get; set; }

    [RemoteKey("traffic_line_switch")]
    public static TrafficLineSwitch TrafficLineSwitch { get; set; }

    [RemoteKey("endless_config")]
    public static EndlessConfig EndlessConfig { get; set; }

    [RemoteKey(MissionSettingsName)]
    public static MissionSettingsList MissionOrder { get; private set; }

    [RemoteKey("game_hints")]
    public static FB_Hints_list GameHints { get; private set; }

    /// <summary>
    /// Must be assigned before AndroidUsers, since loading the older profile reads it.
    /// </summary>
    [RemoteKey("tickets_settings")]
    public static Tickets_FB TicketsInfo { get; private set; }

    [RemoteKey("tourney_reward_config")]
    public static TourneyRewardConfig TourneyRewardConfig { get; private set; }

    [RemoteKey("tourney_connection_info")]
    public static AllLeagueConnectionInfo AllLeagueConnectionInfo { get; private set; }

    /// <summary>
    /// Taken from DailyRewardList's own defaults, as are the two lists below, not created in the
    /// static constructor.
    /// </summary>
    [RemoteKey("daily_rewards_reset")]
    public static DailyRewardList DailyRewardsReset { get; set; }

    [RemoteKey("daily_rewards_watch_ad")]
    public static DailyRewardList DailyRewardsWatchAd { get; set; }

    [RemoteKey("daily_rewards_nothing")]
    public static DailyRewardList DailyRewardsNothing { get; set; }

    /// <summary>
    /// Verbalize decides by this declared type whether to log the value, not by the type of the
    /// object stored.
    /// </summary>
    [RemoteKey("endless_object_collection")]
    public static IReadOnlyEndlessObjectCollection EndlessObjectCollection { get; set; }

    /// <summary>
    /// Holds a NullableUserList on an iPhone outside the editor, and otherwise a list built from
    /// the player's nickname.
    /// </summary>
    [RemoteKey("android_users")]
    public static AndroidUserList AndroidUsers { get; set; }

    [RemoteKey("android_social_settings")]
    public static AndroidSocialSettings AndroidSocialSettings { get; set; }

    [RemoteKey("level_settings")]
    public static LevelSettingsList LevelSettingsList { get; private set; }

    [RemoteKey("bonus_level_settings")]
    public static BonusLevelSettingsList BonusLevelSettings { get; private set; }

    [RemoteKey("near_miss_reward")]
    public static FB_NearMissRewar NearMissReward { get; private set; }

    [RemoteKey(Police_AI_name)]
    public static FB_Police_AI Police_AI { get; private set; }

    [RemoteKey("endless_traffic_settings")]
    public static EndlessTrafficSettings EndlessTrafficSettings { get; set; }
}
