/*
 * Keeps the flags for shown banners as JSON in the preferences. Load takes them from the stored
 * record, or derives them from progress and saves the outcome at once; after changing a flag, call
 * Save to keep it.
 */
namespace Torvanne.Old.Ui;

/// <summary>Which modes' banners the player has been shown.</summary>
public sealed class BannersStartupInfo
{
    private const string Key = "BannersStartupInfo";

    public bool CyberBanerShowed;
    public bool HeistBanerShowed;
    public bool KnocoutBanerShowed;
    public bool EndlessBanerShowed;

    public void Save() => Prefs.SetString(Key, Json.Write(this));

    /// <summary>Without a readable record, the modes that were unlocked before count as announced.</summary>
    public void Load()
    {
        if (Prefs.ReadJson<BannersStartupInfo>(Key) is { } stored)
        {
            Log.Info($"BannersInfo: {Prefs.GetString(Key)}");
            CyberBanerShowed = stored.CyberBanerShowed;
            HeistBanerShowed = stored.HeistBanerShowed;
            KnocoutBanerShowed = stored.KnocoutBanerShowed;
            EndlessBanerShowed = stored.EndlessBanerShowed;
            return;
        }

        // The comparison is strict: with an unlock level of 5, progress 5 leaves the banner due
        // and 6 counts it as shown. EndlessBanerShowed is not derived and keeps its value.
        CyberBanerShowed = JobManager.Progress > FirebaseParameters.CyberUnlockLevel;
        HeistBanerShowed = JobManager.Progress > FirebaseParameters.HeistUnlockLevel;
        KnocoutBanerShowed = RaceManager.Progress > FirebaseParameters.RaceUnlockLevel;
        Save();
    }
}
