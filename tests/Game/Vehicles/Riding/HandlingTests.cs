/*
 * Judges how the bike holds the road by recording it frame by frame and checking the whole
 * stretch, so that a brief wobble fails as surely as a wrong end position. Holding the throttle
 * steers to the lane at x -2 and releasing it to x 2. Other tests cover following a car, stopped
 * time and the test keys.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class HandlingTests : RidingTest
{
    [Theory]
    [InlineData(MotoTypeId.SportMoto, 0, 0)]
    [InlineData(MotoTypeId.SiFiMoto, 17, 14)]
    public void TheBikeLeansIntoEachLaneChangeAndSettlesWithoutWobble(MotoTypeId type, int boughtSpeed, int boughtHandle)
    {
        RideAlone(type, boughtSpeed, boughtHandle);
        RunSeconds(9f);

        foreach (var (held, laneX) in new[] { (true, -2f), (false, 2f), (true, -2f) })
        {
            Hold(held);
            // Makes a lean into the turn positive either way: the factor is 1 towards x -2 and -1
            // towards x 2. A negative value below is then a lean against the turn.
            var intoTheTurn = -MathF.Sign(laneX);
            var ride = Record(seconds: 3f, () => (X: Bike.Position.X, Lean: Lean * intoTheTurn, Control.wheelGrounded));

            Assert.InRange(ride.Max(frame => frame.Lean), 15f, 45f);
            Assert.DoesNotContain(ride, frame => !frame.wheelGrounded || frame.Lean < -3f || MathF.Abs(frame.X) > 2.35f);
            // From 2 s on, the last third of the record, the bike must have settled.
            Assert.All(ride[120..], frame => Assert.True(MathF.Abs(frame.X - laneX) < 0.15f && frame.Lean < 3f, $"{frame}"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    public void AFranticThumbUpsetsNeitherTheWeakestNorTheStrongestBike(int points)
    {
        RideAlone();
        // Replaces the upgrades of the player's own bike, for speed and handling alike.
        Bike.Require<Scripts.Vehicles.Upgrades>().LoadRivalCarData(points, points, nitro: 10);

        for (var stroke = 0; stroke < 50; stroke++)
        {
            Hold(stroke % 2 == 0);
            var ride = Record(Rng.Range(0.05f, 0.6f), () => (Bike.Position, Lean));
            Assert.All(ride, frame => Assert.True(MathF.Abs(frame.Position.X) < 3f && frame.Position.Y < 0.2f, $"{frame}"));
            Assert.All(ride, frame => Assert.InRange(frame.Lean, -50f, 50f));
        }

        Assert.True(Control.speed > 15f);
    }

    [Theory]
    [InlineData(MotoTypeId.SportMoto, 0)]
    [InlineData(MotoTypeId.SiFiMoto, 14)]
    public void AReleasedBikeBrakesForTheCarAheadAndFollowsIt(MotoTypeId type, int boughtPoints)
    {
        RideAlone(type, boughtPoints);
        RunSeconds(9f);
        var car = PutCarAhead(Bike, 150f);
        RunSeconds(8f);

        Assert.False(car.TouchedPlayer);
        Assert.InRange(car.Position.Z - Bike.Position.Z, 4f, 25f);
        // A matching speed shows that the bike follows the car and has not merely braked.
        Assert.Equal(car.Speed, Control.speed, tolerance: 3f);
    }

    [Fact]
    public void NothingCreepsWhileTimeStandsStill()
    {
        RideWithRival();
        RivalControl.rb.Shift(Vector3.UnitZ * -150f);
        Hold(false);
        RunFrames(5);
        // Switched off so that the control does not overwrite the zero time scale set next.
        CarControl.ManageTimeScale = false;
        Time.Scale = 0f;
        RunFrames();

        var before = State();
        RunSeconds(1f);
        // This is static, so it is restored before the assert; a failure would otherwise carry it
        // over into later tests.
        CarControl.ManageTimeScale = true;
        Assert.Equal(before, State());

        static object State() => (RivalControl.Position, RivalControl.engine_power_current, Control.CarSteer.lane_target);
    }

    [Fact]
    public void TheTestKeysThatABikeCannotServeDoNothing()
    {
        RideAlone();
        var startZ = Bike.Position.Z;
        InputQueue.SetButton(TestKeys.Damage, down: true);
        InputQueue.SetButton(TestKeys.Jump, down: true);
        RunFrames(3);

        Assert.Equal(startZ, Bike.Position.Z, tolerance: 1f);
    }

    private static T[] Record<T>(float seconds, Func<T> look)
    {
        // The shortest stroke of 0.05 s still gives 3 frames, and each entry is taken after its
        // frame has run.
        var frames = new T[Maths.RoundToInt(seconds * Time.FramesPerSecond)];
        for (var i = 0; i < frames.Length; i++)
        {
            RunFrames();
            frames[i] = look();
        }

        return frames;
    }
}
