/*
 * Posts police cars in a booted race and checks where they stand, how they answer contact with the
 * bike, and how the arrest panel and the scripted chaser end their work. PostPolice does the
 * shared set-up and hands back the car factory's list. The tests of settings and resolvers need no
 * race: they build those objects directly, and read the logged complaints through TakeErrors.
 */
using Torvanne.Content.Templates;
using Torvanne.Content.Ui;

namespace Torvanne.Tests.Game.World;

public sealed class PoliceTests : BootedGameTest
{
    [Fact]
    public void TheFactoryPostsCarsOnAlternateSidesAndTheSecondAgainstTheTraffic()
    {
        var cars = PostPolice(2);

        // The second car stands 600 m beyond the first on the other side. A yaw of 20 faces mostly
        // along +Z, the way the bike rides, while -140 has a negative Z part and so faces the
        // oncoming way.
        Assert.Equal([(-5.75f, 500f, 20f), (5.75f, 1100f, -140f)], cars.Select(PlaceOf));
        Assert.All(cars, car => Assert.Equal((875f, "Patrol"), (car.rb.Mass, car.Require<Car>().Name)));

        // Z is taken relative to the bike and rounded, so the little way the bike has rolled since
        // the posting does not matter.
        static (float, float, float) PlaceOf(CarControl car) =>
            (car.Position.X, MathF.Round(car.Position.Z - Bike.Position.Z), MathF.Round(car.Yaw));
    }

    [Fact]
    public void ATouchHoldsACarBackUntilTheBikeIsAwayAndALongShoveMakesItBrake()
    {
        var car = PostPolice(1)[0];
        var police = car.Require<Police>();
        RunFrames(2);
        // Two frames let the car start its routines. They are stopped here so that the flag and
        // the brake answer to the contacts made by hand below.
        car.StopAllRoutines();
        car.Position = Bike.Position + new Vector3(-6f, 0f, -3f);
        var touch = new Contact(Bike.Require<Collider>(), default, default, new ContactPoint(Bike.Position, Vector3.UnitZ));

        police.OnContact(touch);
        Assert.True(car.police_slow_down);
        // The brake is read before each contact, so it must still be off after 24 of them. Step 25
        // skips the check, which leaves either the 25th or the 26th contact free to set it.
        for (var step = 0; step < 26; step++)
        {
            Assert.False(police.Brake && step < 25);
            police.OnContactStay(touch);
        }

        Assert.True(police.Brake);
        // Dropping 30 m further back ends the contact. The hold and the brake then lapse within
        // 0.6 s, and a catch-up boost above 1 takes over until it settles at exactly 1.
        car.Position = car.Position.AddZ(-30f);
        RunSeconds(0.6f);
        Assert.False(police.Brake || car.police_slow_down);
        Assert.InRange(car.PoliceBoost, 1.01f, 3f);
        RunSeconds(3f);
        Assert.Equal(1f, car.PoliceBoost);
    }

    [Fact]
    public void TheArrestPanelClosesAlsoWithItsIndicatorSwitchedOff()
    {
        var police = PostPolice(1)[0];
        var standing = SceneObject.Create("Standing");
        standing.Position = police.Position.AddX(10f);
        var (arrest, bar) = (standing.Add(new Arrest()), SceneObject.Create("Hud").AsCanvas().ArrestBar());
        arrest.Construct(ObjectsPool.Find()!.CarFactory, standing.Add(new Body { IsKinematic = true }));
        bar.Construct(arrest);
        RunSeconds(1f);
        // The indicator's object is inactive while the panel is open, so the closing checked below
        // cannot depend on anything that the indicator runs.
        Assert.True(bar._arrestField.Active && !bar._indicator.Owner.Active);

        standing.Position = standing.Position.AddX(20f);
        RunSeconds(0.6f);
        Assert.False(bar._arrestField.Active);
    }

    [Fact]
    public void TheScriptedCarChasesTheBikeOfTheMomentAndStopsWhenItIsGone()
    {
        BootToRace(level: 1);
        var bike = SceneObject.Create("Bike of the moment");
        bike.Position = Bike.Position;
        bike.Add(new Body { IsKinematic = true, Velocity = Vector3.UnitZ * 30f });
        // Registering makes this object the one to chase, in place of the bike that the race was
        // booted with.
        ObjectsPool.Find()!.RegisterPlayer(bike);
        var post = bike.Position.AddZ(-60f);
        var boss = PoliceTemplates.Boss.Create(post, Quaternion.Identity);
        RunSeconds(3f);
        Assert.True(boss.Position.Z > post.Z + 20f, $"The scripted car only reached {boss.Position.Z - post.Z} m");

        bike.Destroy();
        // The destruction gets two frames to be noticed before the resting place is noted. After
        // that, up to 1 m of rolling out is allowed.
        RunFrames(2);
        var left = boss.Position;
        RunSeconds(0.5f);
        Assert.InRange(Vector3.Distance(left, boss.Position), 0f, 1f);
    }

    /// <summary>
    /// A row's start level is inclusive: 2 still takes the row from 0, 3 takes its own, and 998
    /// stays on that row because the next begins at 999.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    [InlineData(998, 3)]
    [InlineData(1001, 999)]
    public void APoliceLevelTakesTheLastRowThatItHasReached(int level, int startLevel) =>
        Assert.Equal(startLevel, new PoliceSettingsList().GetPoliceSettings(level).StartLevel);

    [Fact]
    public void UnknownLevelsAndIdsFallBackToARowAndAModelAndSaySo()
    {
        var settings = new PoliceSettingsList();
        Assert.Equal(0, settings.GetPoliceSettings(-1).StartLevel);
        Assert.Equal(PoliceCarIndex.Interceptor, new PoliceCarResolverPolicyByIndex(new PoliceSettings(5, 0, 1f, 1f, 1f, 1)).GetCarIndex());
        // A mode outside the enum throws, unlike an unknown level or ID, which falls back to a row
        // or a model and logs an error.
        Assert.Throws<ArgumentOutOfRangeException>(() => new PoliceModeCarResolver((PoliceMode)3).GetCarIndex());

        Assert.Equal(
            ["Can't find settings for policeLevelIndex -1. Returned zero element", "Can't find car for settings.ID 5. Returned last element"],
            TakeErrors());
        Assert.Equal(
            "ID = 1, StartLevel = 3, PoliceMassCoeff = 1250, PolicePowerCoeff = 0.33, PoliceDamageImpulseMax = 10, AIDifficulty = 2",
            settings.GetPoliceSettings(3).ToString());
    }

    [Fact]
    public void TheRivalPoliciesDrawFromTheirOwnSets()
    {
        Assert.Equal([0, 2, 6, 8], Drawn(new GroupCarResolver(6)));
        Assert.Equal([1, 3, 4, 5, 7, 11, 13, 16, 18], Drawn(new GroupCarResolver(GroupCarResolver.MonsterTruckID)));
        Assert.Equal([0, 2], Drawn(new UniquleRivalCarResolver(1, 3)));
        Assert.Equal([9], Drawn(new ResolverPolicyMixer(new IdentityCarResolver(4), new IdentityCarResolver(9), 1f)));

        static int[] Drawn(ICarResolverPolicy policy) =>
            [.. Enumerable.Range(0, 300).Select(_ => policy.GetCarIndex()).Distinct().Order()];
    }

    private static List<CarControl> PostPolice(int count)
    {
        BootToRace(level: 1);
        Service<IGameFactory>().GameHud!.Active = false;
        RunSeconds(0.5f);
        var hub = ObjectsPool.Find()!;
        new PoliceFactory(hub).CreatePoliceCars(count, Bike);
        return hub.CarFactory.Police;
    }
}
