/*
 * Fills one ranking row from a record and the league in which it is ranked. Show sets each text
 * and mark anew, so nothing from an earlier record stays when a row is reused.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>One line of the ranking, marked with where its place would lead.</summary>
public sealed class TourneyRankRow : Component
{
    private const string NamelessPlayer = "You";

    internal UiText _rank = null!;
    internal UiText _name = null!;
    internal UiText _score = null!;
    internal SceneObject _playerMark = null!;
    internal SceneObject _upMark = null!;
    internal SceneObject _downMark = null!;

    public void Show(ILeaderboardRecord record, ILeague league)
    {
        var isPlayer = record is IUserLeaderboardRecord;
        _rank.Text = record.Rank.ToString();
        _name.Text = isPlayer && record.Name == "" ? NamelessPlayer : record.Name;
        _score.Text = record.Score.ToString();
        _playerMark.Active = isPlayer;

        var zone = league.ZoneOf(record.Rank);
        // The two end leagues lead no further: an Up place in Gold and a Down place in Bronze get
        // no mark.
        _upMark.Active = zone == RankZone.Up && league.Type != LeagueType.Gold;
        _downMark.Active = zone == RankZone.Down && league.Type != LeagueType.Bronze;
    }
}
