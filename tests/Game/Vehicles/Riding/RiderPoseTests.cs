namespace Torvanne.Tests.Game.Vehicles;

public sealed class RiderPoseTests : RidingTest
{
    /// <summary>Speeds in m/s at which she starts to tuck in and is fully tucked.</summary>
    private const float TuckFrom = 30f;

    private const float TuckFull = 70f;

    [Fact]
    public void SheTucksInWithSpeedAndLooksFartherAhead()
    {
        RideAlone(boughtPoints: 20);
        var rider = Bike.RequireInChildren<PersonageControl>();
        var (hips, head) = (rider.Require<FullBodyIk>().HipsTarget, rider.Require<PersonageSpineIK>()._headTarget);
        var tuck = rider.PersonageIK._accelerateOffsets.Pelvis;

        // Cruising in her own lane, then flat out in the other one, each long after the lane change.
        RunSeconds(3f);
        Control.rb.Velocity = Vector3.UnitZ * 15f;
        RunSeconds(0.3f);
        Assert.InRange(Control.speed, 0f, TuckFrom);
        var upright = hips.LocalPosition;
        Assert.Equal(new Vector3(Bike.Position.X, Bike.Position.Y + 1f, Bike.Position.Z + 1f), head.Position, Near(0.3f));

        Hold(true);
        RunSeconds(15f);
        Assert.InRange(Control.speed, TuckFull, 105f);
        Assert.Equal(upright + tuck, hips.LocalPosition, Near(0.01f));

        // Up to 25 m farther and 1 m lower, in full at 105 m/s.
        var share = (Control.speed - TuckFrom) / 75f;
        var ahead = new Vector3(Bike.Position.X, Bike.Position.Y + 1f - share, Bike.Position.Z + 1f + 25f * share);
        Assert.Equal(ahead, head.Position, Near(0.3f));
    }

    private static IEqualityComparer<Vector3> Near(float metres) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < metres);
}
