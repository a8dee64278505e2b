namespace Torvanne.Old.Ui;

/// <summary>Shares a win. In a heist it is there only after the last stage.</summary>
public sealed class WinShareButton : ShareButton
{
    public void ShareButton() => ShareResult(LevelManager.GameType switch
    {
        GameType.Race => "Another race won in Kelvaro. Come race me",
        GameType.RaceKnockout => "Knockout in Kelvaro is so hard",
        GameType.Cyber => "Kelvaro Cyber mode looks amazing!",
        GameType.Heist => "Heist in Kelvaro is so hard",
        _ => $"Just passed level {JobManager.Progress} in Kelvaro 3D",
    });

    protected override void OnWake()
    {
        if (LevelManager.GameType == GameType.Heist && !HeistManager.IsLastStage)
            Owner.Destroy();
    }
}
