using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>Rides along a tight spawn table of the endless run, past ghosts, billboards and two gates.</summary>
internal sealed class EndlessRoadStage : OpenRoadStage
{
    private const int GateMetres = 700;

    private static readonly EndlessObjectCollection Table = new()
    {
        Rule =
        [
            new() { Type = EndlessObjectType.Gem, Distance = 91, Probability = 1f, XPosition = 2f },
            new() { Type = EndlessObjectType.Booster, Distance = 333, DistanceTreshold = 20, Probability = 1f, XPosition = 2f },
            new() { Type = EndlessObjectType.Gate, Distance = GateMetres + 1, Probability = 1f },
        ],
    };

    protected override IEnumerator<Wait> Ride()
    {
        var roadside = PlaceAhead(Billboards.Template, GateMetres - 20f, x: 11f);
        var covering = PlaceAhead(Billboards.Template, GateMetres - 60f);
        Level.Add(new EndlessGateSafeZoneCleaner { SayolloBanners = [.. SceneTree.FindAll<SayolloBannerActivator>()] });
        StartSpawning();
        BoosterIcon.AddToHud(Hud);

        foreach (var (name, caption) in new[] { ("Marlow", "A ghost"), ("You", "Your record"), ("Vesna", "The leader") })
        {
            var ghost = SceneTree.Require($"User_{name}");
            yield return Approach(ghost, 12f);
            Announce(caption);
        }

        Check(roadside.Active && !covering.Active, "only the billboard that covers the gate is gone");
        Check(!roadside.Child("Slot/Banner")!.Active, "the banner has no fill");
        yield return Wait.For(Pass("A time gate", gemPercent: 0));
        yield return Wait.For(Pass("A gem gate", gemPercent: Table.GateMultiplayer));
        Check(SceneTree.Find("User_Vesna") is null && SceneTree.FindAll<EndlessGate>().Count <= 2, "the road behind is cleared");
        Announce("Endless road done");
    }

    private static void StartSpawning()
    {
        Hub.Require<EndlessObjectFactory>().Construct(Level, Table);
        var creator = Hub.Require<EndlessObjectCreator>();
        creator.Construct(Player);
        creator.StartSpawn(Table);

        var ghosts = Hub.Require<OpponentVisualizer>();
        ghosts.Construct(Player, Level, playerRecordID: 0);
        ghosts.Visualize(
            player: new LeaderboardData { Rank = 2, Score = 380, Name = "You" },
            leader: new LeaderboardData { Rank = 1, Score = 520, Name = "Vesna" },
            others: [new LeaderboardData { Rank = 3, Score = 240, Name = "Marlow" }]);
    }

    private IEnumerator<Wait> Pass(string caption, int gemPercent)
    {
        var gate = SceneTree.FindAll<EndlessGate>().First(candidate => candidate.Position.Z > Player.Position.Z);
        yield return Approach(gate.Owner, 32f);
        Announce(caption);
        yield return Approach(gate.Owner, 4f);

        var (seconds, gems) = (GameModeRallyGate.Timer, CoinCounter.TotalReward);
        yield return Approach(gate.Owner, -8f);
        Check(GameModeRallyGate.Timer == seconds + FirebaseParameters.EndlessTimeAdditionOnGate, "the gate adds its time once");
        var raised = Maths.RoundToInt(gems * (1f + gemPercent / 100f));
        Check(gems > 0 && CoinCounter.TotalReward == raised, $"the gems grow by {gemPercent} %");
    }
}
