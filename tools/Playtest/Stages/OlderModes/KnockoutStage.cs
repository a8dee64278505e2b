using Torvanne.Content.Templates;
using RunResult = Torvanne.Old.Modes.GameResult;

namespace Torvanne.Playtest.Stages;

/// <summary>Both bikes pass a knockout gate; the end window then shows a defeat, and a victory to collect.</summary>
internal sealed class KnockoutStage : OpenRoadStage
{
    protected override bool KeepsRival => true;

    protected override IEnumerator<Wait> Ride()
    {
        Factory.Rival!.Require<Rival>().SetRivalInfo(new RaceModeEnemy());
        var gate = PlaceAhead(GateTemplates.Knockout, 250f).Require<Knockouter>();
        var (racers, playerPasses) = (new List<IPlayerInfo>(), 0);
        gate.Happend += racers.Add;
        gate.PlayerTakeGate += () => playerPasses++;
        gate.Startup(2, 5);
        yield return Approach(gate.Owner, 30f);
        Announce("Knockout gate");
        yield return Expect(() => Factory.Bikes().All(bike => bike.Position.Z > gate.Position.Z + 20f), "both bikes pass");
        Check(racers.Count == 2 && playerPasses == 1 && !gate.GateOpen, "each racer is recorded once");

        Park();
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _reward = 400 });
        PlayerStats.Instance.ChangeNickName("Marlow");
        var window = KnockoutScreen.Template.Create().Require<KnockOutEndWindow>();
        window.Open(RunResult.KnockSecondPlace);
        yield return Wait.RealSeconds(3f);
        window.Open(RunResult.Win);
        yield return Expect(() => SceneDirector.Current!.Index == 1, "collecting leads to the menu");
        Check(Time.Scale == 1f, "the menu is not frozen");
        Announce("In the menu");
    }
}
