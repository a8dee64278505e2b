/*
 * Runs boosters and gems in a booted game and checks their effects. The timed tests stand the bike
 * on a start line, set a booster through the static members of BoosterManager, let simulated
 * seconds pass and read the effect back. The gem tests instead drive trigger calls, the coin
 * counter or a spawned segment. The active booster is static state, so Dispose clears it before
 * the next test.
 */
using Torvanne.Content.Ui;
using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Tests.Game.Economy;

public sealed class BoosterTests : BootedGameTest
{
    /// <summary>
    /// Looked up on each use, so it follows the bike of the latest boot.
    /// </summary>
    private static Health Health => Bike.Require<Health>();

    public override void Dispose()
    {
        SetBoosterToGame(BoosterType.Nothing);
        base.Dispose();
    }

    [Fact]
    public void UnreadableCountsStartAgainAndAnUnlockedBoosterIsFreeOnlyOnce()
    {
        // The cut-off JSON must be stored before the manager is added, since adding it reads the
        // counts and sets the broken text aside.
        Prefs.SetString(BoostersDataManager.Key, "{\"BoostersData\":[{");
        var manager = AddManager();
        Assert.Equal("{\"BoostersData\":[{", TextSetAside());

        Prefs.SetInt("Progress", 8);
        Assert.False(BoosterIsActive(BoosterType.Shield));
        Prefs.SetInt("Progress", 9);
        Assert.Equal((true, false), (BoosterForFree(BoosterType.Shield), BoosterIsActive(BoosterType.FastAcceleration)));

        SetBoosterToGame(BoosterType.Shield);
        // Asking uses the shield up: the first call answers true and the second false.
        Assert.Equal((true, false), (ShieldBooster(), ShieldBooster()));

        manager.Owner.Destroy();
        AddManager();
        Assert.Null(ActiveBooster);
        Assert.False(BoosterForFree(BoosterType.Shield));
    }

    [Fact]
    public void ASpeedBoostFadesByATenthEveryFiveSeconds()
    {
        StandOnTheStartLineWith(BoosterType.SpeedBoost);
        Assert.Equal(2f, SpeedBooster);

        // The checks avoid the five-second marks: 7 s shows 1.8, and 48 s in all have brought the
        // factor down to 1.
        RunSeconds(7f);
        Assert.Equal(1.8f, SpeedBooster, 0.001f);

        RunSeconds(41f);
        Assert.Equal((1f, BoosterInfo.WorkStyle.Limited), (SpeedBooster, ActiveBooster!.WorkType));
    }

    [Fact]
    public void LastChanceProtectsForFiveSecondsOnceHealthIsBelowAHalf()
    {
        StandOnTheStartLineWith(BoosterType.LastChance);
        RunSeconds(3f);
        Assert.False(ShieldBooster());

        // A loss of 0.6 leaves health at 0.4. Protection holds at 4.5 s, also when asked twice,
        // and has ended at 5.5 s.
        Health.MinusPercent(0.6f);
        RunSeconds(4.5f);
        Assert.True(ShieldBooster() && ShieldBooster());

        RunSeconds(1f);
        Assert.False(ShieldBooster());
    }

    [Fact]
    public void RiskTakerCostsHalfTheHealthAndRepairsMendUntilAnotherBoosterTakesOver()
    {
        StandOnTheStartLineWith(BoosterType.RiskTaker);
        Assert.Equal((0.5f, 3f), (Health.Value, OvertakeBonus));

        SetBoosterToGame(BoosterType.Repairs);
        RunSeconds(4f);
        // Repairs start from the 0.5 that RiskTaker left, so changing boosters doesn't give the
        // health back; four seconds add 0.1.
        Assert.Equal(0.6f, Health.Value, 0.001f);

        SetBoosterToGame(BoosterType.StuddedTires);
        RunSeconds(4f);
        Assert.Equal(0.6f, Health.Value, 0.001f);
    }

    [Theory]
    [InlineData(150f, 0f)]
    [InlineData(40f, 0.2f)]
    [InlineData(10f, 0.8f)]
    public void PickupsOfferTimeAsItRunsOutAndNeverTheActiveBooster(float secondsLeft, float timeShare)
    {
        Rng.Seed(1);
        var drawn = Enumerable.Range(0, 2000).Select(_ => BoosterDraw.Next(secondsLeft, BoosterType.Shield)).ToList();

        Assert.DoesNotContain(BoosterType.Shield, drawn);
        Assert.Equal(timeShare, drawn.Count(type => type == BoosterType.AddTime) / 2000f, 0.06f);
    }

    [Fact]
    public void AGemCountsOnceALifeAndOnlyForThePlayer()
    {
        StandOnTheStartLineWith(BoosterType.Nothing);
        var root = SceneObject.Create("Gem");
        var sparkle = root.Add(new ParticleEmitter { Loops = false });
        var gem = root.Add(new Diamond { _gemObjSprite = root.Add(new MeshView()), _effect = sparkle });
        RunFrames();

        // The rival's touch must neither count nor use the gem up, as the player still collects it
        // in the first life.
        gem.OnTriggerEntered(Service<IGameFactory>().Rival!.Require<Collider>());
        Assert.Equal(0, CoinCounter.TotalCount);

        for (var life = 1; life <= 2; life++)
        {
            root.Active = true;
            gem.OnTriggerEntered(Bike.Require<Collider>());
            gem.OnTriggerEntered(Bike.Require<Collider>());
            Assert.Equal(life, CoinCounter.TotalCount);
            // Waits for the gem to switch itself off, so that setting Active in the next round
            // really starts a new life.
            RunUntil(() => !root.Active);
        }
    }

    /// <summary>
    /// Seven gems plus 25 percent make 8.75, rounded to 9, and 70 becomes 87.5, rounded to the even
    /// 88. Three plus 50 percent make 4.5, rounded to the even 4, while the reward is exactly 45.
    /// </summary>
    [Theory]
    [InlineData(7, 25, 9, 88)]
    [InlineData(3, 50, 4, 45)]
    public void AShareOnTheRunsGemsRoundsBothTotalsWithHalvesToEven(int gems, int percent, int count, int reward)
    {
        StandOnTheStartLineWith(BoosterType.Nothing);
        var counter = Bike.Require<CoinCounter>();
        for (var gem = 0; gem < gems; gem++)
            counter.Collect();

        var before = CoinCounter.TotalReward;
        Assert.Equal(gems * 10, before);
        counter.Multiply(percent);

        Assert.Equal((count, reward, before), (CoinCounter.TotalCount, CoinCounter.TotalReward, CoinCounter.LastReward));
    }

    [Fact]
    public void InAnEndlessRunArmourWearsOffAfterThirtySeconds()
    {
        StandOnTheStartLineWith(BoosterType.Nothing);
        SceneObject.Create("Endless").Add(new EndlessManager()).SetAccidentAsCurrent(new Accident());
        SetBoosterToGame(BoosterType.Armored);

        // The two checks enclose the end: the armour is still there at 30.5 s and gone at 31.5 s.
        RunSeconds(30.5f);
        Assert.Equal(0.5f, ArmorBooster);
        RunSeconds(1f);
        Assert.Null(ActiveBooster);
    }

    [Fact]
    public void ACoinSegmentLaysGemsThatARiderCollects()
    {
        BootToRace(level: 1);
        var spawner = Service<IGameFactory>().EnemySpawner;
        RunSeconds(1f);
        spawner.GenerateCoin(true);
        RunUntil(() => spawner.ActiveUnits.Any(unit => unit is Diamond));

        // Sets the bike 8 units short of a gem along Z, so that it rides into it. The wait ends at
        // the first gem, hence a single price below.
        Bike.Position = spawner.ActiveUnits.First(unit => unit is Diamond).Position - Vector3.UnitZ * 8f;
        RunUntil(() => CoinCounter.TotalCount > 0);

        Assert.Equal(FirebaseParameters.DiamondPrice, CoinCounter.TotalReward);
    }

    [Fact]
    public void TheIconHidesWhileThePlayerIsDown()
    {
        StandOnTheStartLineWith(BoosterType.Nothing);
        BoosterIcon.AddToHud(SceneObject.Create("Hud").AsCanvas());
        SetBoosterToGame(BoosterType.Shield);
        var icon = SceneTree.Require<BoosterIcoRenderer>();

        // The flag is cleared before the result is passed in by hand; the icon then has a second
        // to shrink to nothing.
        Service<IGameService>().PlayerAlive = false;
        icon.Waiter(Torvanne.Old.Modes.GameResult.CarTrashed);
        RunSeconds(1f);
        Assert.Equal(0f, icon._ICO.Owner.Scale.X);

        Service<IGameService>().PlayerAlive = true;
        RunSeconds(1f);
        Assert.True(icon._ICO.Owner.Scale.X > 0f);
    }

    private static BoosterManager AddManager() => SceneObject.Create("Boosters").Add(new BoosterManager());

    /// <summary>The first drag start waits for the player, so nothing happens to the bike by itself.</summary>
    private static void StandOnTheStartLineWith(BoosterType type)
    {
        BootToRace(level: 2);
        AddManager();
        SetBoosterToGame(type);
    }
}
