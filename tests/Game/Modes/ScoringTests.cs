/*
 * Checks the coins paid for overtakes and near misses, the length of their streaks and the push
 * that an overtake gives. The constructor boots a level 2 race for each test. Car spawns a car and
 * returns its collider, which Overtake and MissNarrowly hand straight to the trigger callbacks of
 * the bike, so no physics contact is needed. Results are read from the reward service, the streak
 * chains or the body's speed.
 */
namespace Torvanne.Tests.Game.Modes;

/// <summary>The bike waits on the first start line while cars are carried through its triggers by hand.</summary>
public sealed class ScoringTests : BootedGameTest
{
    private const float BesideTheRoadMetres = 4.5f;

    public ScoringTests()
    {
        BootToRace(level: 2);
        // Overtakes do not count without control, so it is granted here although the countdown is
        // still running.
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

        // The streak's window is 3 s, so this wait lets it run out and the next overtake pays 5
        // again.
        RunSeconds(3.1f);
        Overtake(Car(Direction.Forward));

        // Four overtakes pay 5, four pay 10 and two pay 15; the eleventh starts a new streak at 5.
        // The fifteenth is the fifth of that streak and pays 10, and the one after the wait pays
        // 5, 125 coins in all.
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
        // At x = -3 the car is across the road from the default 4.5, so only the very first call
        // of the four pays.
        Overtake(Car(Direction.Forward, x: -3f));

        Assert.Equal(5, Pot);
    }

    [Fact]
    public void NoOvertakeCountsWithoutControlOrAfterACrashAndTheCarIsLeftToCountLater()
    {
        var (car, trigger) = (Car(Direction.Forward), Bike.Require<OvertakeRegister>()._triggerObserver);
        Service<IGameService>().ControllAllowed = false;
        // The callback is called directly because Overtake would carry the car away. A refused car
        // must not be marked as counted, or the same collider could not pay below.
        trigger.OnTriggerLeft(car);
        Assert.Equal(0, Pot);

        Service<IGameService>().ControllAllowed = true;
        trigger.OnTriggerLeft(car);
        Assert.Equal(5, Pot);

        // Without the death's own loss of control, as for the rival, whose detector feeds its push.
        Bike.Require<MotoDeath>().Die();
        Service<IGameService>().ControllAllowed = true;
        // A new car is used, since the first has already scored and would pay nothing even with
        // the rider alive.
        trigger.OnTriggerLeft(Car(Direction.Forward));
        Assert.Equal(5, Pot);
    }

    [Fact]
    public void ANearMissPaysOnceHoweverManyCollidersLeaveAndNeitherAfterAHitNorAfterADeath()
    {
        for (var i = 0; i < 4; i++)
            MissNarrowly(seconds: 0.2f);
        Assert.Equal(50 + 75 + 100 + 125, Pot);

        // The car leaves 0.6 s after it entered, too late to be a near miss, while 0.2 s was quick
        // enough above.
        MissNarrowly(seconds: 0.6f);
        MissNarrowly(seconds: 0.2f, meanwhile: () => NearMisses.Cancel(Vector3.One));
        // The death comes last because the bike stays dead, and nothing after it would show why no
        // coins came.
        MissNarrowly(seconds: 0.2f, meanwhile: Bike.Require<MotoDeath>().Die);
        Assert.Equal(50 + 75 + 100 + 125, Pot);
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 5f)]
    public void AStreakLastsItsWindowAfterTheLastEventAndNoLonger(bool overtakes, float windowSeconds)
    {
        StreakChain chain = overtakes ? Bike.Require<OvertakeChain>() : Bike.Require<NearMissChain>();
        // NaN stands for "not yet", as zero could be a real time.
        var (counted, ended) = (float.NaN, float.NaN);
        if (chain is OvertakeChain overtake)
            overtake.Overtake += () => counted = Time.Now;
        else
            ((NearMissChain)chain).NearMiss += () => counted = Time.Now;
        chain.StreakEnded += () => ended = Time.Now;

        Score();
        RunSeconds(windowSeconds - 0.5f);
        Score();
        // Comparing tuples goes through float.Equals, which takes NaN as equal to NaN, so this
        // proves that the streak has not ended.
        Assert.Equal((2, float.NaN), (chain.Streak, ended));

        RunUntil(() => !float.IsNaN(ended));
        // The window counts from the second event. With overtakes at 0 s and about 2.5 s, the
        // streak ends near 5.5 s and not at 3 s.
        Assert.Equal(windowSeconds, ended - counted, 0.02f);

        void Score()
        {
            if (overtakes)
                Overtake(Car(Direction.Forward));
            else
                MissNarrowly(seconds: 0.2f);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(60f)]
    public void EveryOvertakeGivesTheBikeAShortPush(float metresPerSecond)
    {
        SceneTree.Require<DragRace>().StopDragRace();
        RunSeconds(4f);
        var body = Bike.Require<Body>();
        if (metresPerSecond > 0f)
        {
            InputQueue.SetButton(Buttons.Tap, down: true);
            body.Velocity = Vector3.UnitZ * metresPerSecond;
            RunSeconds(2f);
        }

        // The second push runs again on the steps of the first, which must have started over.
        var gains = new float[2];
        for (var i = 0; i < gains.Length; i++)
        {
            var before = SpeedGainedIn(0.3f);
            Bike.Require<OvertakeRegister>()._triggerObserver.OnTriggerLeft(Car(Direction.Forward));
            var pushed = SpeedGainedIn(0.3f);
            // The bike may gain or lose speed without a push, so the mean of the stretches before
            // and after is taken off. Each measurement moves the game on by 0.3 s, so they must
            // run in this order.
            gains[i] = pushed - ((before + SpeedGainedIn(0.3f)) / 2f);
        }

        // Five metres a second spread over a sine of the share of 0.18 s gone, a step of 0.02 s at a time. Nine steps
        // fall a float's width short of 0.18 s, so the push takes a tenth, at a sine of 10/9 radian.
        var expected = 0f;
        for (var step = 1; step <= 10; step++)
            expected += 5f * MathF.Sin(step / 9f) / 9f;
        // The sum comes to about 3.03 m/s, and the same gain is asked of a standing bike and a
        // fast one.
        Assert.All(gains, gain => Assert.Equal(expected, gain, 0.25f));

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

    /// <summary>
    /// An overtake is paid within the callback itself; the frames afterwards only let the game go
    /// on with the car moved ahead.
    /// </summary>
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
        // A car can leave with several colliders, so the second exit must not pay again.
        NearMisses._exitObserver.OnTriggerLeft(car);
        // A near miss is not yet paid when the exit callback returns. A hit or a death that comes
        // here, before the next frames, can still take it back.
        meanwhile?.Invoke();
        car.GetInParents<CarEnemy>()!.Position = Bike.Position.AddZ(-20f);
        RunFrames(5);
    }
}
