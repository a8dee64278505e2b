/*
 * Checks where the camera stands and what it looks at in the race intro, after a victory, after a
 * hard hit, in the rider's view and in the chase view. Each camera test starts a ride, switches
 * the mode or causes the event, and lets the camera settle before comparing positions. The last
 * test needs no ride and feeds a flat spectrum to AudioSpectrum.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class CameraViewTests : RidingTest
{
    private static CameraScript Chase => MainCamera.Object.Require<CameraScript>();

    /// <summary>
    /// Viewport X and Y run from 0 to 1 across the screen, and a positive Z is in front of the
    /// camera. The point tested is 1 m above the bike's origin.
    /// </summary>
    private static bool IsBikeInView =>
        Camera.Main!.WorldToViewport(Bike.Position + Vector3.UnitY) is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f };

    [Fact]
    public void AnOlderRaceOpensAtTheFinishAndFliesBackToTheBike()
    {
        RideAlone();
        Service<IGameService>().DragRaceDistance = 200;
        new RaceManager().SetAccidentAsCurrent(LevelManager.CurrentJob);
        Chase.SetCinematicCameraId(0);

        RunSeconds(0.3f);
        // The race is 200 m long, so the view opens 15 m short of the finish and 5 m up.
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, 5f, Bike.Position.Z + 185f), Chase.Position), tolerance: 1f);

        RunSeconds(3f);
        Assert.Equal(1f, Chase.CameraIntroToDrag(0f));
        Assert.InRange(Bike.Position.Z - Chase.Position.Z, 3f, 12f);
        Assert.True(IsBikeInView);
    }

    [Fact]
    public void AVictoryIsWatchedFromLowBehindAndToTheRight()
    {
        RideAlone();
        RunSeconds(3f);
        var run = Service<IGameService>();
        Chase.SetCinematicCameraId(0);
        Chase.CameraDeathMode();
        (run.PlayerAlive, run.Victory) = (false, true);
        RunSeconds(10f);

        // 5 m to the right, 15 m behind and 1.5 m above the road.
        var expected = new Vector3(Bike.Position.X + 5f, 1.5f, Bike.Position.Z - 15f);
        Assert.Equal(0f, Vector3.Distance(expected, MainCamera.Object.Position), tolerance: 0.5f);
        Assert.True(IsBikeInView);
    }

    [Fact]
    public void AHardHitLendsTheLookTargetToTheCarForHalfARealSecondAfterTheLastHit()
    {
        RideAlone();
        Hold(true);
        RunSeconds(3f);
        var (lookTarget, receiver) = (Bike.RequireChild("Camera_Lookat_Target"), Bike.Require<DamageReciver>());
        // Remembered because the hit moves the target under the car, and it must return to this
        // parent.
        var home = lookTarget.Parent;
        var (first, second) = (CarAhead(60f), CarAhead(70f));
        var gameStart = Time.Now;

        receiver.Effect(60_000f, Layers.Traffic, first);
        Assert.Equal((first, Vector3.Zero), (lookTarget.Parent, lookTarget.LocalPosition));
        RunSeconds(0.3f);
        receiver.Effect(20_000f, Layers.Traffic, second);
        // 0.75 s after the first hit but only 0.45 s after the second, so the half second must
        // have started again for the target to be still on loan.
        RunSeconds(0.45f);
        Assert.Equal(second, lookTarget.Parent);
        // Game time runs slower than real time after the hit: 0.75 real seconds may take at most
        // 0.4 on the game clock.
        Assert.InRange(Time.Now - gameStart, 0f, 0.4f);

        // Now 0.55 s after the second hit, just past the half second.
        RunSeconds(0.1f);
        Assert.Equal((home, Vector3.Zero), (lookTarget.Parent, lookTarget.LocalPosition));

        static SceneObject CarAhead(float metres)
        {
            var car = SceneObject.Create("Car");
            car.Position = Bike.Position + Vector3.UnitZ * metres;
            return car;
        }
    }

    [Fact]
    public void TheViewTogglesOnceAndKnowsHowFarTheRivalTrails()
    {
        RideWithRival();
        RivalControl.Position = RivalControl.Position with { Z = Bike.Position.Z - 30f };

        Chase.CinematicCamerasToggle(0);
        // Asking for the same view twice must not switch it back.
        Chase.CinematicCamerasToggle(0);

        Assert.Equal(3, Chase.CameraType);
        // The player's own control is in the list too, yet the answer is the rival's 30 m and not
        // 0.
        Assert.Equal(30f, Chase.Dist2NearestOpponentCar([Control, RivalControl]), tolerance: 0.1f);
    }

    [Fact]
    public void TheRidersViewStaysAtHerHeadAndSteadiesTheBikeUntilItIsLeft()
    {
        RideAlone();
        Hold(true);
        RunSeconds(4f);
        var rig = MainCamera.Object.Require<CameraFollower>();

        rig.NextCamera();
        RunSeconds(2f);
        // The rider's view raises the angular drag to calm the bike; leaving that view has to
        // lower it again.
        Assert.Equal(25f, Control.rb.AngularDrag);
        Assert.InRange(Vector3.Distance(rig.Position, Bike.Position + Vector3.UnitY * 1.4f), 0f, 0.7f);
        rig.Require<FirstPersonCamera>().LogAllProperties();
        Assert.Contains("Break = 0", Logged(LogLevel.Info));

        rig.NextCamera();
        RunSeconds(1f);
        Assert.True(IsBikeInView && Control.rb.AngularDrag < 25f);
    }

    [Fact]
    public void TheChaseViewsHeightGoesWithTheSpeedAndItKeepsToTheBikesSide()
    {
        RideAlone(boughtPoints: 20);
        Hold(true);
        var camera = MainCamera.Object;
        // The speeds must rise, because the throttle stays held and each wait only looks for a
        // higher speed.
        foreach (var speed in (float[])[40f, 65f, 92f])
        {
            RunUntil(() => Control.speed > speed);
            // Gives the camera time to catch up with the height that belongs to the speed.
            RunSeconds(0.5f);
            var height = Maths.Lerp(Chase.chaseCamYMax, Chase.chaseCamYMin, Control.speed_smooth * Chase.chaseCamYSpeedCoeff);
            Assert.Equal(height + Chase.carBodyYCoeff * Bike.Position.Y, camera.Position.Y, 0.02f);
        }

        RunSeconds(5f);
        // The camera follows a share of the bike's offset from the centre, up to a limit on either
        // side.
        var aside = Maths.Clamp(Bike.Position.X * Chase.chaseCamMulX, -Chase.chaseCamOffsetXMax, Chase.chaseCamOffsetXMax);
        Assert.Equal(aside, camera.Position.X, 0.05f);
    }

    [Fact]
    public void TheSpectrumsHighBandTakesTheBinsThatAreLeftOver()
    {
        var spectrum = new AudioSpectrum();
        // With every bin equal, a band's volume depends on how it gathers its bins and not on any
        // sound.
        Array.Fill(spectrum._specrtrum, 1f);

        Assert.All(
            [spectrum.GetVolume(), spectrum.GetExtraLowVolume(), spectrum.GetLowVolume(), spectrum.GetMidVolume()],
            volume => Assert.Equal(10f, volume));
        Assert.Equal(10.48f, spectrum.GetHightVolume(), tolerance: 0.01f);
    }
}
