/*
 * Steers the revs into each tachometer zone in turn and compares the speeds that follow. For each
 * zone Perform waits for a drag race, lets Launch work the button until the engine stops, and then
 * holds "Tap" for four seconds. The last check relies on ZoneType listing its zones from best to
 * worst.
 */
using ZoneType = Torvanne.Scripts.Modes.TachometerZonesController.ZoneType;

namespace Torvanne.Playtest.Stages;

/// <summary>Launches three races in a row, one in each zone of the tachometer, by "Tap" alone.</summary>
internal sealed class LaunchZonesStage : Stage
{
    private const float MeasureSeconds = 4f;

    public override string Progress => AtLevel(4);

    protected override IEnumerator<Wait> Perform()
    {
        List<float> speeds = [];
        foreach (var zone in Enum.GetValues<ZoneType>())
        {
            yield return UntilState<DragRaceLevelState>();
            yield return Wait.For(Launch(Factory.DragRaceHud!.Require<DragRace>(), zone));

            InputQueue.SetButton(Buttons.Tap, down: true);
            yield return Wait.Seconds(MeasureSeconds);
            InputQueue.SetButton(Buttons.Tap, down: false);
            speeds.Add(Player.Require<CarControl>().speed);
            Announce($"Launched in {zone}");
        }

        Check(speeds[0] > speeds[1] && speeds[1] > speeds[2], $"a better launch is faster, not {string.Join(", ", speeds)} m/s");
    }

    private static IEnumerator<Wait> Launch(DragRace dragRace, ZoneType wanted)
    {
        var zones = dragRace._playerTachometerZonesController;
        // The excellent target is the middle of its zone: a start of 6000 and a range of 400 give
        // 6200. The good one lies halfway between the two starts, so it stays below the excellent
        // zone. The last case is never reached, which keeps the button down throughout.
        var revs = wanted switch
        {
            ZoneType.ExcellentZone => zones.ExcellentZone.StartPosition + zones.ExcellentZone.Range / 2f,
            ZoneType.GoodZone => (zones.GoodZone.StartPosition + zones.ExcellentZone.StartPosition) / 2f,
            _ => float.MaxValue,
        };
        dragRace.DragRaceStopped += zone => Check(zone == wanted, $"the launch ends in {wanted}, not in {zone}");

        while (!dragRace._playerEngine.IsStopped)
        {
            // Pressed below the target and released at or above it, so the revs hover there until
            // the engine stops.
            InputQueue.SetButton(Buttons.Tap, down: dragRace._playerEngine.Rpm < revs);
            yield return Wait.Frame;
        }
    }
}
