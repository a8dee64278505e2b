namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Tells the player that a finished tourney's result could not be fetched.</summary>
public sealed class TourneyOfflineNotice : Component
{
    internal Tourney _tourney = null!;
    internal SceneObject _view = null!;
    internal TourneyAnotherLeagueInfoPanel _infoPanel = null!;

    public void Close() => _view.Active = false;

    protected override void OnWake() => _tourney.ResultUnavailable += Open;

    private void Open()
    {
        _view.Active = true;
        _infoPanel.ShowError();
    }
}
