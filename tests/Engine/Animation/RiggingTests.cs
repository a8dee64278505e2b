/*
 * Checks limb solving, whole-body posing, cloth and skinned meshes on small hand-built scenes. The
 * limb test calls the solver directly, while the others let the engine run and then read positions
 * or bent vertices. Both posing tests get their arms and legs from one helper, so its segment
 * lengths decide which targets are within reach.
 */
namespace Torvanne.Tests.Engine.Animation;

public sealed class RiggingTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALimbReachesItsTargetByBendingAboutItsHingeTowardsTheBendTarget(bool isLeg)
    {
        var limb = Limb(SceneObject.Create("Trunk"), Vector3.UnitY, isLeg);
        // The target is about 0.46 from the socket at height 1, well inside the limb's 0.8 reach,
        // so the joint has to bend.
        limb.Target.Position = new Vector3(0.2f, 0.6f, 0.1f);
        limb.BendTarget.Position = new Vector3(2f, 1f, 0f);

        limb.Solve();

        Assert.InRange(Vector3.Distance(limb.End.PointToWorld(limb.Grip), limb.Target.Position), 0f, 1e-4f);
        // The midpoint between socket and target has x 0.1, so a larger x shows the joint pushed
        // towards the bend target.
        Assert.True(limb.Lower.Position.X > 0.25f);
        var bend = limb.Lower.LocalRotation;
        Assert.InRange(MathF.Abs(bend.Y) + MathF.Abs(bend.Z), 0f, 1e-4f);
        // A quaternion and its negative are the same rotation; the product of X and W keeps its
        // sign for both, so it tells the bending direction reliably.
        Assert.Equal(isLeg, bend.X * bend.W > 0f);
    }

    [Fact]
    public void TheTrunkTipsForwardToReachFarGrips()
    {
        var root = SceneObject.Create("Rider");
        var hips = root.AddChild("Hips");
        var chest = hips.AddChild("Chest", Vector3.UnitY * 0.3f);
        var solver = root.Add(new FullBodyIk
        {
            Hips = hips,
            HipsTarget = root.AddChild("Seat", Vector3.UnitY),
            Chest = chest,
            LeftArm = Limb(chest, new Vector3(-0.2f, 0.2f, 0f), isLeg: false),
            RightArm = Limb(chest, new Vector3(0.2f, 0.2f, 0f), isLeg: false),
            LeftLeg = Limb(hips, Vector3.UnitX * -0.1f, isLeg: true),
            RightLeg = Limb(hips, Vector3.UnitX * 0.1f, isLeg: true),
        });
        // The shoulders are at height 1.5 and these targets about 1.08 away, beyond the arms' 0.8,
        // so the chest must carry the shoulders forward while the hips stay on the seat.
        solver.LeftArm.Target.Position = new Vector3(-0.3f, 1.1f, 1f);
        solver.RightArm.Target.Position = new Vector3(0.3f, 1.1f, 1f);

        RunFrames();

        Assert.Equal(Vector3.UnitY, hips.Position);
        Assert.All(
            [solver.LeftArm, solver.RightArm],
            arm => Assert.InRange(Vector3.Distance(arm.End.Position, arm.Goal), 0f, 1e-3f));
    }

    [Fact]
    public void ClothFliesWithTheWindWithinItsSlackAndLiesStillWhenSwitchedOff()
    {
        const float slack = 0.1f;
        var flag = new Mesh();
        flag.AddQuad(new(Vector3.Zero), new(Vector3.UnitX), new(new Vector3(1f, -1f, 0f)), new(-Vector3.UnitY));
        var skin = new Skin(flag, new BoneWeight[4], [Vector3.Zero]);
        var pole = SceneObject.Create("Pole");
        var view = pole.Add(new SkinnedView { Skin = skin, Bones = [pole] });
        // The first two corners are pinned and the lower two may stray 0.1 from their skinned
        // place.
        var weave = new Weave(skin, [default, default, new Slack(slack, slack), new Slack(slack, slack)]);
        var cloth = pole.Add(new Cloth { View = view, Weave = weave, ExternalAcceleration = Vector3.UnitZ * -500f });
        // Vertices are read in the pole's own frame, so a jump this long must not show up as cloth
        // trailing behind.
        pole.Position = Vector3.UnitZ * 4000f;

        RunSeconds(1f);
        Assert.Equal(Vector3.UnitX, view.Bend().Vertices[1].Position);
        Assert.InRange(view.Bend().Vertices[2].Position.Z, -slack - 1e-4f, -0.8f * slack);

        // No frame runs after this, so the next bend itself has to return the resting shape.
        cloth.Enabled = false;
        Assert.Equal(flag.Vertices[2].Position, view.Bend().Vertices[2].Position);
    }

    [Fact]
    public void AFigureCopiesItsSkinAsItWakesAndOneMadeAfterItIsGoneBendsThatCopyInItsOwnPoseBuildingNothingAtItsFirstDrawing()
    {
        var flag = new Mesh();
        flag.AddQuad(new(Vector3.Zero), new(Vector3.UnitX), new(new Vector3(1f, -1f, 0f)), new(-Vector3.UnitY));
        var skin = new Skin(flag, new BoneWeight[4], [Vector3.Zero]);
        var first = SceneObject.Create("First pole");
        var gone = first.Add(new SkinnedView { Skin = skin, Bones = [first] });
        // The view needs this frame to wake and make its copy; the allocation count taken next
        // must then stay unchanged through the first bend.
        RunFrames();
        var atFirst = GC.GetAllocatedBytesForCurrentThread();
        var copy = gone.Bend();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - atFirst);
        first.Destroy();
        // Lets the destruction take effect before the second figure wakes, so that the copy is
        // free for it to take over.
        RunFrames();

        var second = SceneObject.Create("Second pole");
        // A quarter turn about Z carries the corner at (1, 0, 0) to (0, 1, 0), while the source
        // mesh must keep its own corner.
        second.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var view = second.Add(new SkinnedView { Skin = skin, Bones = [second] });
        RunFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var bent = view.Bend();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(copy, bent);
        Assert.InRange(Vector3.Distance(bent.Vertices[1].Position, Vector3.UnitY), 0f, 1e-6f);
        Assert.Equal(Vector3.UnitX, flag.Vertices[1].Position);
    }

    /// <summary>
    /// Builds a limb hanging straight down: 0.4 to the joint, 0.35 to the end and 0.05 to the grip.
    /// The targets are created outside the trunk, so moving the trunk does not drag them along.
    /// </summary>
    private static LimbIk Limb(SceneObject trunk, Vector3 socket, bool isLeg)
    {
        var upper = trunk.AddChild("Upper", socket);
        var lower = upper.AddChild("Lower", Vector3.UnitY * -0.4f);
        return new LimbIk
        {
            Upper = upper,
            Lower = lower,
            End = lower.AddChild("End", Vector3.UnitY * -0.35f),
            Target = SceneObject.Create("Target"),
            BendTarget = SceneObject.Create("Bend target"),
            BendsForward = isLeg,
            Grip = Vector3.UnitY * -0.05f,
        };
    }
}
