namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Tells the first visit to a season from the later ones.</summary>
public interface ISeasonExpirationChecker
{
    bool IsFirstEnterInCurrentSeason(string id);
}

/// <summary>Remembers the last season asked about in the preferences.</summary>
public sealed class SeasonExpirationChecker : ISeasonExpirationChecker
{
    private const string Key = "IsFirstEnterInCurrentSeason";

    public bool IsFirstEnterInCurrentSeason(string id)
    {
        if (Prefs.Has(Key) && Prefs.GetString(Key) == id)
            return false;

        Prefs.SetString(Key, id);
        return true;
    }
}
