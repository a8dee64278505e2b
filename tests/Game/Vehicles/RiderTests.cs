/*
 * Checks the rider on the bike, leaning with it, and thrown off it. The first test seats her on a
 * bare bike model and sets speed and roll by hand. The other two start the real game through
 * RideOff and read her hips, jacket and ragdoll while the bike rides or after it dies.
 */
using Torvanne.Content;
using Torvanne.Content.Models;
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class RiderTests : BootedGameTest
{
    public static TheoryData<MotoTypeId> EveryBike => [.. BikeTemplates.Types];

    [Theory]
    [MemberData(nameof(EveryBike))]
    public void HerHandsAndFeetStayOnEveryBikeAtAnySpeedAndLean(MotoTypeId type)
    {
        var bike = SceneObject.Create("Bike");
        var seat = RiderSeat.AddSitPosition(BikeLook.Add(bike, BikeModels.For(type))).Points;
        var rider = RiderTemplate.Girl.Create(bike).Require<PersonageControl>();
        var solver = rider.Require<FullBodyIk>();
        rider.PutBikerToMoto(seat, null);

        foreach (var (speedShare, roll) in new[] { (0f, 0f), (1f, 0f), (1f, 20f), (1f, -20f) })
        {
            // Sets the speed her pose answers to, since this bare bike never moves.
            rider.PersonageIK._debugMotoSpeed = speedShare;
            bike.Euler = Vector3.UnitZ * roll;
            RunSeconds(0.5f);

            // Slip is in metres, so each of these grips may be at most 2 cm off its support.
            Assert.All(
                [(solver.LeftArm, seat.LeftArm), (solver.RightArm, seat.RightArm), (solver.LeftLeg, seat.LeftLeg)],
                hold => Assert.InRange(Slip(hold.Item1, hold.Item2), 0f, 0.02f));
        }

        Assert.Equal((0.05f, 0.15f), (solver.LeftShoulderWeight, solver.RightShoulderWeight));
        Assert.False(rider.RequireInChildren<Cloth>().Enabled);
    }

    [Fact]
    public void APressLeansHerIntoTheLaneChangeWhileTheWindPullsAtHerJacket()
    {
        var (bike, rider) = RideOff();
        var pelvis = rider.Require<FullBodyIk>().HipsTarget;

        // Only a sharp lane change, as close behind a car, makes her hang off.
        bike.Require<CarSteer>().lane_target = -2f;
        InputQueue.SetButton(Buttons.Tap, true);
        RunSeconds(0.4f);
        // The new lane lies towards -X, and her hips must move 5 to 10 cm to the same side.
        Assert.InRange(pelvis.LocalPosition.X, -0.1f, -0.05f);

        // Waits until she sits upright again, by which time the bike has picked up speed for the
        // wind check.
        RunUntil(() => MathF.Abs(pelvis.LocalPosition.X) < 0.01f);
        // Dividing by the jacket's own vector leaves just the factor that speed puts on it: at 40
        // m/s that is -100 * 40 / 80 = -50.
        var wind =
            rider.RequireInChildren<Cloth>().ExternalAcceleration.Z / rider.Require<Jacket>()._externalAccelerationVector.Z;
        Assert.Equal(-100f * bike.Require<CarControl>().speed / 80f, wind, 1f);
    }

    [Fact]
    public void ThrownOffSheComesToRestOnTheRoadInOnePieceAndGoesWithTheRevive()
    {
        var (bike, rider) = RideOff();
        // Taken before the fall, so that these same bones can be looked for after the revive, when
        // they must be gone.
        var (bones, cloth, start) = (rider._ragdoll._ragDollBones, rider.RequireInChildren<Cloth>(), rider.Root.Position);
        List<float> stops = [];
        var thrown = Time.Now;
        // Every stop is listed with its delay, so a second Stoped event fails the Single below.
        rider.Stoped += () => stops.Add(Time.Now - thrown);

        bike.Require<MotoDeath>().Die();
        RunSeconds(7f);

        Assert.InRange(Assert.Single(stops), 0.1f, 1.2f);
        Assert.InRange(rider.Root.Position.Z - start.Z, 4f, 30f);
        Assert.False(cloth.Enabled);
        // Low and nearly still means she has come to rest on the road; within 0.8 m of the root
        // means no bone was torn away.
        Assert.All(bones, bone =>
        {
            Assert.InRange(bone.Position.Y, 0f, 0.7f);
            Assert.InRange(bone.Velocity.Length(), 0f, 0.3f);
            Assert.InRange(Vector3.Distance(bone.Position, rider.Root.Position), 0f, 0.8f);
        });

        bike.Require<MotoRevive>().Revive();
        RunFrames();
        Assert.DoesNotContain(bones, bone => bone.Exists());
        // Looked up anew from the bike, because the bones of the thrown rider no longer exist. A
        // kinematic hip is not moved by physics forces.
        Assert.True(bike.RequireInChildren<PersonageControl>()._ragdoll.RootHip.IsKinematic);
    }

    /// <summary>
    /// Grip is a point in the space of the limb's end, so it is turned into a world position before
    /// measuring.
    /// </summary>
    private static float Slip(LimbIk limb, SceneObject support) =>
        Vector3.Distance(limb.End.PointToWorld(limb.Grip), support.Position);

    /// <summary>
    /// Four seconds after opening the start scene the bike is on the road with its rider seated.
    /// </summary>
    private static (SceneObject Bike, PersonageControl Rider) RideOff()
    {
        // A first launch goes straight to the road, which is still empty.
        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        RunSeconds(4f);
        return (Bike, Bike.RequireInChildren<PersonageControl>());
    }
}
