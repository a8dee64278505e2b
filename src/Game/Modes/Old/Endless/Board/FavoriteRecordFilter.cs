namespace Torvanne.Old.Modes;

/// <summary>Keeps a few random players of the endless board as the player's regular rivals.</summary>
public sealed class FavoriteRecordFilter : Component
{
    private List<LeaderboardData> _favorites = [];

    public void Construct() => Load();

    public void Load()
    {
        var stored = new LeaderboardsDataCollection();
        if (DataProvider.TryLoad(ref stored))
            _favorites = stored.Data;
    }

    /// <summary>The favourites that are still among the others, topped up from them to the target, and saved.</summary>
    public List<LeaderboardData> Filter(List<LeaderboardData> others, int target)
    {
        List<LeaderboardData> favorites = [.. _favorites];
        while (favorites.Count > Math.Max(target, 0))
        {
            var surplus = Rng.Pick(favorites);
            favorites.Remove(surplus);
            Log.Info($"Removed over count {surplus}");
        }

        favorites.RemoveAll(favorite => !HasNamesake(others, favorite));
        while (favorites.Count < target && others.FindAll(other => !HasNamesake(favorites, other)) is [_, ..] strangers)
        {
            var newcomer = Rng.Pick(strangers);
            favorites.Add(newcomer);
            Log.Info($"Endless: Add favorite {newcomer}");
        }

        _favorites = favorites;
        DataProvider.Save(new LeaderboardsDataCollection { Data = favorites });
        return favorites;
    }

    private static bool HasNamesake(List<LeaderboardData> records, LeaderboardData record) =>
        records.Exists(other => other.Name == record.Name);
}
