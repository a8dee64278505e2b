/*
 * Checks which sounds and haptics the bike gives while it brakes, scrapes, skids, burns nitro or
 * leaves the road. The constructor rides for two seconds before it starts collecting haptics, so
 * those of the start are not counted. The tests bring about a situation, run frames and read the
 * sound sources of the bike's CarSound, which Source looks up by slot; the tyre test takes its
 * source from the wheels instead.
 */
using Torvanne.Content.Sounds;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class SoundHubTests : RidingTest
{
    private readonly List<Haptic> felt = [];

    public SoundHubTests()
    {
        RideAlone();
        RunSeconds(2f);
        Haptics.Played += felt.Add;
    }

    private static CarSound Hub => Bike.Require<Car>().Sound;

    [Fact]
    public void BrakingForTheCarAheadCreaksUntilTheThrottleOpens()
    {
        var creak = Source(CarSound.Slot.CreakBrake);
        // The volume at rest is kept, since braking lowers it and the open throttle must bring it
        // back exactly.
        var volume = creak.Volume;
        RunUntil(() => Control.speed > CarEnemySpawner.TrafficSpeed + 10f);
        Control.CarSteer.safe_distance_default = 100f;
        var car = PutCarAhead(Bike, 150f);
        RunFrames(2);
        // The car drops from 150 m, outside the safe distance of 100 m, to 18 m, well inside it,
        // so the bike has to brake at once.
        car.Position = car.Position with { Z = Bike.Position.Z + 18f };

        RunUntil(() => creak.IsPlaying);
        Assert.InRange(creak.Volume, volume / 2f, volume * 0.995f);

        Hold(true);
        RunFrames();
        Assert.Equal((false, volume), (creak.IsPlaying, creak.Volume));
    }

    [Fact]
    public void AnObstacleOrAScrapeThatComesAgainTooSoonIsDropped()
    {
        var cone = SceneObject.Create("Cone");
        cone.Add(new CollisionSound { sounds = Sfx.Bumps });
        var point = new ContactPoint(Bike.Position, Vector3.UnitZ);
        var hit = new Contact(cone.Add(new BoxCollider()), default, Vector3.UnitZ * -30f, point);

        // Both effects are tried at 0, 0.1, 0.3 and 1.3 s. One kind is felt three times and the
        // other twice, so their waiting times differ. The last pause is zero because nothing
        // follows it.
        foreach (var seconds in (float[])[0.1f, 0.2f, 1f, 0f])
        {
            Bike.Require<CarCollision>().OnContact(hit);
            Hub.ScratchToggle(true);
            RunSeconds(seconds);
        }

        Assert.Equal(3, felt.Count(haptic => haptic.Kind == HapticKind.Continuous));
        Assert.Equal(2, felt.Count(haptic => haptic.Kind == HapticKind.Pattern));
    }

    [Theory]
    [InlineData(15f, 0, 0f)]
    [InlineData(26f, 1, 0.25f)]
    [InlineData(46f, 2, 0.125f)]
    public void ACarEngineEntersTheClipOfItsGearFurtherInTheFasterItGoes(float speed, int gear, float seconds)
    {
        Control.rb.Velocity = Vector3.UnitZ * speed;
        // The boost is the same in each case, so the pitch stays at 1.3 while the clip and the
        // entry point change with speed.
        Control.SetNitroBoost(3f);
        Hub.Accelerate(speed, true);

        Sound[][] gears = [Hub.accel0, Hub.accel1, Hub.accel2];
        // A gear has several clips, and any of them will do.
        Assert.Contains(Hub.sourceEngine.Sound, gears[gear]);
        Assert.Equal(seconds, Hub.sourceEngine.Seconds, tolerance: 0.01f);
        Assert.Equal(1.3f, Hub.sourceEngine.Pitch, tolerance: 0.01f);

        Hub.PowerState(false);
        Assert.False(Hub.sourceEngine.IsPlaying);
    }

    [Fact]
    public void TheRearTyreSquealsAtItsOwnPitchOffTheLineAndFadesOnceItGrips()
    {
        Control.rb.Velocity = Vector3.Zero;
        Hold(true);
        RunFrames(2);
        // Wheels with a negative local Z are the rear ones. Single also demands that exactly one
        // of them is sounding.
        var squeal = Bike.GetAllInChildren<WheelVisual>()
            .Where(visual => visual.Owner.LocalPosition.Z < 0f)
            .Select(visual => visual.Get<SoundSource>())
            .Single(source => source is { IsPlaying: true })!;

        // A burnout squeals at pitch 1, and the bike's tyres set how loud.
        var loud = 0.3f * Control.Upgrades.tyres_skid_snd_mul;
        Assert.Equal((Sfx.Skid, 1f), (squeal.Sound, squeal.Pitch));
        Assert.Equal(loud, squeal.Volume, 0.001f);

        RunUntil(() => Control.speed > 20f);
        RunFrames(20);
        // The volume must shrink by a tenth or more each frame: 0.9 to the power of 20 leaves at
        // most about 12 % of the burnout's loudness.
        Assert.InRange(squeal.Volume, 0f, loud * MathF.Pow(0.9f, 20f));
    }

    [Fact]
    public void NitroHissesOnFromItsStartAndSighsOnceAtItsEnd()
    {
        Hold(true);
        RunSeconds(2f);
        var nitro = Source(CarSound.Slot.Nitro);
        // The meter is filled first so that the double tap has nitro to burn.
        Meter.FillMax();
        TapTwice();
        RunFrames();
        Assert.Equal((true, Sfx.NitroStart), (nitro.IsPlaying, nitro.Sound));

        // The hiss stops at once, and the sigh lasts its own length.
        Hold(false);
        var sounding = 0f;
        // The length of the start clip bounds the loop, so a hiss that went on playing would end
        // in a failed comparison instead of an endless run.
        for (; nitro.IsPlaying && sounding < Sfx.NitroStart.Length; sounding += Time.RealDelta)
            RunFrames();

        Assert.False(Meter.IsActive);
        Assert.Equal(Sfx.NitroEnd.Length, sounding, 0.05f);
    }

    [Fact]
    public void ReleasingAfterALongPullPopsTheExhaustNineTimesWithinASecond()
    {
        Hold(true);
        RunSeconds(8f);
        var pops = Source(CarSound.Slot.Other);
        var pitches = new List<float>();
        Hold(false);
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // Pops are told apart by pitch alone: a new one is counted when the pitch differs from
            // the last one noted, so the frames of a single pop count once.
            if (pops.IsPlaying && (pitches is [] || pitches[^1] != pops.Pitch))
                pitches.Add(pops.Pitch);
        }

        Assert.Equal(9, pitches.Count);
    }

    [Fact]
    public void OffTheRoadTheTyresCrunchOnGravelUntilTheyAreBackOnIt()
    {
        var gravel = Source(CarSound.Slot.Gravel);
        Assert.False(gravel.IsPlaying);

        // An X of 5.2 lies off the road, and 2 lies on it.
        Bike.Position = Bike.Position with { X = 5.2f };
        RunFrames(2);
        Assert.Equal((true, Sfx.GravelLoop), (gravel.IsPlaying, gravel.Sound));

        Bike.Position = Bike.Position with { X = 2f };
        RunFrames(2);
        Assert.False(gravel.IsPlaying);
    }

    /// <summary>
    /// The slot's number is the index among the hub's sources, so their order on the object must
    /// match the enum.
    /// </summary>
    private static SoundSource Source(CarSound.Slot slot) => Hub.GetAll<SoundSource>()[(int)slot];
}
