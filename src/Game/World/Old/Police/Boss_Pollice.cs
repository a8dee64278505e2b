namespace Torvanne.Old.World;

/// <summary>A scripted police car that homes in on a point just behind the player's bike, without a vehicle controller.</summary>
public sealed class Boss_Pollice : Component
{
    public const string SirenClip = "Sirene";

    private const float MaxSpeed = 100f;
    private const float TargetBehindMetres = 5f;
    private const float SpeedEasing = 0.025f;
    private const float MaxSteerDegrees = 20f;
    private const float LaneMetres = 2f;
    private const float AimAheadMetres = 20f;
    private const float TorquePerSpeed = 100f;
    private static readonly Vector3 CentreOfMass = new(0f, 0.1f, 0.2f);

    internal WheelCollider[] _wheel_Steer = [];
    internal List<ClipPlayer> _sirene = [];

    /// <summary>The child that turns towards the target point.</summary>
    internal SceneObject _steer_Sensor = null!;

    /// <summary>The target point.</summary>
    internal SceneObject _steer_Sensor2 = null!;

    private Body rb = null!;
    private ObjectsPool? _hub;
    private float _upSpeed;
    private float _curSpeed;
    private bool _isStarted;

    /// <summary>Asked for each time: the bike is replaced after every race.</summary>
    private SceneObject? PlayerCar => (_hub = _hub.OrNull() ?? SceneTree.Find<ObjectsPool>())?.CarPlayer.OrNull();

    /// <summary>An empty name switches the siren off, any other on.</summary>
    public void SireneAction(string clipName)
    {
        foreach (var siren in _sirene)
        {
            siren.Owner.Active = clipName != "";
            if (clipName != "")
                siren.Play(SirenClip);
        }
    }

    /// <summary>One step of driving on the wheels down the own lane, instead of the kinematic chase.</summary>
    public void t()
    {
        _curSpeed = Maths.Lerp(_curSpeed, MaxSpeed + _upSpeed, MaxSpeed * SpeedEasing * Time.Step);
        _steer_Sensor2.Position = new Vector3(LaneMetres, 0f, Position.Z + AimAheadMetres);
        foreach (var wheel in _wheel_Steer)
        {
            wheel.SteerAngle = Maths.Clamp(Maths.DeltaAngle(0f, _steer_Sensor.Euler.Y), -MaxSteerDegrees, MaxSteerDegrees);
            wheel.MotorTorque = _curSpeed * TorquePerSpeed;
        }
    }

    protected override void OnStart()
    {
        rb = Require<Body>();
        _steer_Sensor2.Parent = Owner.Parent;
        StartRoutine(WaitForPlayer());
    }

    protected override void OnStep()
    {
        if (!_isStarted || PlayerCar is not { } bike)
            return;

        _upSpeed = bike.Require<Body>().Velocity.Length();
        _steer_Sensor2.Position = bike.Position.AddZ(-TargetBehindMetres);
        _steer_Sensor.LookAt(_steer_Sensor2.Position);

        _curSpeed = Maths.Lerp(_curSpeed, MaxSpeed + _upSpeed, _upSpeed * SpeedEasing * Time.Step);
        var heading = Rotations.Lerp(Rotation, _steer_Sensor.Rotation, _curSpeed * Time.Step);
        rb.TurnTo(heading);
        rb.MoveTo(Position + heading.Rotate(Vector3.UnitZ) * (_curSpeed * Time.Step));
    }

    private IEnumerator<Wait> WaitForPlayer()
    {
        SireneAction("");
        rb.CentreOfMass = CentreOfMass;
        yield return Wait.Until(() => PlayerCar is not null);
        yield return Wait.Frame;
        SireneAction(SirenClip);
        _isStarted = true;
    }
}
