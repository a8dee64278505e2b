/*
 * Passes a fresh storage by reference to be filled, then sets the UTC provider on it and its
 * boards before returning it, so that later reports are dated by that provider.
 */
using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Keeps the leaderboards in a record file of their own.</summary>
public sealed class LeaderboardStoragePersistence : ILeaderboardStoragePersistence
{
    public LeaderboardStorage Load()
    {
        var storage = new LeaderboardStorage();
        DataProvider.TryLoad(ref storage);
        storage.SetDateProvider(UtcDateProvider.Instance);
        return storage;
    }

    public void Save(LeaderboardStorage leaderboardStorage) => DataProvider.Save(leaderboardStorage);
}
