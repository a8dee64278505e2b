/*
 * Checks how police cars wait for, chase and rejoin the bike, and how a towed trailer follows it.
 * The constructor starts a ride with the goal far away; Park then places a police car at a given
 * distance, and the tests let time run and compare positions along Z. The police version and the
 * distance to the goal are static, so tests set them directly and Dispose puts them back.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class PursuitTests : RidingTest
{
    public PursuitTests()
    {
        RideAlone();
        // Far above the 599 m and 149 m at which the cases below expect the police to behave
        // differently.
        GameModeRallyGate.distance_to_goal = 5000f;
    }

    private static ObjectsPool Hub => SceneTree.Require<ObjectsPool>();

    /// <summary>
    /// Static values outlive the test, so they are restored here for the tests that run later.
    /// </summary>
    public override void Dispose()
    {
        (FirebaseParameters.PoliceVersion, GameModeRallyGate.distance_to_goal) = (1, 0f);
        base.Dispose();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APoliceCarWaitsForThePlayerKeepsUpAndStopsShortOfTheGoal(int version)
    {
        FirebaseParameters.PoliceVersion = version;
        var police = Park(index: 0, metresAhead: 300f);
        var post = police.Position.Z;
        RunSeconds(3f);
        Assert.True(police.AI_Await);
        Assert.Equal(post, police.Position.Z, tolerance: 0.5f);

        RunUntil(() => !police.AI_Await);
        RunUntil(() => police.force_no_brakes && police.speed > 20f);
        RunSeconds(5f);
        // A positive difference means the bike leads: the police car may be up to 20 m in front of
        // it or 62 m behind.
        Assert.InRange(Bike.Position.Z - police.Position.Z, -20f, 62f);

        GameModeRallyGate.distance_to_goal = 149f;
        RunSeconds(1f);
        Assert.True(police.police_slow_down && police.speed < Control.speed);
    }

    [Theory]
    [InlineData(5000f, 0f, true)]
    [InlineData(5000f, 60f, false)]
    [InlineData(599f, 0f, false)]
    public void ALaterCarThatFallsBehindLiesInWaitAheadUnlessFrozenOrNearTheGoal(float toGoal, float freeze, bool ambushes)
    {
        var police = Park(index: 2, metresAhead: -100f);
        police.FreezeTeleport(freeze);
        GameModeRallyGate.distance_to_goal = toGoal;

        // A freeze of 60 s outlasts this wait, so the frozen car must still be in the lane where
        // it was parked.
        RunSeconds(2.2f);

        Assert.Equal((ambushes, ambushes), (police.AI_Await, police.Position.Z > Bike.Position.Z + 430f));
        Assert.Equal(ambushes ? -5.75f : 5f, police.Position.X, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(1, 0, 60f)]
    [InlineData(1, 1, 65f)]
    [InlineData(2, 1, 55f)]
    public void ACarLeftFarBehindRejoinsWithinItsOwnLimit(int version, int index, float limitMetres)
    {
        FirebaseParameters.PoliceVersion = version;
        var police = Park(index, metresAhead: -150f);
        RunSeconds(2.5f);
        var rejoined = Bike.Position.Z - police.Position.Z;
        // The second reading shows that the car holds its place after rejoining, rather than being
        // caught in passing. The first case allows 45 to 60 m both times.
        RunSeconds(0.5f);

        Assert.InRange(rejoined, limitMetres - 15f, limitMetres);
        Assert.InRange(Bike.Position.Z - police.Position.Z, limitMetres - 15f, limitMetres);
    }

    [Fact]
    public void ATrailerFollowsStraightBehindAndLiftsTheCamera()
    {
        Hub.TrailerPrefab = HeistTrailer.Template;
        Hub.CarFactory.CreateTrailer(Bike, 100);
        var trailer = Bike.Require<Car>().Trailer!;
        // The gap is a distance in space, but it is compared with Z alone after the ride, so a
        // trailer swinging out sideways would fail.
        var gap = Vector3.Distance(trailer.Position, Bike.Position);

        RunSeconds(8f);

        Assert.True(Control.trailerAttached && Control.speed > 15f);
        Assert.Equal(gap, Bike.Position.Z - trailer.Position.Z, tolerance: 0.3f);
        Assert.Equal(0.3f, MainCamera.Object.Require<CameraScript>().chase_cam_pos_minimum);
    }

    /// <summary>Any driven vehicle will do as a police car.</summary>
    private static CarControl Park(int index, float metresAhead)
    {
        var post = new Vector3(5f, 0f, Bike.Position.Z + metresAhead);
        return Hub.CarFactory.CreatePolice(CarCatalogue.PlayerBike, post, Quaternion.Identity, index).Require<CarControl>();
    }
}
