/*
 * Checks the aids for tuning and debugging: on-screen readings, test keys, manual steering, the
 * drift aid, the speed checker and delayed input. Most tests set fields of the bike's CarControl
 * directly, run for a known time and compare the result; the speed checker is tried on a bare body
 * without a bike.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class TuningAidTests : RidingTest
{
    [Fact]
    public void DebugModeShowsTheLaneRuleTheSafetyRangeAndAWheelsTravel()
    {
        BootToGarage();
        // Debug mode is switched on in the garage, before the ride starts, so the steps of
        // RideAlone are taken one by one here.
        Service<IGameService>().IsDebug = true;
        StartAlone();
        var label = Bike.AddChild("Travel").Add(new Label3D());
        var wheel = Bike.AddChild("Spare", Vector3.UnitY * 2f);
        wheel.Add(new WheelCollider { Travel = 1f });
        wheel.Add(new WheelVisual { text_mesh = label.Owner });
        Hold(true);
        RunSeconds(2f);

        var bar = Bike.Require<Car>().Debug.Debug_safe_dist_R;
        Assert.Equal("11", Bike.RequireChild("Debug/HUD_3Da").Require<Label3D>().Text);
        Assert.Equal($"{-Control.Upgrades.suspension_length_mul:0.00}", label.Text);
        // On the empty road the bar stands at the distance that means no obstacle, and its length
        // shows the safe distance.
        Assert.Equal(Bike.Position.Z + CarSteer.NoObstacleDistance, bar.Position.Z, tolerance: 1f);
        Assert.Equal(Control.CarSteer.safe_distance, bar.LocalScale.Z, tolerance: 0.5f);
        Assert.True(bar.Require<MeshView>().Enabled);
    }

    [Theory]
    [InlineData(true, 1000f)]
    [InlineData(false, 0f)]
    public void TheJumpKeyLeapsOnlyInEditorModeAndTheDamageKeySparesABike(bool isEditor, float metres)
    {
        RideAlone();
        App.IsEditor = isEditor;
        var (z, driven) = (Bike.Position.Z, Control._odometr.Distance);

        InputQueue.SetButton(TestKeys.Jump, true);
        InputQueue.SetButton(TestKeys.Damage, true);
        RunFrames(3);

        // The leap counts as driven distance too. The tolerance leaves room for what the bike
        // rides in three frames.
        Assert.Equal(metres, Bike.Position.Z - z, tolerance: 2f);
        Assert.Equal(metres, Control._odometr.Distance - driven, tolerance: 2f);
    }

    [Fact]
    public void ManualSteeringTurnsTheWheelsOnceTheAutomaticOneIsOff()
    {
        RideAlone();
        (Control.CarSteer.autoSteer, Control.CarSteer.left) = (false, 0.5f);
        RunSeconds(0.5f);

        // Steering to the left gives a negative angle, and an input of 0.5 gives half the maximum.
        Assert.Equal(-Control.CarSteer.steer_max / 2f, Control.CarSteer.steer_angle, tolerance: 0.5f);
    }

    [Fact]
    public void TheDriftAidLoosensTheFrontWhileTheBikeSpinsAndForHalfASecondAfter()
    {
        RideAlone();
        RunSeconds(1f);
        var front = Bike.Require<Car>().WheelsFront[0].Require<WheelCollider>();
        var grip = front.SidewaysStiffness;

        Control.rb.AngularVelocity = Vector3.UnitY * 3f;
        // Called directly, so that the looser grip can be read before another step runs.
        Control.DriftControl();
        Assert.True(front.SidewaysStiffness < grip);

        RunSeconds(1f);
        // The time counts on below zero: half a second, run down for one second, stands near -0.5.
        Assert.InRange(-Control.drift_stab_lasted_time, 0.5f, 0.7f);
    }

    [Fact]
    public void TheSpeedCheckerRestartsItsTimerAtEachHundred()
    {
        var body = SceneObject.Create("Vehicle").Add(new Body { UsesGravity = false, Velocity = Vector3.UnitZ * 27f });
        var checker = body.Owner.Add(new SpeedChecker());

        // 27 m/s is 97.2 km/h and 28 m/s is 100.8 km/h, so the hundred is passed after two
        // seconds. The timer then shows only the last second, and the total shows all three.
        RunSeconds(2f);
        body.Velocity = Vector3.UnitZ * 28f;
        RunSeconds(1f);

        Assert.Equal(1f, checker._timer, tolerance: 0.02f);
        Assert.Equal(3f, checker._timerTotal, tolerance: 0.02f);
    }

    [Fact]
    public void ADelayedInputOpensTheThrottleAfterItsWait()
    {
        RideAlone();
        (Control.car_input_allowed, Control.DelayRange) = (false, new Vector2(0.5f, 0.6f));

        Control.StartRoutine(Control.DelayInput(true));
        // The wait is between 0.5 and 0.6 s, so the checks at 0.45 s and 0.65 s lie on either side
        // of it.
        RunSeconds(0.45f);
        Assert.False(Control.accelerate);
        RunSeconds(0.2f);
        Assert.True(Control.accelerate);
    }
}
