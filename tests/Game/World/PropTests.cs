/*
 * Checks roadside components one at a time on an empty two-way road, which the constructor boots
 * anew for each test. Prop places an object relative to the bike, and the test then jumps the bike
 * forward by assigning its position, so that distances change at once. Components react only as
 * frames run, which is why a run of frames stands between a change and its check.
 */
namespace Torvanne.Tests.Game.World;

/// <summary>The small components of things by the road, with a bike that the test carries about.</summary>
public sealed class PropTests : TrafficTest
{
    public PropTests() => BootToEmptyRoad(TwoWayLevel);

    [Fact]
    public void ASoftPropTossesAndSlowsOnlyTheFirstVehicleAndChangesItsLayer()
    {
        var prop = Prop(ahead: 50f).Add(new CollisionEvents
        {
            collisionSlowsDown = true,
            slowdown_mul = 30f,
            layer_after_collision = Layers.LooseProp,
        });
        // The vehicle hangs 50 m up without gravity, so its speed changes only through the
        // contacts passed in by hand.
        var vehicle = Prop(ahead: 100f, height: 50f);
        vehicle.Layer = Layers.Vehicle;
        var hit = new Contact(vehicle.Add(new SphereCollider()));
        var body = vehicle.Add(new Body { Mass = 1000f, UsesGravity = false, Velocity = Vector3.UnitZ * 30f });

        prop.OnContact(hit);
        // The contact does not change the speed within the call itself. The effect is read after
        // further frames.
        Assert.Equal(30f, body.Velocity.Z);

        RunFrames(3);
        prop.OnContact(hit);
        prop.OnContact(hit);
        RunFrames(2);

        // Three contacts together take 10 off the forward speed and add 5 upwards. A second
        // slowdown of the same size would leave 10 instead of 20.
        Assert.Equal(20f, body.Velocity.Z, 0.1f);
        Assert.Equal(5f, body.Velocity.Y, 0.1f);
        Assert.Equal(Layers.LooseProp, prop.Owner.Layer);
    }

    /// <summary>
    /// Odds of 0 and 1 take the chance out of the draw. With pickups disallowed, even a normal
    /// probability of 1 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f, false, false)]
    [InlineData(true, 1f, 0f, true, false)]
    [InlineData(true, 0f, 1f, true, true)]
    public void APickupShowsItsIconByTheBikesOdds(bool allowed, float normal, float rare, bool shown, bool isRare)
    {
        var odds = Bike.Get<GamePickups>() ?? Bike.Add(new GamePickups());
        (odds.pickups_allowed, odds.probability_normal, odds.probability_rare) = (allowed, normal, rare);
        var pickup = Prop(ahead: 50f).Add(new Pickup());
        var icon = pickup.Owner.AddChild("PickupSlot");

        RunFrames();

        Assert.Equal((shown, shown, isRare), (icon.Active, pickup.Enabled, pickup.rare));
    }

    [Fact]
    public void AnAnimationWaitsUntilItsPropIsWithinTheFarClip()
    {
        // The clip lasts 60 s, far longer than the test, so a player that is not playing has not
        // started rather than finished.
        var clip = new Clip("Wave", 60f);
        var player = Prop(ahead: Camera.Main!.FarClip + 10f).Add(new ClipPlayer { Clips = [clip] });
        player.Owner.Add(new AnimSpeed { animation_clips = [clip] });
        RunSeconds(0.5f);
        Assert.False(player.IsPlaying);

        // The prop stood 10 m beyond the far clip as measured from the bike, so 20 m brings it 10
        // m inside.
        Bike.Position += Vector3.UnitZ * 20f;
        RunSeconds(0.2f);
        Assert.Same(clip, player.Current);
    }

    [Fact]
    public void AZoneTakesTheBikesContinuousDetectionWhileItIsInside()
    {
        var zone = Prop(ahead: 30f);
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(20f, 6f, 10f) });
        zone.Add(new TriggerChangeProperties());

        // The zone reaches from 25 to 35 m ahead. The first 30 m jump lands in its middle and the
        // second lands 30 m past it, where the continuous detection must be back.
        foreach (var expected in (CollisionDetection[])[CollisionDetection.Discrete, CollisionDetection.Continuous])
        {
            Bike.Position += Vector3.UnitZ * 30f;
            RunFrames(5);
            Assert.Equal(expected, Bike.Require<Body>().Detection);
        }
    }

    [Fact]
    public void AnAccidentIsPaintedAndGoesOnceTheBikeIsWellPast()
    {
        // At 99 m behind the bike the scene must stay, and 2 m more, which makes 101, must remove
        // it. One colour in the list makes the choice of paint certain.
        var scene = Prop(ahead: -99f);
        var car = scene.Add(new MeshView { Material = new Material("Paint", Shader.Lit) });
        scene.Add(new AccidentExposition { Cars = [car], Colors = [Color.Blue] });
        RunFrames(2);
        Assert.Equal((true, Color.Blue), (scene.Exists(), car.OwnMaterial.Color));

        Bike.Position += Vector3.UnitZ * 2f;
        RunFrames(2);
        Assert.False(scene.Exists());
    }

    [Fact]
    public void KnockedBodiesArePutBackOnceTheCameraIsFarAway()
    {
        var group = Prop(ahead: 50f, height: 5f);
        var crate = group.AddChild("Crate");
        crate.Add(new BoxCollider());
        crate.Add(new Body { UsesGravity = false });
        var revert = group.Add(new WorldLoopRevert());
        // A frame runs before the crate is pushed aside, so the group has already seen it at local
        // zero, the place to which it must return. Without gravity it keeps the 3 m offset by
        // itself.
        RunFrames();
        crate.Position += Vector3.UnitX * 3f;

        revert.StartRoutine(revert.RevertCheck());
        RunSeconds(6.1f);
        Assert.Equal(3f, crate.LocalPosition.X, 0.01f);

        // The check started above has run for 6.1 s without moving the crate, since the camera was
        // near. The jump leaves the group 250 m behind the bike.
        Bike.Position += Vector3.UnitZ * 300f;
        RunUntil(() => crate.LocalPosition.Length() < 0.01f);
        RunFrames(2);
        Assert.True(crate.Require<Collider>().Enabled);
    }

    [Fact]
    public void JitterStaysWithinItsThresholdsAndABillboardKnowsItsChunk()
    {
        var chunk = Prop(ahead: 0f).AddChild("Chunk");
        var board = chunk.AddChild("Boards").AddChild("Board");
        board.Add(new TransformRandomizer { _positionThreshold = Vector3.UnitX * 2f });

        RunFrames();

        // The lower bound proves that the board did move. The threshold has only an X part, so Z
        // and the scale must stay untouched.
        Assert.InRange(MathF.Abs(board.LocalPosition.X), 1e-4f, 2f);
        Assert.Equal((0f, Vector3.One), (board.LocalPosition.Z, board.LocalScale));
        Assert.Same(chunk, board.Add(new Billboard()).GetParent());
        // GetParent answers with the object two levels up. The board finds the chunk through
        // "Boards", while the prop at the root has nothing above it and gives null.
        Assert.Null(chunk.Parent!.Add(new Billboard()).GetParent());
    }

    [Fact]
    public void TheBackdropKeepsToTheFarClipAndComesCloserAtAVictory()
    {
        var backdrop = Prop(ahead: 0f).Add(new SkyBackground());
        var camera = Camera.Main!;
        RunFrames(2);
        Assert.Equal(camera.FarClip, backdrop.Position.Z - camera.Position.Z, 0.5f);

        Service<IGameService>().Victory = true;
        RunFrames(2);
        Assert.Equal(camera.FarClip - 80f, backdrop.Position.Z - camera.Position.Z, 0.5f);
    }

    private static SceneObject Prop(float ahead, float height = 0f)
    {
        // Z counts from where the bike is at the time of the call, so a later jump of the bike
        // does not carry the prop along. A negative distance puts it behind.
        var prop = SceneObject.Create("Prop");
        prop.Position = new Vector3(0f, height, Bike.Position.Z + ahead);
        return prop;
    }
}
