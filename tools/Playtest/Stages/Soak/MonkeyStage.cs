using Torvanne.Playtest.Autopilots;

namespace Torvanne.Playtest.Stages.Soak;

/// <summary>
/// Presses "Tap" and the keys and clicks whatever is visible, at any moment, for as long as the script lasts. Between its
/// fits it rides well for a while, so that it also reaches finish lines. A screen that never changes fails the run.
/// </summary>
internal sealed class MonkeyStage : Stage
{
    private const float StuckSeconds = 600f;
    private const float MaxDragUnits = 500f;

    /// <summary>The one button whose proper outcome is a screen without a way on: it asks for a restart.</summary>
    private const string ForbiddenButton = "ConfirmReset";

    private readonly Autopilot autopilot = new();
    private readonly HashSet<string> screensSeen = [];
    private string screen = "";
    private float screenSince;

    protected override IEnumerator<Wait> Perform()
    {
        while (true)
        {
            yield return Wait.For(Rng.Value switch
            {
                < 0.06f => RideWell(),
                < 0.36f => Press(Buttons.Tap, Rng.Range(0f, 1f) * Rng.Range(0f, 6f)),
                < 0.40f => Press(Buttons.Back, 0f),
                < 0.48f => Press(Buttons.Confirm, 0f),
                < 0.56f => Drag(AnyPoint()),
                _ => Click(times: Rng.Value < 0.3f ? Rng.Range(2, 5) : 1),
            });
            yield return Wait.RealSeconds(Rng.Value * Rng.Value);
        }
    }

    protected override void OnFrame()
    {
        autopilot.Play();

        var now = $"{RunningGame.LevelState} {string.Join(' ', Reports.Report.OpenWindows())}";
        if (now != screen)
            (screen, screenSince) = (now, Time.RealNow);
        if (screensSeen.Add(now))
            Log.Info($"Monkey saw {now}");
        if (Time.RealNow - screenSince > StuckSeconds)
            Log.Error($"Stuck at {Reports.Report.Take()}");
    }

    private static Vector2 AnyPoint() => new Vector2(Rng.Value, Rng.Value) * Canvas.ScreenSize;

    private static bool IsForbidden(Vector2 point) =>
        UiQuery.Locate(ForbiddenButton) is { } button && button.Object.Require<UiRect>().Contains(point);

    private static IEnumerator<Wait> Press(string button, float seconds)
    {
        InputQueue.SetButton(button, down: true, InputSource.Pad);
        yield return Wait.RealSeconds(seconds);
        InputQueue.SetButton(button, down: false, InputSource.Pad);
    }

    private static IEnumerator<Wait> Click(int times)
    {
        var buttons = SceneTree.FindAll<UiButton>();
        var point = buttons.Count > 0 && Rng.Value < 0.9f ? Rng.Pick(buttons).Require<UiRect>().ScreenCentre : AnyPoint();
        InputQueue.MovePointer(point);
        for (var i = 0; i < times && !IsForbidden(point); i++)
        {
            InputQueue.SetPointer(down: true);
            yield return Wait.Frame;
            InputQueue.SetPointer(down: false);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> Drag(Vector2 from)
    {
        if (IsForbidden(from))
            yield break;

        InputQueue.MovePointer(from);
        InputQueue.SetPointer(down: true);
        yield return Wait.Frame;
        InputQueue.MovePointer(from + Rng.InsideUnitSphere.ToVector2() * MaxDragUnits);
        yield return Wait.RealSeconds(Rng.Value);
        InputQueue.SetPointer(down: false);
    }

    /// <summary>Stops at once when the race is decided or crashed, so that the next fit comes at an awkward moment.</summary>
    private IEnumerator<Wait> RideWell()
    {
        var end = Time.RealNow + Rng.Range(5f, 70f);
        autopilot.IsOn = true;
        yield return Wait.Until(() => Time.RealNow > end || RunningGame.LevelState
            is not (nameof(RaceLoopLevelState) or nameof(ReviveLevelState) or nameof(DragRaceLevelState)));
        autopilot.IsOn = false;
    }
}
