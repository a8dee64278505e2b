namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The menu's way into the tourney, which shows the league and the points, or that a result is waiting.</summary>
public sealed class TourneyButton : Component
{
    internal Tourney _tourney = null!;
    internal TourneyCupImageRenderer _cup = null!;
    internal UiText _status = null!;

    protected override void OnWake()
    {
        Require<UiButton>().Clicked += _tourney.ShowPlayerLeagueOrReward;
        _tourney.RankLoaded += Show;
    }

    private void Show()
    {
        var info = _tourney.UserTourneyInfo;
        _cup.DrawCup(info.Type);
        _status.Text = info.Score > 0 && _tourney.WasLeagueChange() ? "Result is ready" : $"{info.Type}: {info.Score} points";
    }
}
