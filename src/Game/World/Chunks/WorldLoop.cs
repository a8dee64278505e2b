namespace Torvanne.Scripts.World;

/// <summary>Can move the whole world back to keep coordinates small; today's levels are short enough without it.</summary>
public partial class WorldLoop : Component
{
    public static float loop_length = 4200f;

    internal SceneObject? car_controls;
    internal SceneObject level = null!;
    internal SceneObject population = null!;
    internal SceneObject main_camera = null!;

    private List<Body> _allDynamics = [];
    private CarEnemySpawner CarEnemySpawner = null!;
    private ObjectsPool objectsPool = null!;
    private SceneObject CarPlayer = null!;
    private IGameService _gameService = null!;

    /// <summary>Whether the scene is the older first-launch level, the last of the build.</summary>
    public static bool IsZeroLevel => SceneDirector.Current?.Index + 1 == SceneDirector.All.Count;

    /// <summary>Metres that the mileage counter adds to the bike's z.</summary>
    public float StartOffsetValue { get; set; }

    [Inject]
    public void Constructor(IGameService gameService) => _gameService = gameService;

    public void Initialize()
    {
        CarEnemySpawner = RequireInChildren<CarEnemySpawner>();
        objectsPool = Require<ObjectsPool>();
        CarPlayer = objectsPool.CarPlayer!;
        car_controls = car_controls.OrNull() ?? CarPlayer.Child("Debug/Point_Steer_Target");
    }

    /// <summary>The run assembly's cue. The world stays in place, so nothing starts.</summary>
    public void BeginLoop()
    {
    }

    /// <summary>The endless road's cue; it moves its chunks instead of the world.</summary>
    public void Loop()
    {
    }

    public void Loop(float offset)
    {
        foreach (var obstacle in SceneTree.ActiveObjects().Where(item => item.Tag == "Obstacle"))
            obstacle.Get<CarEnemy>()?.LoopWorld(offset);
        MoveBack(car_controls, offset);
        CarEnemySpawner.last_spawn_pos -= offset;

        var sleepers = _allDynamics.FindAll(body => body.Exists() && body.IsSleeping);
        SetLevelActivity(false);
        MoveBack(CarPlayer, offset);
        MoveBack(main_camera, offset);
        MoveBack(objectsPool.MissionStartExposition, offset);
        MoveBack(level, offset);
        SetLevelActivity(true);
        StartRoutine(SetSleep(sleepers));
    }

    public void MovePopulation(float offset) => MoveBack(population, offset);

    public void FindAllLevelRigidbodies() => _allDynamics = level.GetAllInChildren<Body>();

    public void SetLevelActivity(bool active)
    {
        foreach (var chunk in level.Children)
            chunk.Active = active;
    }

    protected override void OnDestroyed() => StartOffsetValue = 0f;

    protected virtual IEnumerator<Wait> SetSleep(List<Body> bodies)
    {
        bodies.ForEach(body => body.Sleep());
        yield return Wait.Step;
        bodies.ForEach(body => body.Sleep());
    }

    private static void MoveBack(SceneObject? item, float offset) => item.OrNull()?.Position -= new Vector3(0f, 0f, offset);
}
