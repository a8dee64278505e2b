using Torvanne.Content.Data;

namespace Torvanne.Playtest.Stages;

/// <summary>Puts a mission manager into the level scene, and shows its goals over whatever race is ridden.</summary>
internal sealed class MissionRaceStage : Stage
{
    public override string Progress => AtLevel(1);

    protected override IEnumerator<Wait> Perform()
    {
        OlderMissions.Manager.Create();
        yield return Wait.Until(() => MissionManager.Instance is not null);
        Announce("Missions loaded");

        // The garage has no room for the list.
        yield return Wait.Until(() => Factory.Player is not null);
        List<MissionInfoCompact> lines = [];
        new Template("Goals", root =>
        {
            var list = root.AsCanvas().Column("Lines", 700f, spacing: 10f).At(Align.BottomLeft, Theme.Margin, Theme.Margin);
            lines.AddRange(Enumerable.Range(0, OlderMissions.ActiveAtOnce).Select(_ => list.GoalLine()));
        }).Create();

        while (true)
        {
            foreach (var (line, goal) in lines.Zip(MissionManager.MissionListStatic!.TrackingMissions))
                line.Startup(goal);

            yield return Wait.Frame;
        }
    }
}
