namespace Torvanne.Scripts.Core;

/// <summary>The steps that open a race, with a drag start or without.</summary>
public sealed class RaceOpening(
    IPersistenceProgressService progress,
    ILevelDescriptionService description,
    IStaticDataService staticData,
    IGarageService garageService,
    IRunLevelService runService,
    IGameFactory gameFactory,
    ITimerService timerService,
    ISendAnalyticService send,
    IMusicService musicService)
{
    /// <summary>The descriptor of the level that the player has reached.</summary>
    public ScriptableAccident Level => description.ForLevel(progress.Player.Progress.Level);

    public bool HasOncomingTraffic => Level.Type == LevelType.Regular;

    public void CountRace()
    {
        progress.Player.Progress.RaceAmount++;
        progress.Analytics.ContinueCountOnCurrentLevel = 0;
        timerService.Reset();
        timerService.Play();
        send.StartLevel();
    }

    /// <summary>Assembles the run and seats the player's rider.</summary>
    public SceneObject AssembleRun(bool isTwoSideRoad, bool withoutOpponent)
    {
        var level = Level;
        var player = runService.Run(
            level.TrafficSettings,
            level.DefaultTrafficSettings,
            level.LeftLineSpeed,
            level.RightLineSpeed,
            level.Decor,
            garageService.GetGaragePosition(),
            level.LevelLength,
            MotoTypeId.SportMoto,
            isTwoSideRoad,
            canSwitchLine: progress.Player.Progress.Level >= staticData.GameConfig.LevelsWithoutTrafficSwitchLine,
            withoutOpponent);
        player.RequireInChildren<PersonageOnGameMotoSpawner>().CreatePersonage();
        return player;
    }

    /// <summary>Lets the bike do the listening and brings the light up to the race's.</summary>
    public void LightRace()
    {
        musicService.RemoveListener();
        gameFactory.EnvironmentLighting?.EnvirLightGrow();
    }

    /// <summary>Turns the side roads the traffic's way.</summary>
    public void DirectTraffic()
    {
        var isTwoSided = HasOncomingTraffic;
        foreach (var setter in SceneTree.FindAll<PathTriggerSetter>())
            SideRoads.Direct(setter, isTwoSided);

        foreach (var initor in SceneTree.FindAll<TimerSpawnInitor>())
        {
            if (isTwoSided)
                initor.Disable();
            else
                initor.Enable();
        }
    }
}
