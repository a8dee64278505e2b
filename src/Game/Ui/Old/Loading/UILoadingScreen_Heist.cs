namespace Torvanne.Old.Ui;

/// <summary>The loading screen of a heist, with its stages.</summary>
public sealed class UILoadingScreen_Heist : UILoadingScreen
{
    /// <summary>The stage maps; the first is that of three stages.</summary>
    internal SceneObject[] _stages = [];

    internal HeistStageDisplayer _stageDisplayer = null!;

    public override void StartLoader()
    {
        PrintMissionStat();
        canLoad = true;
        foreach (var map in _stages)
            map.Active = map == _stages[0];

        _stageDisplayer.Display(HeistManager.CurrentStage);
        Log.Info($"level name {LevelManager.CurrentJob.Name} 1");
        _levelName.Text = LevelManager.CurrentJob.Name;
    }
}
