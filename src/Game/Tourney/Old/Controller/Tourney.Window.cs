/*
 * Opens the window on a league and fills it from the cache or from _records. The opening methods
 * meet in ShowLeague, which re-enters the tourney instead if it has switched, and otherwise opens
 * the window before any scores exist; OnLeagueResultLoaded fills it once they come. Results are
 * cached per board until the window closes or the player's name changes, and those of the player's
 * own league also update the standing.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

// Opening the tourney window on a league.
public sealed partial class Tourney
{
    public void ShowPlayerLeague()
    {
        Log.Info("test");
        ShowLeague(GetPlayerLeague());
    }

    public void ShowGoldLeague() => ShowLeague(_ligueController.GoldLeague);

    public void ShowSilverLeague() => ShowLeague(_ligueController.SilverLeague);

    public void ShowBronzeLeague() => ShowLeague(_ligueController.BronzeLeague);

    public void ShowLeague(LeagueType type) => ShowLeague(_ligueController.LeagueOf(type));

    /// <summary>For a button to be bound to; there is no counter to stop.</summary>
    public void TourneyPopupStopCounter()
    {
    }

    public void ShowPlayerLeagueOrReward()
    {
        // Reward runs only when the tourney has switched, since || stops at the first true; a
        // result other than Reset leaves the league unopened.
        if (!WasLeagueChange() || Reward() == RewardResult.Reset)
            ShowPlayerLeague();
    }

    public void ShowLeagueOrReward(LeagueType type)
    {
        if (!WasLeagueChange() || Reward() == RewardResult.Reset)
            ShowLeague(type);
    }

    /// <summary>Only the player's own league is ever loaded, and only once the player has points in it.</summary>
    public void ShowLeague(ILeague league)
    {
        if (WasLeagueChange())
        {
            Log.Info("League chnage");
            TourneyEnter();
            return;
        }

        // EnrichLeague stamps the league with its current board first; the ID comparison and the
        // cache key below depend on that stamp.
        _tournayWindow.Open(EnrichLeague(league), _leagueConnectionResolver.GetExpirationDate(), _dateProvider);
        var isPlayerLeague = league.ID == GetPlayerLeague().ID;
        if (_tourneyWindowCache.TryGet(league, out var cached))
        {
            OnLeagueResultLoaded(cached, isPlayerLeague, league);
        }
        else if (isPlayerLeague && TotalScore > 0)
        {
            Opened?.Invoke();
            _records.Load(league, TimeScope.Today, collection => OnLeagueResultLoaded(collection, isPlayerLeague, league));
        }
    }

    private void OnLeagueResultLoaded(IRecordCollection collection, bool playerLeague, ILeague league)
    {
        _tournayWindow.DisplayScores(collection);
        // An InvalidCollection is displayed but not cached, so opening the league again can query
        // again.
        if (collection is InvalidCollection)
            return;

        _tourneyWindowCache.Add(league, collection);
        if (playerLeague)
            TryUpdateInfoFromRecordCollection(collection, allowSendResult: false);
    }
}
