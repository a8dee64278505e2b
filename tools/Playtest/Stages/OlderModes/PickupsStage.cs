using Torvanne.Content.Templates;
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Playtest.Stages;

/// <summary>Lays gems and then each booster in the bike's lane, and checks what they do to it.</summary>
internal sealed class PickupsStage : OpenRoadStage
{
    private const float AheadMetres = 70f;
    private const float InViewMetres = 14f;
    private const int Gems = 5;

    protected override IEnumerator<Wait> Ride()
    {
        BoosterIcon.AddToHud(Hud);
        yield return Wait.Seconds(4f);
        var gems = Enumerable.Range(0, Gems)
            .Select(i => PlaceAhead(Pickups.Gem, AheadMetres + 10f * i, Player.Position.X))
            .ToList();
        yield return Approach(gems[1], 0f);
        Announce("Gems");
        yield return Expect(() => gems.TrueForAll(gem => !gem.Active), "the gems are gone");
        Check(CoinCounter.TotalCount == Gems, "each gem counts once");

        yield return Wait.For(Take(BoosterType.Shield));
        Check(ShieldBooster() && !ShieldBooster(), "the shield absorbs one hit");
        yield return Wait.For(Take(BoosterType.StuddedTires));
        Check(FrictionBooster > 1f, "studded tyres grip");
        yield return Wait.For(Take(BoosterType.DriftMaster));
        Check(DriftMasterBooster < 1f, "the drift master slides");

        yield return Wait.For(TakeHealthBoosters());
        yield return Wait.For(TakeSpeedBoosters());

        var secondsLeft = GameModeRallyGate.Timer;
        yield return Wait.For(Take(BoosterType.AddTime));
        Check(GameModeRallyGate.Timer > secondsLeft, "the timer gains time");
        Announce("All picked up");
    }

    private IEnumerator<Wait> TakeHealthBoosters()
    {
        yield return Wait.For(Take(BoosterType.RiskTaker));
        Check(Health.Value == 0.5f && OvertakeBonus == 3f, "the risk taker pays triple for half the health");
        yield return Wait.For(Take(BoosterType.LastChance));
        Health.MinusPercent(0.2f);
        yield return Expect(ShieldBooster, "the last chance protects a badly damaged bike", limitSeconds: 2f);
        yield return Wait.For(Take(BoosterType.Repairs));
        yield return Expect(() => Health.Value > 0.32f, "repairs mend the bike", limitSeconds: 2f);
        yield return Wait.For(Take(BoosterType.Hp));
        Check(Health.Value > 0.8f, "the kit heals by half");
    }

    private IEnumerator<Wait> TakeSpeedBoosters()
    {
        var (body, plainHealth) = (Player.Require<Body>(), Health.Max);
        yield return Wait.For(Take(BoosterType.Armored));
        Check(Health.Max > plainHealth, "armour raises the health");

        foreach (var type in new[] { BoosterType.FastAcceleration, BoosterType.SpeedBoost })
        {
            var speed = body.Velocity.Z;
            yield return Wait.For(Take(type));
            yield return Expect(() => body.Velocity.Z > speed + 5f, $"{type} speeds the bike up", limitSeconds: 5f);
        }
    }

    private IEnumerator<Wait> Take(BoosterType type)
    {
        var pickup = PlaceAhead(Pickups.Booster, AheadMetres, Player.Position.X).Require<BoosterBonus>();
        pickup.Hold(type);
        yield return Approach(pickup.Owner, InViewMetres);
        Announce($"Booster {type}");
        yield return Expect(() => !pickup._obj.Owner.Active, $"the bike takes {type}", limitSeconds: 2f);
    }
}
