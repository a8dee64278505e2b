namespace Torvanne.Tests.Game.Modes;

/// <summary>The bike waits on the first start line while cars are carried through its triggers by hand.</summary>
public sealed class ScoringTests : BootedGameTest
{
    private const float BesideTheRoadMetres = 4.5f;

    public ScoringTests()
    {
        BootToRace(level: 2);
        Service<IGameService>().ControllAllowed = true;
    }

    private static int Pot => Service<IRaceRewardService>().Coins;

    private static NearMissRegistrar NearMisses => Bike.Require<NearMissRegistrar>();

    [Fact]
    public void OvertakesPayMoreAlongAStreakThatEndsAtTenOrWithItsWindow()
    {
        var paid = new List<int>();
        Bike.Require<GameRewardCounter>().OvertakeRewardAdded += (coins, _) => paid.Add(coins);

        for (var i = 0; i < 15; i++)
            Overtake(Car(Direction.Forward));

        RunSeconds(3.1f);
        Overtake(Car(Direction.Forward));

        Assert.Equal([5, 5, 5, 5, 10, 10, 10, 10, 15, 15, 5, 5, 5, 5, 10, 5], paid);
        Assert.Equal(paid.Sum(), Pot);
    }

    [Fact]
    public void ACarScoresOnceAndOnlyInTheBikesOwnDirectionAndCarriageway()
    {
        var car = Car(Direction.Forward);
        Overtake(car);
        Overtake(car);
        Overtake(Car(Direction.Backward));
        Overtake(Car(Direction.Forward, x: -3f));

        Assert.Equal(5, Pot);
    }

    [Fact]
    public void ANearMissPaysOnceHoweverManyCollidersLeaveAndNeverAfterACrash()
    {
        for (var i = 0; i < 4; i++)
            MissNarrowly(seconds: 0.2f);
        Assert.Equal(50 + 75 + 100 + 125, Pot);

        MissNarrowly(seconds: 0.6f);
        MissNarrowly(seconds: 0.2f, meanwhile: () => NearMisses.Cancel(Vector3.One));
        Assert.Equal(50 + 75 + 100 + 125, Pot);
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 5f)]
    public void AStreakLastsItsWindowAfterTheLastEventAndNoLonger(bool overtakes, float windowSeconds)
    {
        StreakChain chain = overtakes ? Bike.Require<OvertakeChain>() : Bike.Require<NearMissChain>();
        var (counted, ended) = (float.NaN, float.NaN);
        if (chain is OvertakeChain overtake)
            overtake.Overtake += () => counted = Time.Now;
        else
            ((NearMissChain)chain).NearMiss += () => counted = Time.Now;
        chain.StreakEnded += () => ended = Time.Now;

        Score();
        RunSeconds(windowSeconds - 0.5f);
        Score();
        Assert.Equal((2, float.NaN), (chain.Streak, ended));

        RunUntil(() => !float.IsNaN(ended));
        Assert.Equal(windowSeconds, ended - counted, 0.02f);

        void Score()
        {
            if (overtakes)
                Overtake(Car(Direction.Forward));
            else
                MissNarrowly(seconds: 0.2f);
        }
    }

    [Fact]
    public void EveryOvertakeGivesTheBikeAShortPush()
    {
        SceneTree.Require<DragRace>().StopDragRace();
        RunSeconds(4f);
        var body = Bike.Require<Body>();

        var unpushed = SpeedGainedIn(0.3f);
        Bike.Require<OvertakeRegister>()._triggerObserver.OnTriggerLeft(Car(Direction.Forward));
        var pushed = SpeedGainedIn(0.3f);

        // Mass times 5, spread over a sine from 0 to 1 radian: about 2.3 m/s more.
        Assert.InRange(pushed - unpushed, 1.5f, 3f);

        float SpeedGainedIn(float seconds)
        {
            var before = body.Velocity.Z;
            RunSeconds(seconds);
            return body.Velocity.Z - before;
        }
    }

    private static Collider Car(Direction direction, float x = BesideTheRoadMetres)
    {
        var car = (CarEnemy)Service<IGameFactory>().EnemySpawner!.Spawn(Bike.Position.SetX(x).AddZ(60f), Quaternion.Identity)!;
        car.SetDirection(direction, 1f);
        car.Disable();
        return car.RequireInChildren<Collider>();
    }

    private static void Overtake(Collider car)
    {
        Bike.Require<OvertakeRegister>()._triggerObserver.OnTriggerLeft(car);
        car.Owner.Position += Vector3.UnitZ * 100f;
        RunFrames();
    }

    private static void MissNarrowly(float seconds, Action? meanwhile = null)
    {
        var car = Car(Direction.Backward, Bike.Position.X + 0.5f);
        NearMisses._enterObserver.OnTriggerEntered(car);
        RunSeconds(seconds);

        NearMisses._exitObserver.OnTriggerLeft(car);
        NearMisses._exitObserver.OnTriggerLeft(car);
        meanwhile?.Invoke();
        car.GetInParents<CarEnemy>()!.Position = Bike.Position.AddZ(-20f);
        RunFrames(5);
    }
}
