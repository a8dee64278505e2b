/*
 * Shows a finished tourney in two steps. Open keeps the played league and its reward and shows the
 * loading page; DisplayResult, which relies on both, then switches to the result page, fills it
 * and pays the bonuses out. The bonuses wait in _uncollected between being looked up and being
 * handed to the collector. Close only hides the view and raises Closed.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The finished tourney: the player's place, the league it leads to, and the reward.</summary>
/// <remarks>The tourney is settled and saved before it is shown, so the reward is paid then, not at the button.</remarks>
public sealed class TourneyResultWindow : Component, ITourneyResultWindow
{
    internal SceneObject _view = null!;
    internal SceneObject _loading = null!;
    internal SceneObject _result = null!;
    internal TourneyCupImageRendererMain _cup = null!;
    internal TourneyResultPlayerRankRenderer _rankPlate = null!;
    internal Vector3 _rankPlatePosition;
    internal UiText _score = null!;
    internal TourneyResultSplashText _splash = null!;
    internal TourneyResultBonusPlane _bonusPlane = null!;
    internal SceneObject _noRewardNote = null!;
    internal SceneObject _collectButton = null!;
    internal SceneObject _continueButton = null!;
    internal SubscriptionBonusCollector _collector = null!;

    private LeagueType _playedLeague;
    private ILeagueReward _reward = null!;
    private SubscriptionBonus[] _uncollected = [];

    public event Action? Closed;

    public void Open(ILeague rewardLeague)
    {
        // Taken now: the variant goes by the league's id, which will soon name the new tourney.
        _reward = rewardLeague.Reward;
        _playedLeague = rewardLeague.Type;
        ShowPage(isLoading: true);
    }

    /// <summary>
    /// Picks the player's own record out of the ranking; First throws if there is none.
    /// </summary>
    public void DisplayResult(IUserRecordCollection rank, LeagueType newLeague, RankZone rankZone) =>
        DisplayResult(rank.GetAllRecords().OfType<IUserLeaderboardRecord>().First(), rank, newLeague, rankZone);

    public void DisplayResult(IUserLeaderboardRecord userRecord, IRecordCollection rank, LeagueType newLeague, RankZone rankZone)
    {
        // A place without a reward gives null, which becomes an empty array, so the later steps
        // need no null check.
        _uncollected = [.. _reward.GetReward(userRecord.Rank) ?? []];

        // This also reopens a window that the player closed during the wait.
        ShowPage(isLoading: false);
        _rankPlate.ShowPlayerRankPlane($"#{userRecord.Rank}", _playedLeague, _rankPlatePosition);
        _score.Text = $"{userRecord.Score} points";
        // ShowPage hides the splash and draws the played league's cup, so the headline and the new
        // cup must come after it.
        _splash.ShowSplash(Headline(newLeague));
        if (newLeague != _playedLeague)
            _cup.DrawMainCup(newLeague);

        if (rankZone == RankZone.Up)
            _cup.StartRoutine(_cup.WaitEffect());

        ShowReward();
        // Comes after ShowReward, which still needs the bonuses that Collect takes out of the
        // field.
        Collect();
    }

    public void Collect()
    {
        // The field is emptied before anything is paid, so a second call finds no bonuses and pays
        // nothing twice.
        var bonuses = _uncollected;
        _uncollected = [];
        foreach (var bonus in bonuses)
            bonus.Accept(_collector);
    }

    public void Close()
    {
        // Tested before the view is hidden, since a button under an inactive view no longer counts
        // as active in the tree.
        if (_collectButton.IsActiveInTree)
            UISound.Instance?.GetReward();

        _view.Active = false;
        Closed?.Invoke();
    }

    private string Headline(LeagueType newLeague)
    {
        if (newLeague == _playedLeague)
            return "League held";

        // Better leagues have the lower values, so a smaller new league means a promotion.
        return newLeague < _playedLeague ? "Promoted!" : "Relegated";
    }

    private void ShowPage(bool isLoading)
    {
        _view.Active = true;
        _loading.Active = isLoading;
        _result.Active = !isLoading;
        _splash.Owner.Active = false;
        _cup.DrawCup(_playedLeague);
    }

    private void ShowReward()
    {
        // Exactly one of the two buttons is shown, and the note about a missing reward goes with
        // the continue button.
        var hasReward = _uncollected.Length > 0;
        _collectButton.Active = hasReward;
        _continueButton.Active = _noRewardNote.Active = !hasReward;
        _bonusPlane.ResetBonusPanel();
        if (hasReward)
            _bonusPlane.ShowPanel(_uncollected);
    }
}
