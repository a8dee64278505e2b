/*
 * Checks how the trailer's safe loses gems to knocks and to damage of the bike that tows it, and
 * how models, tickets, spray and dropped gems follow. Hitch puts a filled trailer behind the
 * player's bike and returns its safe. Knock hands a made-up contact to the safe's receiver, so the
 * impulse is exact and no collision has to be staged.
 */
namespace Torvanne.Tests.Game.Modes;

public sealed class HeistSafeTests : OlderRaceTest
{
    /// <summary>
    /// Both bodies knock equally hard, yet an odd loss of 7 can't be two equal charges: only the
    /// rival's counts. An impulse of 5750 costs 40, but a safe of 510 gives up just 10 to stay at
    /// 500, while the event still reports 40.
    /// </summary>
    [Theory]
    [InlineData(5000, 1000f, 4993, 7)]
    [InlineData(5000, 300f, 5000, 0)]
    [InlineData(510, 5750f, 500, 40)]
    [InlineData(500, 5750f, 500, 0)]
    public void AKnockAboveTheThresholdCostsGemsDownToTheMinimum(int filling, float impulse, int left, int reported)
    {
        var (safe, losses) = (Hitch(filling), 0);
        safe.GemsLossed += (loss, _) => losses += loss;

        Knock(safe, PlayersBody, impulse);
        Knock(safe, RivalsBody, impulse);

        Assert.Equal((left, reported), (safe.CurrentGems, losses));
    }

    [Fact]
    public void HalfTheGemsGoneHidesHalfTheModelsAndHalvesTheTickets()
    {
        var safe = Hitch(5000);

        // The extra half gem keeps float error from tipping the loss below 2500.
        Knock(safe, RivalsBody, 2500.5f * safe.ImpulseForLossGem);

        Assert.Equal(6, safe.TicketCount);
        // Counting stops at the first visible model, so the five hidden ones must be the first
        // five.
        Assert.Equal(5, safe.Require<GemAmountPresenter>()._gems.TakeWhile(gem => !gem.Active).Count());
    }

    [Fact]
    public void DamageCostsFiveGemsAPointAndTheSprayStopsAgain()
    {
        var safe = Hitch(5000);
        var spray = safe.Require<GemGeneratorRigidbody>()._gemPFX;

        Bike.Require<Health>().ApplyDamage(3f);
        Assert.Equal((4985, true), (safe.CurrentGems, spray.IsEmitting));

        RunUntil(() => !spray.IsEmitting);
    }

    /// <summary>
    /// Charged are 3 + 3 + 2 = 8 points at five gems each; the percentage loss and the healing in
    /// between must cost nothing.
    /// </summary>
    [Fact]
    public void EarlierDamageIsNeverChargedAgain()
    {
        var (safe, health) = (Hitch(5000), Bike.Require<Health>());

        health.ApplyDamage(3f);
        health.ApplyDamage(3f);
        health.MinusPercent(0.5f);
        health.Heal(1f);
        health.ApplyDamage(2f);

        Assert.Equal(5000 - 8 * 5, safe.CurrentGems);
    }

    /// <summary>
    /// A loss of 17 holds three whole fives; a loss of 2 holds none and still drops one gem.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(17, 3)]
    public void OneSolidGemDropsForEveryFiveLost(int loss, int dropped)
    {
        var generator = Hitch(5000).Require<GemGeneratorRigidbody>();

        generator.StartRoutine(generator.StartGenerateRigidbodies(loss));
        RunSeconds(1.5f);

        Assert.Equal(dropped, SceneTree.FindAll<Body>().Count(body => body.Owner.Name == generator._gemPrefab.Name));
    }

    private static Safe Hitch(int filling)
    {
        Hub.CarFactory.CreateTrailer(Bike, filling);
        RunFrames();
        return SceneTree.Require<Safe>();
    }

    private static void Knock(Safe safe, Collider other, float impulse) =>
        safe._impactReceiver.OnContact(new Contact(other, Vector3.UnitX * impulse, Vector3.Zero, []));
}
