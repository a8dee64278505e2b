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
        var volume = creak.Volume;
        RunUntil(() => Control.speed > CarEnemySpawner.TrafficSpeed + 10f);
        Control.CarSteer.safe_distance_default = 100f;
        var car = PutCarAhead(Bike, 150f);
        RunFrames(2);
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
        Control.SetNitroBoost(3f);
        Hub.Accelerate(speed, true);

        Sound[][] gears = [Hub.accel0, Hub.accel1, Hub.accel2];
        Assert.Contains(Hub.sourceEngine.Sound, gears[gear]);
        Assert.Equal(seconds, Hub.sourceEngine.Seconds, tolerance: 0.01f);
        Assert.Equal(1.3f, Hub.sourceEngine.Pitch, tolerance: 0.01f);

        Hub.PowerState(false);
        Assert.False(Hub.sourceEngine.IsPlaying);
    }

    private static SoundSource Source(CarSound.Slot slot) => Hub.GetAll<SoundSource>()[(int)slot];
}
