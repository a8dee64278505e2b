/*
 * Tests the arrest bar against a stopwatch, then the chase of the scripted car, in a single race.
 * Perform sets the police parameters before it joins the race, pins the bike with Hold, and wires
 * an Arrest and its visualiser by hand. Releasing the bike has to close the bar before ShowBoss
 * brings in the second car.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>The bike is held beside a police car until it is arrested; then the scripted police car comes after it.</summary>
internal sealed class ArrestStage : OlderRunStage
{
    public override string Progress => """{"Progress":{"Level":1}}""";

    protected override IEnumerator<Wait> Perform()
    {
        FirebaseParameters.ArrestBarEnable = true;
        FirebaseParameters.EndlessConfig.PoliceSpawnDistanceFromPlayer = 9f;
        yield return Wait.For(JoinRace(police: 1));
        Hold(isHeld: true);
        ((RunLevelService)Service<IRunLevelService>()).InitPolice(Player);
        // Single also insists that the race holds exactly one police car, and throws otherwise.
        var police = Hub.CarFactory.Police.Single();

        // Parked for good, and clear of the far carriageway's traffic.
        police.StopAllRoutines();
        (police.Position, police.Owner.Euler) = (police.Position with { X = 4.5f }, Vector3.UnitY * -20f);

        // The counter tells a single arrest from a repeated one, which a flag could not.
        var (arrest, arrests) = (Player.Add(new Arrest()), 0);
        arrest.Construct(Hub.CarFactory, Player.Require<Body>());
        arrest.Happened += () => arrests++;
        var bar = CreateHud().RequireInChildren<ArrestVisualiser>();
        bar.Construct(arrest);

        // At ten seconds for a full bar, six give 0.6, and the check allows 0.05 either way. The
        // next wait takes the total past ten.
        yield return Wait.Seconds(6f);
        Check(bar._amountFiller.Fill is > 0.55f and < 0.65f && arrests == 0, "six seconds fill six tenths of the bar");
        yield return Show("The bar fills");
        yield return Wait.Seconds(4.5f);
        Check(arrests == 1 && bar._amountFiller.Fill == 1f, "the arrest happens once, after ten seconds");
        yield return Show("Arrested");

        Hold(isHeld: false);
        yield return Expect(() => !bar._arrestField.Active, "the bar closes when the bike rides off", limitSeconds: 9f);
        yield return Wait.For(ShowBoss());
        Announce("All shown");
    }

    private static void Hold(bool isHeld)
    {
        // Velocity is zeroed both ways, so the bike starts from rest when it is released. Physics
        // and controls switch together: a held bike is kinematic and ignores its CarControl.
        var body = Player.Require<Body>();
        (body.Velocity, body.IsKinematic, Player.Require<CarControl>().Enabled) = (Vector3.Zero, isHeld, !isHeld);
    }

    private static IEnumerator<Wait> ShowBoss()
    {
        // The car starts 60 m behind the bike and has 15 seconds to come within 8 m.
        var boss = PoliceTemplates.Boss.Create(Player.Position.AddZ(-60f), Quaternion.Identity).Require<Boss_Pollice>();
        yield return Expect(() => Vector3.Distance(boss.Position, Player.Position) < 8f, "the scripted car catches up", 15f);
        Check(boss._sirene[0].IsPlaying, "its siren is on");
    }
}
