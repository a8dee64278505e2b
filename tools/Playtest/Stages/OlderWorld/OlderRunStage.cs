namespace Torvanne.Playtest.Stages;

/// <summary>A stage over a running race, which it presents to the older code as an older level.</summary>
internal abstract class OlderRunStage : Stage
{
    private GameModeRallyGate? gate;

    protected static ObjectsPool Hub => ObjectsPool.Find()!;

    protected static SceneObject CreateHud() =>
        OlderHud.Template.Create().With(hud => hud.RequireInChildren<LevelProgressBar>().StartProgressBar());

    /// <summary>Waits for the ride to begin, takes the race's own HUD away, and keeps the rider from falling.</summary>
    protected IEnumerator<Wait> JoinRace(int police = 0)
    {
        yield return Wait.Until(() => RunningGame.LevelState == nameof(RaceLoopLevelState));
        LevelManager.SetAccidentAsCurrentStatic(new Accident(Service<RaceOpening>().Level) { _policeCarCount = police });
        Factory.GameHud!.Active = false;
        Player.Require<ImpactAbsorber>()._deathImpulseThreshold = float.MaxValue;
        gate = Hub.Require<GameModeRallyGate>();
        gate.LoadShortRunsSettings();
        gate.UpdateDistanceToTarget();
    }

    /// <summary>Holds the caption long enough for a script to see it.</summary>
    protected Wait Show(string caption)
    {
        Announce(caption);
        return Wait.RealSeconds(0.2f);
    }

    protected override void OnFrame() => gate.OrNull()?.UpdateDistanceToTarget();
}
