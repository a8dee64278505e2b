namespace Torvanne.Old.Ui;

/// <summary>The loading screen of the cyber mode, with the time that the level allows.</summary>
public sealed class UILoadingScreen_Cyber : UILoadingScreen
{
    internal UiText TimerTXT = null!;

    public override void StartLoader()
    {
        TimerTXT.Text = TimerConverter.MinutesAndSeconds(Maths.RoundToInt(LevelManager.CurrentJob.TimeOnStart));
        PrintMissionStat();
        canLoad = true;
    }
}
