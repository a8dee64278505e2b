/*
 * Checks how the computer-driven rival paces itself and picks its line. Each test starts a ride
 * with the rival, places it relative to the bike with PutRivalBehind, and runs until its boost,
 * speed or position shows the decision.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class AiDrivingTests : RidingTest
{
    /// <summary>
    /// A positive lead means the player is ahead. The rival 10 m in front drops to 0.5, 700 m in
    /// front to 0.2, and 40 m behind it rises to 1.2.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0.5f)]
    [InlineData(10f, 1.1f)]
    [InlineData(40f, 1.2f)]
    [InlineData(-700f, 0.2f)]
    public void TheRivalEasesOffInTheLeadAndGrowsStrongBehind(float playerLead, float boost)
    {
        RideWithRival();
        PutRivalBehind(playerLead);
        RunFrames();

        Assert.Equal(boost, RivalControl.FakeMultiplayerOpponentBoost, tolerance: 0.02f);
    }

    [Fact]
    public void TheRivalTucksInForACarInTheOvertakingLaneAndPullsOutAgain()
    {
        RideWithRival();
        Hold(false);
        PutRivalBehind(-100f);
        RunSeconds(3f);
        var car = PutCarAhead(RivalControl.Owner, 130f);

        RunUntil(() => RivalControl.Position.Z > car.Position.Z);
        // At the moment of passing, the rival must be right of the centre; afterwards it has to
        // return to the left lane.
        Assert.True(RivalControl.Position.X > 0.5f);
        RunUntil(() => RivalControl.Position.X < -1.5f);
        Assert.False(car.killed);
    }

    [Fact]
    public void AChaserThatIsLeftBehindRejoinsOnceWithinItsLimit()
    {
        RideWithRival();
        // Without this flag the rival acts as a chaser, which is moved up when it falls too far
        // behind.
        RivalControl.is_fake_multiplayer_opponent = false;
        PutRivalBehind(200f);
        RunFrames();

        // The second chaser's limit is 65 m.
        Assert.InRange(CarControl.PlayerPosition.Z - RivalControl.rb.StepPosition.Z, 60f, 65f);
        Assert.Equal(CarControl.PlayerSpeed, RivalControl.rb.Velocity.Z, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(10f, 0.5f)]
    [InlineData(-5f, 0.75f)]
    [InlineData(30f, 0f)]
    public void TheRivalKeepsOffThePlayersLineWhenCloseOnTheSameSide(float playerLead, float metresAside)
    {
        RideWithRival();
        RunSeconds(4f);
        PutRivalBehind(playerLead);
        RunFrames();

        var steer = RivalControl.CarSteer;
        // The shift points away from the player: with the rival to the right of the bike it is
        // positive, otherwise negative.
        var away = Maths.Sign(RivalControl.Position.X - Bike.Position.X);
        Assert.True(RivalControl.Position.X < 0f && Bike.Position.X < 0f);
        Assert.Equal(metresAside * away, steer.steer_target.Position.X - steer.lane_target, tolerance: 0.05f);
    }

    /// <summary>
    /// Negative metres put the rival ahead. With the bike at 100, the rival at 130 and 10 asked
    /// for, the shift is -40 and the rival ends at 90.
    /// </summary>
    private static void PutRivalBehind(float metres) =>
        RivalControl.rb.Shift(Vector3.UnitZ * (Bike.Position.Z - metres - RivalControl.Position.Z));
}
