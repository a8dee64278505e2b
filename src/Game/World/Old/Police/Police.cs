/*
 * Decides from the gap along Z when a police car lifts off or brakes, and makes nearby traffic
 * react to it. TakeOff starts the clock of the pull-out phase; while the car is pulling out,
 * DisableThrottle and ForcedBrakes both answer false. ForcedBrakes can also call ScareSignal.
 * ScareSignal and TakeOff both run Scare with a delay that grows with distance.
 */
namespace Torvanne.Old.World;

/// <summary>
/// What a pursuit adds to a driven vehicle: when to lift off and brake, and scaring the traffic out of the way.
/// </summary>
public sealed partial class Police : Component
{
    private const float LiftOffAheadMetres = 5f;
    private const float BrakeAheadMetres = 10f;
    private const float StartupSeconds = 5f;
    private const float RoadEdgeMetres = 5f;
    private const float StraightDegrees = 7f;
    private const float OwnLaneEdgeMetres = 3f;
    private const float TakeOffScareMetres = 50f;
    private const float TakeOffScareSecondsPerMetre = 0.025f;
    private const float BrakeScareMetres = 20f;
    private const float BrakeScareSecondsPerMetre = 0.02f;

    private IGameService _gameService = null!;
    private IGameFactory _gameFactory = null!;
    private int police_version = 1;
    /// <summary>
    /// Far in the future until TakeOff sets it, so the time test holds and a waiting car counts as
    /// pulling out while it is off the road or turned.
    /// </summary>
    private float startupTime = 1e9f;

    /// <summary>While set, the controller cuts the throttle and brakes.</summary>
    public bool Brake { get; private set; }

    /// <summary>
    /// Looked up on each read, so it follows a change of PoliceLevel, whereas police_version is
    /// settled once in OnStart.
    /// </summary>
    public int ai_difficulty => FirebaseParameters.PoliceSettingsList.GetPoliceSettings(_gameService.PoliceLevel).AIDifficulty;

    private CarControl carControl_S => field ??= Require<CarControl>();

    /// <summary>A car that is still pulling out from the roadside must not be stopped for being ahead.</summary>
    private bool IsPullingOut =>
        Time.Now - startupTime < StartupSeconds && (MathF.Abs(Position.X) > RoadEdgeMetres || Owner.Euler.Y > StraightDegrees);

    [Inject]
    public void Constructor(IGameService gameService, IGameFactory gameFactory)
    {
        _gameService = gameService;
        _gameFactory = gameFactory;
    }

    /// <summary>
    /// With the target at 100 the throttle goes off above 105 and the brakes come on above 110.
    /// </summary>
    public bool DisableThrottle(float targetPosition) => !IsPullingOut && Position.Z > targetPosition + LiftOffAheadMetres;

    public bool ForcedBrakes(float targetPosition)
    {
        if (IsPullingOut || Position.Z <= targetPosition + BrakeAheadMetres)
            return false;

        if (Position.X is > 0f and < OwnLaneEdgeMetres)
            ScareSignal();
        return true;
    }

    public void TakeOff(IEnumerable<CarEnemy> traffic)
    {
        startupTime = Time.Now;
        foreach (var car in traffic)
        {
            var distance = MathF.Abs(car.Position.Z - Position.Z);
            // A car 40 m away gets a delay of 1 second; cars ahead and behind both count.
            if (distance < TakeOffScareMetres)
                StartRoutine(Scare(car, distance * TakeOffScareSecondsPerMetre));
        }
    }

    /// <summary>Makes the cars close behind swerve.</summary>
    public void ScareSignal()
    {
        var traffic = _gameFactory.EnemySpawner.ActiveEnemies;
        for (var i = 0; i < traffic.Count; i++)
        {
            var behind = Position.Z - traffic[i].Position.Z;
            if (behind is > 0f and < BrakeScareMetres && traffic[i].Position.X > 0f)
                StartRoutine(Scare(traffic[i], behind * BrakeScareSecondsPerMetre));
        }
    }

    protected override void OnStart() =>
        police_version = ai_difficulty == 2 && FirebaseParameters.AdvancedPoliceEnabled ? 2 : FirebaseParameters.PoliceVersion;

    private IEnumerator<Wait> Scare(CarEnemy car, float delay)
    {
        yield return Wait.Seconds(delay);
        // The car may be gone after the delay. Position is read only now, so the reaction is to
        // where the police car is by then.
        car.OrNull()?.ReactOnObstacle(Position, delay);
    }
}
