/*
 * Checks the switch to right-hand drive, which mirrors signs, roadworks, cars and the camera.
 * Mirroring shows as a local X scale of -1, on the object itself or on a MovedMesh child that
 * carries its visual. The tests cover the whole scene, the moving of one component between
 * objects, and the flipping of one visual. RHDFlipper.IsFlipped is static and is cleared after
 * each test.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.World;

public sealed class MirroringTests : TrafficTest
{
    public override void Dispose()
    {
        RHDFlipper.IsFlipped = false;
        base.Dispose();
    }

    [Fact]
    public void ASecondMirroringUndoesNothingAndNewCarsAreMirroredToo()
    {
        BootToEmptyRoad(TwoWayLevel);
        var level = SceneTree.Require("Level");
        var sign = level.AddChild("Sign");
        sign.Tag = ObjectFlipper.MirrorTag;
        level.Add(new ObjectFlipper { ForFlip = [sign] });
        var block = Roadworks.Roadblocks.ForPosition(Vector3.UnitX).Create(level);
        var flipper = SceneTree.Require<RHDFlipper>();

        // The second call must change nothing: mirroring again would turn the scale of -1 back to
        // 1. Frames run between the calls so that the first has taken effect.
        flipper.TurnOnRhd();
        RunFrames();
        flipper.TurnOnRhd();
        // Emptying the pool brings the waiting cars onto the road, where the last assertion checks
        // them, and leaves none for the car placed next.
        while (!Spawner.IsPoolEmpty)
            Spawner.Spawn(Vector3.Zero, Quaternion.Identity);
        var newCar = PlaceCar(2f, 150f);

        Assert.True(RHDFlipper.IsFlipped && Camera.Main!.IsMirrored);
        SceneObject?[] mirrored = [sign, block.Child("Barrier"), block.Child("Car/MovedMesh"), newCar.Owner.Child("MovedMesh")];
        Assert.All(mirrored, item => Assert.Equal(-1f, item!.LocalScale.X));
        Assert.All(
            Spawner.ActiveEnemies, car => Assert.Equal(-1f, car.Require<RendererProvider>().Component!.Owner.LocalScale.X));
    }

    [Fact]
    public void AMovedComponentKeepsItsSettings()
    {
        var source = SceneObject.Create("From").Add(new TransparencyProvider { Alpha = 0.4f });
        var destination = SceneObject.Create("To");

        // CopyComponent is a routine, so it needs a running owner and a few frames to finish. Only
        // one provider may remain afterwards, the one on the destination.
        destination.Add(new ObjectFlipper()).StartRoutine(ObjectFlipper.CopyComponent(source, destination));
        RunFrames(3);

        Assert.False(source.Exists());
        Assert.Equal(0.4f, Assert.Single(SceneTree.FindAll<TransparencyProvider>(includeInactive: true)).Alpha);
        Assert.NotNull(destination.Get<TransparencyProvider>());
    }

    [Fact]
    public void AMirroredVisualDrawsAndFadesAsBefore()
    {
        var cone = SceneObject.Create("Cone");
        var mesh = new Mesh();
        var low = new Mesh();
        cone.Add(new MeshView { Mesh = mesh, LowMesh = low, LowMeshDistance = 40f, DrawDistance = 160f, LevelHeight = 0.1f });

        // Flip moves the view to a MovedMesh child. The distances, level height and low mesh must
        // come along, or the cone would fade differently from before.
        cone.Add(new CarVisualFlipper()).Flip();
        RunFrames();

        var moved = cone.RequireChild("MovedMesh");
        Assert.True(moved.Require<MeshView>() is { LowMesh: var l, LowMeshDistance: 40f, DrawDistance: 160f, LevelHeight: 0.1f } && l == low);
        Assert.NotSame(mesh, moved.Require<MeshView>().Mesh);
        Assert.Equal(-1f, moved.LocalScale.X);
        // A visual can be flipped once only, and a second try is refused with an exception.
        Assert.Throws<InvalidOperationException>(() => cone.Require<CarVisualFlipper>().Flip());
    }
}
