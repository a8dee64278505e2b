/*
 * Plays a short panel animation for each mission whose value changed during a run.
 * SetTrackingMission must come first, since it stores the starting values that Show compares with
 * the current ones. Show waits for each ShowProgress routine to finish before starting the next,
 * because all missions share one panel.
 */
namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>After a run, flies in each mission that advanced and counts it up from where it stood before.</summary>
public sealed class MissionProgressShower : Component
{
    private const float OffstageX = 750f;
    private const float DriftUnits = 50f;
    private const float EnterSeconds = 0.25f;
    private const float DriftSeconds = 1.65f;
    private const int CountSteps = 15;
    private const float CountStepSeconds = 0.05f;
    private const float HoldSeconds = 1.2f;
    private const float LeaveSeconds = 0.15f;
    private const float GapSeconds = 0.3f;

    private static readonly Color regularColor = new(1f, 1f, 0.741f);
    private static readonly Color complitedColor = new(0.45f, 1f, 0.382f);

    internal TimedMover _infoObject = null!;
    internal UiText _name = null!;
    internal ProgressRenderer _progress = null!;

    private Dictionary<string, int> _missionsStartSate = [];

    /// <summary>Call it at the start of the run.</summary>
    public void SetTrackingMission(IEnumerable<Mission> missions) =>
        _missionsStartSate = missions.ToDictionary(mission => mission.Name, mission => mission.Conditions[0].CurrentValue);

    public IEnumerator<Wait> Show(IEnumerable<Mission> missions)
    {
        foreach (var mission in missions)
        {
            var goal = mission.Conditions[0];
            // Throws for a mission that was not in the last SetTrackingMission call.
            var before = _missionsStartSate[mission.Name];
            yield return Wait.For(ShowProgress(mission.Name, before, goal.CurrentValue, goal.TargetValue));
        }
    }

    public IEnumerator<Wait> ShowProgress(string name, int oldValue, int newValue, int target)
    {
        // Skips missions that did not move and those already complete when the run began.
        if (oldValue == newValue || oldValue >= target)
            yield break;

        SetColor(regularColor);
        _name.Text = name;
        _progress.Show(oldValue, target);
        _infoObject.Owner.LocalPosition = new Vector3(-OffstageX, 0f, 0f);
        _infoObject.Move(Vector3.Zero, EnterSeconds, delay: 0f);
        Drift(_name.Owner, DriftUnits);
        Drift(_progress.Owner, -DriftUnits);
        yield return Wait.Seconds(EnterSeconds);

        // Whole steps of at least 1, so small gains still advance. A gain of 100 counts by 6 and
        // takes 17 steps, the last one cut from 102 to 100; a gain of 7 takes 7 steps.
        var step = Math.Max((newValue - oldValue) / CountSteps, 1);
        for (var shown = oldValue; shown < newValue;)
        {
            shown = Math.Min(shown + step, newValue);
            _progress.Show(shown, target);
            yield return Wait.Seconds(CountStepSeconds);
        }

        if (newValue >= target)
            SetColor(complitedColor);

        yield return Wait.Seconds(HoldSeconds);
        _infoObject.Move(new Vector3(OffstageX, 0f, 0f), LeaveSeconds, delay: 0f);
        // Longer than the 0.15 second exit, so the panel is out of view before the next mission
        // puts it back on the left.
        yield return Wait.Seconds(GapSeconds);
    }

    public void SetColor(Color color) => _name.Color = _progress.Require<UiText>().Color = color;

    private static void Drift(SceneObject line, float toX)
    {
        line.LocalPosition = new Vector3(0f, line.LocalPosition.Y, 0f);
        line.Require<TimedMover>().Move(line.LocalPosition.SetX(toX), DriftSeconds, delay: 0f);
    }
}
