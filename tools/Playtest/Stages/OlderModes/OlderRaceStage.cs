using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>An older race, from a start that the script revs into the green to the fireworks at its finish.</summary>
internal sealed class OlderRaceStage : OpenRoadStage
{
    private const float RaceMetres = 420f;

    private static readonly ColorZoneRPMRange Yellow = new(0.45f, 0.85f);

    protected override bool KeepsRival => true;

    protected override IEnumerator<Wait> Ride()
    {
        var start = OlderRaceStart.Template.Create().RequireInChildren<RaceStartupMinigame>();
        var rival = Factory.Rival!.Require<Rival>();
        rival.SetRivalInfo(new RaceModeEnemy());
        start.Begin(speed: 20, mass: 2500, Yellow, Hub);
        yield return Wait.Seconds(1f);
        Announce("Rev the engine");
        yield return Expect(() => start._engine.RPM > 0.62f, "the revs climb into the green");
        Check(rival.Require<CarControl>().AI_PreStartDrag, "the rival revs by itself");
        Check(!Player.Require<CarControl>().AI_PreStartDrag, "the player is not taken for the rival");
        Check(start.BoostFactor > 1f, "green boosts the launch");
        start.End();
        yield return Expect(() => !start._boosterBonusVisual.Exists(), "the banner runs down and goes");

        var finish = PlaceAhead(GateTemplates.End, RaceMetres);
        var (gate, finishers) = (finish.Require<Gate>(), 0);
        gate.SetAsRaceGate();
        gate.PlayerFinished += _ => finishers++;
        yield return Approach(finish, 125f);
        finish.Require<EndGate_Script>().StartFireWork();
        yield return Approach(finish, 50f);
        Announce("Fireworks");
        yield return Expect(() => finishers == 1 && rival.RivalInfo!.RaceWinner, "the gate sees both bikes");
        Announce("Race over");
    }
}
