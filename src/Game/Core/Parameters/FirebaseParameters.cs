/*
 * Initializes the shared settings and offers a few operations that log them or build default
 * records. The first use of a property or method runs the property initializers and then the
 * static constructor, once. That constructor fills the structured records in a fixed order, and if
 * it throws, later uses fail with a TypeInitializationException too. After that the values are
 * plain shared state, which callers read and assign directly.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Torvanne.Old._scripts.MissionsRoot;
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;
using Torvanne.Old._scripts.TourneyRoot.League;

namespace Torvanne.Scripts.Core;

/// <summary>The game's tunable values. They have remote keys, but nothing fetches them: it runs with the defaults.</summary>
/// <remarks>The first use builds every record, which needs the content's tables and loads the older profile.</remarks>
public static partial class FirebaseParameters
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so reading one does not trigger the
    /// static constructor.
    /// </summary>
    public const string carProperty_name = "car_props_760";
    public const string PoliceLevelProperty_name = "police_level_property_112";
    public const string Police_AI_name = "police_ai_settings_112";
    public const string MissionSettingsName = "mission_settings_20210628";

    static FirebaseParameters()
    {
        LevelSettingsList = new LevelSettingsList();
        MissionOrder = new MissionSettingsList(loadDefault: true);
        BonusLevelSettings = new BonusLevelSettingsList();
        ZeroLevelParameters = new ZeroLevelParameters();
        NearMissReward = new FB_NearMissRewar();
        PoliceLevelProperty = new FB_PoliceLevel();
        Police_AI = new FB_Police_AI();
        GameHints = new FB_Hints_list();
        PoliceSettingsList = new PoliceSettingsList();
        TicketsInfo = new Tickets_FB();
        CyberLevelTimes = new CyberLevelTimes();
        TourneyRewardConfig = new TourneyRewardConfig();
        AllLeagueConnectionInfo = new AllLeagueConnectionInfo();
        LevelOrders = new LevelOrders();
        DailyRewardsReset = DailyRewardList.DefaultRewardsReset;
        DailyRewardsWatchAd = DailyRewardList.DefaultRewardsWatchAd;
        DailyRewardsNothing = DailyRewardList.DefaultRewardsNothing;
        EndlessConfig = new EndlessConfig();
        EndlessObjectCollection = new EndlessObjectCollection();
        EndlessTrafficSettings = new EndlessTrafficSettings();

        // After TicketsInfo: this loads the older profile, which reads it.
        AndroidUsers = CreateAndroidUserList();
        AndroidSocialSettings = new AndroidSocialSettings();
        TrafficLineSwitch = new TrafficLineSwitch();
    }

#pragma warning disable CS0067 // A remote-configuration client would raise it, and there is none.
    public static event Action? ValuePulled;
#pragma warning restore CS0067

    /// <summary>Builds the older car list, for its effect of clearing every catalogue entry's notifications.</summary>
    public static void CreateDefaultConfigs()
    {
        // The invariant culture makes number text independent of the device while the list is
        // built: 1.5 is not written as 1,5. The caller's culture is put back afterwards.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _ = new FB_carsList(values: null);
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>
    /// Fetches nothing. It logs, adds a second line if the initializer has not run, and in both
    /// cases goes on to set the invariant culture, which stays in force for the caller after the
    /// return.
    /// </summary>
    public static void PullValues()
    {
        Log.Info("Pull Values");
        if (!RemoteConfigInitializer.IsInitialized)
            Log.Info("Pull Values,but not Initialized");

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Logs every value but the JSON-valued records.</summary>
    public static void Verbalize()
    {
        var text = new StringBuilder("Firebase Parameters:\n");
        // Reflection sees the properties of the whole partial class, including those with a
        // private setter, because a public getter is enough.
        foreach (var property in typeof(FirebaseParameters).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // The test looks at the declared type, not the stored object. Values that pass are
            // written through ToString, with numbers in the current culture's format.
            if (!property.PropertyType.IsSubclassOf(typeof(JsonFirebaseParameter)))
                text.Append($"{property.Name} - {property.GetValue(null)}\n");
        }

        Log.Info(text.ToString());
        Log.Info($"Firebase DamageLimitPerEvent {DamageLimitPerEvent}");
    }

    /// <summary>
    /// Logs a newly built list, so changes made to the shared BonusLevelSettings do not show up
    /// here.
    /// </summary>
    public static void CreateLevelSpeedSettings() => Log.Info(Json.Write(new BonusLevelSettingsList(), indented: true));

    public static void CreateZeroLevelSettings() => Log.Info(ZeroLevelParameters.ToJson());

    /// <summary>
    /// Except on an iPhone outside the editor, this reads PlayerStats.Instance and so can load the
    /// older profile while the static constructor is still running. During that load AndroidUsers,
    /// AndroidSocialSettings and TrafficLineSwitch are still null, so a record the profile needs
    /// must be assigned before this call.
    /// </summary>
    private static AndroidUserList CreateAndroidUserList() =>
        App.IsIPhone && !App.IsEditor ? new NullableUserList() : new AndroidUserList(PlayerStats.Instance.NickName);

    private static LevelSettingsList GetLevelSettingsList(string json) => GetJson<LevelSettingsList>(json);

    private static MissionSettingsList GetMissionOrder(string json) => GetJson<MissionSettingsList>(json);

    private static T GetJson<T>(string json) => Json.Read<T>(json);
}
