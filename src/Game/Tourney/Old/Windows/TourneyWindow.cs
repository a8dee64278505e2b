/*
 * Shows one league's tab, and the ranking when that league is the player's own. Open draws all
 * that is known at once and decides between the loading sign and the info panel; DisplayScores
 * later replaces the loading sign with the ranking or an error. Both go by _shownLeague, which
 * Close clears, so a ranking that arrives after closing is dropped.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The running tourney: league tabs, countdown, rewards, and the ranking or the reason why there is none.</summary>
public sealed class TourneyWindow : Component, ITournayWindow
{
    internal Tourney _tourney = null!;
    internal SceneObject _view = null!;
    internal UiText _leagueName = null!;
    internal TourneyCupImageRenderer _cup = null!;
    internal TourneyWindowICO _topPrize = null!;
    internal TourneyTimeRenderer _timer = null!;
    internal TourneyRewardLine[] _rewardLines = [];
    internal TourneyRankList _list = null!;
    internal TourneyAnotherLeagueInfoPanel _infoPanel = null!;
    internal SceneObject _loading = null!;

    /// <summary>By league: the marks of the selected tab.</summary>
    internal SceneObject[] _tabMarks = [];

    private ILeague? _shownLeague;

    public event Action? Closed;

    /// <summary>
    /// With no league shown the left side is null, which matches no actual league.
    /// </summary>
    private bool ShowsPlayerLeague => _shownLeague?.Type == LeagueController.UserLeagueType;

    public void Open(ILeague playerLeague, DateTime expirationTime, IDateProvider currentDate)
    {
        // Compared before the field is overwritten. Close clears the field, so the first opening
        // after it plays Change, while opening the same league again plays Select.
        var isSameLeague = playerLeague == _shownLeague;
        _shownLeague = playerLeague;
        _view.Active = true;
        _leagueName.Text = playerLeague.Name;
        _cup.DrawCup(playerLeague.Type);
        _cup.PlayAnimation(isSameLeague ? TourneyCupImageRenderer.AnimName.Select : TourneyCupImageRenderer.AnimName.Change);
        _timer.TimerUpdate(expirationTime - currentDate.Date);
        // A tab's index is the numeric value of its league, so the marks must be in enum order.
        foreach (var (league, mark) in _tabMarks.Index())
            mark.Active = league == (int)playerLeague.Type;

        ShowRewards(playerLeague);

        // The controller loads nothing but the league that the player has points in.
        _list.Owner.Active = false;
        // Waiting makes sense only for the player's own league and with a score above zero;
        // otherwise the info panel opens at once.
        _loading.Active = ShowsPlayerLeague && PlayerStats.Instance.TotalScore > 0;
        if (_loading.Active)
            _infoPanel.Close();
        else
            _infoPanel.Open(playerLeague.Type);
    }

    public void DisplayScores(IRecordCollection records)
    {
        // The player may have left the tab, or the window, while the ranking was loading.
        if (!ShowsPlayerLeague)
            return;

        _loading.Active = false;
        if (records is InvalidCollection)
        {
            // The list stays hidden here, as Open left it.
            _infoPanel.ShowError();
            return;
        }

        _infoPanel.Close();
        _list.Show(records.Top, _shownLeague!);
    }

    public void UpdateScore() => _list.Redraw();

    public void Close()
    {
        // A reset of the tourney also calls this, perhaps with the window already closed; Closed
        // must not be raised again then.
        if (!_view.Active)
            return;

        _view.Active = false;
        _shownLeague = null;
        Closed?.Invoke();
    }

    protected override void OnWake() => _tourney.TourneyReseted += Close;

    private void ShowRewards(ILeague league)
    {
        var tiers = league.Reward.AllCollections;
        // Needs at least one tier. The top prize is the first bonus of the first tier.
        _topPrize.DrawICO(league.Type, tiers[0].Bonuses.FirstOrDefault());
        // Lines beyond the last tier get null and hide themselves.
        foreach (var (index, line) in _rewardLines.Index())
            line.Show(tiers.ElementAtOrDefault(index));
    }
}
