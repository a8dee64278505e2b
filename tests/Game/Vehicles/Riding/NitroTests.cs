/*
 * Follows nitro from the tap that starts it to the meter it drains, the effects it lights and the
 * mission events it sends. Tests start it with a double tap where the input matters and with a
 * direct call to the meter where it does not, after filling the meter, since an empty one cannot
 * begin. Those about missions first replace the global mission list with goals that record what
 * they hear, and then compare counts.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class NitroTests : RidingTest
{
    [Fact]
    public void OnlyAQuickDoubleTapFiresNitroAndAReleaseOrAnEmptyMeterEndsIt()
    {
        RideAlone();
        Meter.FillMax();
        var full = Meter.CurrentCount;
        TapTwice(pauseSeconds: 0.4f);
        Assert.False(Meter.IsActive);

        // Keeps the last slow tap from pairing with the first tap of the next try.
        RunSeconds(0.5f);
        TapTwice();
        RunSeconds(0.5f);
        Meter.Add(1f);
        Assert.Equal((true, 3f, NitroState.Full), (Meter.IsActive, Control.nitro_boost, Meter.NitroStateControl.StartNitroState));
        // The meter burns one unit a second, and the unit added while nitro ran has not counted.
        Assert.Equal(full - 0.5f, Meter.CurrentCount, tolerance: 0.03f);

        Hold(false);
        RunFrames();
        Assert.Equal((false, 1f), (Meter.IsActive, Control.nitro_boost));

        TapTwice();
        // At one unit a second, this many seconds empty a full meter while the button stays down.
        RunSeconds(full);
        Assert.False(Meter.IsActive || Meter.CanBegin);
        Meter.Add(3f);
        // Once nitro is over, added units count again: 3 in a meter of 10.
        Assert.Equal(0.3f, Meter.NormalizedCount, tolerance: 0.02f);
    }

    [Fact]
    public void StartingAndStoppingTheFirstNitrosOfARaceBuildsNothing()
    {
        RideAlone();
        Hold(true);
        RunSeconds(1f);

        // The first use lights the streaks of a full meter; the second, from a meter filled to 60 %, the partial trails.
        var (allocated, states) = (new long[2], new NitroState[2]);
        Meter.FillMax();
        var capacity = Meter.CurrentCount;
        foreach (var use in (int[])[0, 1])
        {
            // Undoes the larger capacity before filling, so that each use starts from the same
            // count.
            Meter.SetMaxCount(capacity);
            Meter.FillMax();
            // Raising the capacity after the fill leaves the count alone: 10 units in a meter of
            // 16.7 make 60 %.
            if (use == 1)
                Meter.SetMaxCount(capacity / 0.6f);

            // Everything up to the second reading is measured, so nothing that allocates on this
            // thread may be added in between, not even an assert.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Meter.Begin();
            states[use] = Meter.NitroStateControl.StartNitroState;
            Meter.Stop();
            allocated[use] = GC.GetAllocatedBytesForCurrentThread() - before;
            RunSeconds(0.5f);
        }

        Assert.Equal([0L, 0L], allocated);
        Assert.Equal([NitroState.Full, NitroState.Medium], states);
    }

    [Fact]
    public void EveryNitroFromAFullMeterStreaksTheAirAheadUntilItStops()
    {
        RideAlone();
        Hold(true);
        var streaks = Bike.RequireInChildren<NitroWorldSpeedEffect>()._worldParticleEffect;
        var seen = new List<(bool Playing, float MetresAhead)>();
        // The second round shows that the effect can be played again after a stop.
        for (var use = 0; use < 2; use++)
        {
            Meter.FillMax();
            Meter.Begin();
            RunFrames(3);
            seen.Add((streaks.IsPlaying, streaks.Position.Z - Bike.Position.Z));
            Meter.Stop();
            RunFrames(2);
            // Only the playing state matters once stopped, so a fixed 0 stands in for the
            // distance.
            seen.Add((streaks.IsPlaying, 0f));
        }

        Assert.Equal([(true, 60f), (false, 0f), (true, 60f), (false, 0f)], seen.Select(s => (s.Playing, MathF.Round(s.MetresAhead))));
    }

    [Fact]
    public void EachUseIsCountedFromItsStartAndReportedOnce()
    {
        RideAlone();
        var (steps, distances) = (new Witness<UseNitroEvent>(), new Witness<UseNitroFewMetersEvent>());
        Witness.Listen(steps, distances);
        RunSeconds(8f);

        for (var use = 1; use <= 2; use++)
        {
            Meter.FillMax();
            TapTwice();
            RunSeconds(0.5f);
            Hold(false);
            RunSeconds(0.5f);
            // The release has already ended this use, so the extra stop must not report its
            // distance a second time.
            Meter.Stop();

            // Both lists keep growing over the two uses, so the limits grow with the number of
            // uses.
            Assert.InRange(steps.Heard.Count, use * 8, use * 11);
            Assert.Equal(use, distances.Heard.Count);
            Assert.InRange(distances.Heard[^1].Value, 5, 12);
        }
    }

    [Fact]
    public void AUseStoppedUnderThrottleCountsNoFurtherAndTheNextCountsAfresh()
    {
        RideAlone();
        var steps = new Witness<UseNitroEvent>();
        Witness.Listen(steps);
        RunSeconds(8f);
        Meter.FillMax();
        TapTwice();
        RunSeconds(0.3f);

        Meter.Stop();
        var counted = steps.Heard.Count;
        // The button is still down here, so counting must end with the nitro and not with the
        // throttle.
        RunSeconds(0.5f);
        Assert.InRange(counted, 4, 8);
        Assert.Equal(counted, steps.Heard.Count);

        Hold(false);
        RunSeconds(0.5f);
        Meter.FillMax();
        TapTwice();
        RunSeconds(0.3f);
        // The second use is held to the same range as the first, which fails if it carried on from
        // the earlier count or sent nothing.
        Assert.InRange(steps.Heard.Count - counted, 4, 8);
    }

    [Fact]
    public void OnlyThePlayersBikeChangesTheMissions()
    {
        RideWithRival();
        Hold(false);
        RunFrames();
        var (damage, throttle) = (new Witness<FullHpEvent>(), new Witness<OvertakingDistanceEvent>());
        var (nitro, nitroDistance) = (new Witness<UseNitroEvent>(), new Witness<UseNitroFewMetersEvent>());
        var reopened = new Witness<CrazyOvertakeEvent>();
        // Listening starts only after the throttle has been released and a frame has run, so that
        // these are not heard.
        Witness.Listen(damage, throttle, nitro, nitroDistance, reopened);

        RivalControl._nitro.FillMax();
        RivalControl._nitro.Begin();
        RivalControl.Require<Health>().ApplyDamage(10f);
        Assert.True(RivalControl.IsNitroRunning);
        RunSeconds(3f);
        Assert.Equal(0, damage.Heard.Count + throttle.Heard.Count + nitro.Heard.Count + nitroDistance.Heard.Count + reopened.Heard.Count);

        // The same kinds of event from the player must arrive, which shows that the silence before
        // was not due to goals that hear nothing.
        Bike.Require<Health>().ApplyDamage(10f);
        Hold(true);
        RunSeconds(1f);
        Assert.Single(damage.Heard);
        Assert.NotEmpty(throttle.Heard);

        // Opening the throttle anew breaks the row of overtakes.
        Assert.Equal(0, Assert.Single(reopened.Heard).Value);
    }

    /// <summary>
    /// The medium zone runs from 0.4 to 0.8, so 0.5 lies a quarter of the way in; the full zone
    /// runs from there to 1, so 0.9 is halfway. Exactly 0.4 still belongs to the low zone, as its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0f, NitroState.Empty, 0f)]
    [InlineData(0.4f, NitroState.Low, 1f)]
    [InlineData(0.5f, NitroState.Medium, 0.25f)]
    [InlineData(0.9f, NitroState.Full, 0.5f)]
    public void AZoneOfTheMeterHoldsItsUpperEndButNotItsLower(float fill, NitroState state, float shareOfZone)
    {
        var zones = new NitroStateControl();

        Assert.Equal(state, zones.GetCurrentState(fill));
        Assert.Equal(shareOfZone, zones.StatePercent(state, fill), tolerance: 0.001f);
    }

    private static class Witness
    {
        /// <summary>
        /// Puts all goals into one mission and makes it the ongoing one before it replaces the
        /// static list. Whatever list was there is dropped, so call this after the ride has started
        /// and once per test.
        /// </summary>
        public static void Listen(params ComplitionCondition[] goals)
        {
            var missions = new MissionList([new Old._scripts.MissionsRoot.Mission { Name = "Witness", Conditions = [.. goals] }]);
            missions.Load();
            missions.SetOngoingMissionCount(1);
            MissionManager.MissionListStatic = missions;
        }
    }

    /// <summary>A goal that only notes what it is told.</summary>
    private sealed class Witness<T> : ComplitionCondition, Old._scripts.ShortRunWinConditions.Events.IEventHandler<T>
    {
        public List<T> Heard { get; } = [];

        public override string Desription => "";

        public void Handle(T missionEvent) => Heard.Add(missionEvent);

        /// <summary>
        /// All three calls fill the same list, so an expected count of zero also rules out failures
        /// and reach checks.
        /// </summary>
        public void Fail(T missionEvent) => Heard.Add(missionEvent);

        public void CanReach(T missionEvent) => Heard.Add(missionEvent);
    }
}
