namespace Torvanne.Tests.Game.Vehicles;

/// <summary>Puts the real bike on an empty road, alone or beside the rival.</summary>
public abstract class RidingTest : BootedGameTest
{
    protected static CarControl Control => Bike.Require<CarControl>();

    protected static Nitro Meter => Bike.Require<Nitro>();

    protected static CarControl RivalControl => Factory.Rival!.Require<CarControl>();

    /// <summary>Degrees, positive to the left.</summary>
    protected static float Lean => Maths.DeltaAngle(0f, Bike.Euler.Z);

    private static IGameFactory Factory => Service<IGameFactory>();

    public override void Dispose()
    {
        MissionManager.MissionListStatic = null;
        GC.SuppressFinalize(this);
        base.Dispose();
    }

    protected static void RideAlone(
        MotoTypeId type = MotoTypeId.SportMoto, int boughtPoints = 0, int? boughtHandle = null, int boughtNitro = 0)
    {
        BootToGarage(level: 1);
        var handle = boughtHandle ?? boughtPoints;
        Player.Moto.Bought = [new CarData(type) { Upgrades = { Speed = boughtPoints, Handle = handle, Nitro = boughtNitro } }];
        Player.Moto.Selected = type;
        StartAlone();
    }

    /// <summary>Leaves the garage of level 1 for a road without traffic or hints.</summary>
    protected static void StartAlone()
    {
        Click("Start");
        SceneTree.Require<NitroHint>().Owner.Destroy();
        Factory.EnemySpawner!.CleanUp();
        RunFrames();
    }

    /// <summary>Ends with the throttle held, and both bikes out of the start lanes.</summary>
    protected static void RideWithRival()
    {
        BootToRace(level: 4);
        Factory.EnemySpawner!.CleanUp();
        Hold(true);
        RunUntil(() => Control.speed > 10f && !Control.CarSteer.IsKeepLine && !RivalControl.CarSteer.IsKeepLine);
    }

    protected static void Hold(bool down) => InputQueue.SetButton(Buttons.Tap, down);

    /// <summary>Ends with the button held.</summary>
    protected static void TapTwice(float pauseSeconds = 0.1f)
    {
        foreach (var down in (bool[])[false, true, false])
        {
            Hold(down);
            RunFrames(2);
        }

        RunSeconds(pauseSeconds);
        Hold(true);
        RunFrames();
    }

    /// <summary>Drives a car along in front of a bike, at the traffic's speed.</summary>
    protected static CarEnemy PutCarAhead(SceneObject bike, float metres)
    {
        var car = (CarEnemy)Factory.EnemySpawner!.Spawn(bike.Position + new Vector3(0f, 0.1f, metres), Quaternion.Identity);
        car.SetDirection(Direction.Forward, 1f);
        car.EnableReaction();
        car.Require<CarLineSwitchInitor>().Enabled = false;
        return car;
    }

    /// <summary>Keeps a bike at one speed along the road until it crashes, as throttle and nitro would.</summary>
    protected sealed class SteadySpeed(Body body, MotoDeath death, float speed) : Component
    {
        protected override void OnStep()
        {
            if (!death.IsDied)
                body.Velocity = body.Velocity with { Z = speed };
        }
    }
}
