namespace Torvanne.Playtest.Stages.Soak;

/// <summary>
/// Goes from each race straight into the next, logging what is alive on every start line. The script turns the autopilot on.
/// </summary>
internal sealed class MarathonStage : Stage
{
    private const float RaceLimitSeconds = 300f;

    public override string Progress => AtLevel(2);

    protected override IEnumerator<Wait> Perform()
    {
        for (var race = 1; ; race++)
        {
            InputQueue.SetButton(Buttons.Confirm, down: true);
            InputQueue.SetButton(Buttons.Confirm, down: false);
            yield return Expect(() => RunningGame.LevelState == nameof(DragRaceLevelState), "the next race starts");
            yield return Wait.Frame;
            var liveBytes = GC.GetTotalMemory(forceFullCollection: true);
            Log.Info($"census {SceneTree.ObjectCount} {liveBytes} {System.Environment.WorkingSet}");

            yield return Expect(() => RunningGame.LevelState == nameof(EndLevelState), "the race ends", RaceLimitSeconds);
            Announce($"Race {race} is over.");
            yield return Wait.RealSeconds(3f);
        }
    }
}
