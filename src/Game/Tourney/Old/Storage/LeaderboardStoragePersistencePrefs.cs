/*
 * Writes the whole storage as JSON under one key, so each save replaces the last. When reading
 * yields null, loading starts with an empty storage, and either way the UTC provider is set before
 * it is returned.
 */
using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Keeps the leaderboards as one text in the preferences.</summary>
public sealed class LeaderboardStoragePersistencePrefs : ILeaderboardStoragePersistence
{
    public const string Key = "LStorageData";

    public LeaderboardStorage Load()
    {
        var storage = Prefs.ReadJson<LeaderboardStorage>(Key) ?? new LeaderboardStorage();
        storage.SetDateProvider(UtcDateProvider.Instance);
        return storage;
    }

    public void Save(LeaderboardStorage leaderboardStorage) => Prefs.SetString(Key, Json.Write(leaderboardStorage));
}
