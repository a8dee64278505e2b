namespace Torvanne.Scripts.World;

/// <summary>The hub of a level scene: it leads to the bike, the camera and the run's factories, and pools nothing.</summary>
public sealed partial class ObjectsPool : Component
{
    public const string ObjectName = "MainScripts";

    private const string CarStoragePath = "Car Storage";

    private static ObjectsPool? _found;

    private SceneObject? _carPlayer;
    private IPlayerSkillService _skillService = null!;
    private ILevelDescriptionService _levelDescriptionService = null!;
    private IPersistenceProgressService _persistenceProgressService = null!;

    public event Action? RivalCreated;

    /// <summary>The player's bike: absent before the first run, and destroyed between runs.</summary>
    public SceneObject? CarPlayer => _carPlayer;

    public Car? PlayerCar { get; set; }
    public SceneObject? MainCamera { get; private set; }
    public CarFactory CarFactory { get; set; } = null!;
    public Old.Ui.GameFactory GameFactory { get; set; } = null!;
    public bool IsMonsterTruck { get; set; }

    /// <summary>The driven vehicles of this run, the player's first.</summary>
    public List<CarControl> AllCars => CarFactory.AllCars;

    /// <summary>The hub of the loaded scene, if it has one.</summary>
    /// <remarks>
    /// Every traffic car asks, 40 of them in the press of Start, so the hub last found is kept while it lives, is switched
    /// on and keeps its name; a level scene has only the one.
    /// </remarks>
    public static ObjectsPool? Find()
    {
        if (_found is { IsDoomed: false, Owner: { IsActiveInTree: true, Name: ObjectName } } hub)
            return hub;

        return _found = SceneTree.Find(ObjectName)?.Get<ObjectsPool>();
    }

    [Inject]
    public void Constructor(
        IPlayerSkillService skillService,
        ILevelDescriptionService levelDescriptionService,
        IPersistenceProgressService persistenceProgressService)
    {
        _skillService = skillService;
        _levelDescriptionService = levelDescriptionService;
        _persistenceProgressService = persistenceProgressService;
    }

    /// <summary>Replaces the factories, so that a new run starts without vehicles.</summary>
    public void InitFactories()
    {
        CarFactory = new CarFactory(_skillService, _levelDescriptionService, _persistenceProgressService);
        GameFactory = new Old.Ui.GameFactory(this);
    }

    public void FindCamera() => MainCamera = SceneTree.Find("Camera");

    public void RegisterPlayer(SceneObject carPlayer)
    {
        _carPlayer = carPlayer;
        PlayerCar = carPlayer.Get<Car>();
    }

    public CarProps GetPlayerCarProps() => Assets.Load<CarStorage>(CarStoragePath).Cars[0];

    public CarProps GetCarByIndex(int carID) => Assets.Load<CarStorage>(CarStoragePath).Cars.First(car => car.carID == carID);

    internal void AnnounceRival() => RivalCreated?.Invoke();
}
