using Torvanne.Old._scripts.MissionsRoot;

namespace Torvanne.Old.Core;

/// <summary>Wipes everything stored, and leaves the player on a banner that asks for a restart.</summary>
public sealed class ProgressCleaner : Component
{
    public const string BannerPath = "ResetProgressRestartBanner";

    private const string EmptySceneName = "stub";

    private bool _isCleaned;

    public static ProgressCleaner? Instance { get; private set; }

    /// <summary>Clean mode, in which no older record is saved, lest an owner write its own back as it is destroyed.</summary>
    public static bool IsCleaned => Instance is { _isCleaned: true, IsDestroyed: false };

    public void Clean()
    {
        _isCleaned = true;
        Instance = this;

        // Clean mode has to outlast the scene that is about to be unloaded, and the rest of that scene must not.
        Owner.SetParent(null, keepWorld: true);
        Owner.KeepAcrossLoads();

        Prefs.DeleteAll();
        DataProvider.DeleteAll();
        PlayerStats.DeliteAll();
        ForgetMissions();

        Assets.Load<Template>(BannerPath).Create().KeepAcrossLoads();
        SceneDirector.LoadEmpty(EmptySceneName);
    }

    protected override void OnWake()
    {
        if (!IsCleaned)
            Instance = this;
    }

    private static void ForgetMissions()
    {
        if (MissionManager.MissionListStatic is not { } list)
            return;

        foreach (var mission in list.Missions)
            mission.Conditions[0].Reset();

        list.MissionProgress?.Clean();
        MissionManager.MissionListStatic = null;
    }
}
