namespace Torvanne.Playtest.Stages.Window;

/// <summary>
/// The first level, logging each lane that the bike reaches and each level state, for whoever rides it by hand.
/// </summary>
internal sealed class LaneLogStage : Stage
{
    private const float InLaneMetres = 1.2f;

    protected override IEnumerator<Wait> Perform()
    {
        var (lane, state) = ("", "");
        while (true)
        {
            if (Factory.Player?.Position.X is { } x && MathF.Abs(x) > InLaneMetres)
                LogChange(ref lane, x > 0f ? "in the own lane" : "in the overtaking lane");

            LogChange(ref state, RunningGame.LevelState!);
            yield return Wait.Frame;
        }
    }

    private static void LogChange(ref string last, string now)
    {
        if (last != now)
            Log.Info(last = now);
    }
}
