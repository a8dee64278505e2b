/*
 * Builds a run in a fixed order: the scene's object hub, the player's bike, the world and traffic,
 * the camera, the start line, and then the rival, decor and level trimming. The steps share the
 * ObjectsPool found at the beginning, and several rely on what an earlier one has set up or
 * placed. The player's bike comes from the game factory and is then fitted out by the pool's car
 * factory. Level-wide choices such as the start lane and post effects are read from
 * LevelManager.CurrentJob.
 */
namespace Torvanne.Scripts.Core;

/// <inheritdoc/>
public sealed partial class RunLevelService(
    IGameFactory gameFactory,
    IPersistenceProgressService progress,
    IGameService gameService,
    IStaticDataService staticData,
    IStyleService styleService,
    IDecorService decorService,
    ILevelDescriptionService levelDescriptionService) : IRunLevelService
{
    private const int StartLaneMetres = 200;
    private const int StartLaneMarkerSpacingMetres = 20;
    /// <summary>
    /// Multiplied by the lane's x to turn the bike at the start: x = 1.5 gives a yaw of -3, and x =
    /// 0 leaves it straight.
    /// </summary>
    private const float StartYawPerMetre = -2f;

    /// <summary>
    /// Null until PrepareHub has run, as is ObjectsPool, so Run must come before InitPolice.
    /// </summary>
    private PoliceFactory _policeFactory = null!;

    public ObjectsPool ObjectsPool { get; private set; } = null!;

    public SceneObject Run(
        IReadOnlyList<TrafficSettings> trafficSettings,
        TrafficSettings defaultTrafficSettings,
        float leftLineSpeed,
        float rightLineSpeed,
        LevelDecor? decor,
        Vector3 startPosition,
        float levelLength,
        MotoTypeId opponentType,
        bool isTwoSideRoad,
        bool canSwitchLine,
        bool withoutOpponent)
    {
        // Comes first because the following steps take their components and factories from the
        // pool that it finds.
        PrepareHub();
        var player = CreatePlayer(startPosition);
        SetupHud();
        SceneTree.Require("Population").Position = Vector3.Zero;

        StartWorld();
        StartTraffic(leftLineSpeed, rightLineSpeed, isTwoSideRoad, canSwitchLine);
        // The applicator needs its settings before OnMainInitCompleted asks it to generate
        // obstacles.
        ObjectsPool.Require<TrafficSettingsApplicator>()
            .Construct(trafficSettings, defaultTrafficSettings, leftLineSpeed, rightLineSpeed);

        SetUpCamera(player);
        MoveCarOnStart(player, startPosition, buildStartLine: !withoutOpponent);
        OnMainInitCompleted();
        // The rival is placed relative to the player's y and z, so the player must already stand
        // on the line.
        if (!withoutOpponent)
            LineUpRival(player, opponentType);

        SpawnDecor(decor, startPosition.Z, levelLength);
        InitLevel();
        ObjectsPool.Require<RHDFlipper>().EnableRhdIfNeed();
        foreach (var prop in SceneTree.FindAll<CollisionEvents>())
            prop.Construct();

        return player;
    }

    /// <summary>Every run's bike may plant a bomb in a level against the clock.</summary>
    public bool CanUseBomb() => true;

    /// <summary>Posts the older pursuit's police cars ahead of the player. No race asks for it.</summary>
    public void InitPolice(SceneObject player)
    {
        // The job's own count applies in a heist or with the multi-police parameter on; otherwise
        // one car is posted, whatever the job says.
        var count = LevelManager.IsHeist || FirebaseParameters.PoliceMultiEnabled ? LevelManager.CurrentJob.PoliceCount : 1;
        _policeFactory.CreatePoliceCars(count, player);
    }

    private void PrepareHub()
    {
        ObjectsPool = SceneTree.Require<ObjectsPool>();
        _policeFactory = new PoliceFactory(ObjectsPool);
        ObjectsPool.InitFactories();
        gameService.PoliceChaseEnabled = false;
        ObjectsPool.FindCamera();
    }

    private SceneObject CreatePlayer(Vector3 position)
    {
        var selected = progress.Player.Moto.Selected;
        var carProps = ObjectsPool.GetPlayerCarProps();
        var bike = gameFactory.CreatePlayer(selected, position);
        // The factory's bike is given its car properties, the pool and the traffic spawner here,
        // before RegisterPlayer hands it to the pool.
        ObjectsPool.CarFactory.CreatePlayer(bike, carProps, ObjectsPool, gameFactory.EnemySpawner, CanUseBomb());
        SetWheelieAngle(bike, selected);
        ObjectsPool.RegisterPlayer(bike);
        return bike;
    }

    private void SetWheelieAngle(SceneObject bike, MotoTypeId type) =>
        bike.RequireInChildren<MotoWheelie>().SetMotoWheelieAngle(staticData.ForCar(type).WheelieAngle);

    private void StartWorld()
    {
        ObjectsPool.Require<GameVariables>().FindDependencies();
        var loop = ObjectsPool.Require<WorldLoop>();
        loop.Initialize();
        loop.BeginLoop();
        ObjectsPool.Require<GameScoreMileage>().Initialize();
        ObjectsPool.Require<GameModeRallyGate>().Initialize();
    }

    private void StartTraffic(float leftLineSpeed, float rightLineSpeed, bool isTwoSideRoad, bool canSwitchLine)
    {
        var spawner = gameFactory.EnemySpawner;
        spawner.Construct(ObjectsPool, leftLineSpeed, rightLineSpeed);
        // The two switches are independent, so a one-way road can still have traffic that changes
        // lanes. Both are applied after Construct has given the spawner its pool and speeds.
        if (isTwoSideRoad)
            spawner.ActivateTwoSideRoad();
        if (canSwitchLine)
            spawner.ActivateLineSwitching();
    }

    private void SetUpCamera(SceneObject player)
    {
        const float transitSeconds = 2f;
        var camera = MainCamera.Object;
        camera.GetInChildren<AudioSpectrum>()?.Construct(player.RequireInChildren<CarSound>());
        MainCamera.Script.Construct(ObjectsPool, player);

        // An applier already on the camera is reused, so preparing the same camera again does not
        // add a second one. A job without a preset applies no settings.
        var applier = camera.Get<PostEffectApplier>() ?? camera.Add(new PostEffectApplier());
        LevelManager.CurrentJob.PostEffectPreset?.Settings.ForEach(setting => setting.Accept(applier));
        MainCamera.Rig.RaceView(player, transitSeconds);
    }

    private void MoveCarOnStart(SceneObject player, Vector3 position, bool buildStartLine)
    {
        // The job names a lane and the spawner turns it into an x coordinate. That x only sets the
        // yaw; the bike's place is the position passed in.
        var startX = gameFactory.EnemySpawner.PositionOnLaneX(LevelManager.CurrentJob.StartPositionX);
        player.Position = position;
        player.Rotate(new Vector3(0f, StartYawPerMetre * startX, 0f));

        var markers = ObjectsPool.Get<LineKeeperVisualizer>() ?? ObjectsPool.Owner.Add(new LineKeeperVisualizer());
        // Clears earlier markers even when none will be shown, so a run without an opponent does
        // not inherit a start line.
        markers.CleanUp();
        if (buildStartLine)
            markers.Show(StartLaneMetres, StartLaneMarkerSpacingMetres);

        // Read after the bike has been moved, and stored before the mileage is updated, so that
        // the distance has this run's starting point.
        GameScoreMileage.StartZPoisition = player.Position.Z;
        ObjectsPool.Require<GameScoreMileage>().UpdateMileage();
    }

    // The race HUD is the level states' to build.
    private static void SetupHud()
    {
    }

    /// <summary>With the player on the line, the level's road obstacles can go down.</summary>
    private void OnMainInitCompleted() => ObjectsPool.Require<TrafficSettingsApplicator>().GenerateObstacle();

    private void SpawnDecor(LevelDecor? decor, float startZ, float levelLength)
    {
        // Runs before the null check, so a level without decor still clears what was spawned
        // before.
        decorService.CleanUp();
        if (decor is not null)
            decorService.Spawn(decor, startZ, levelLength, SceneTree.Require("Level"));
    }

    /// <summary>
    /// The scene must have a "Level" object, but trimming is optional: without a
    /// NotUsedChunksDestroyer on it nothing is cut.
    /// </summary>
    private static void InitLevel() => SceneTree.Require("Level").Get<NotUsedChunksDestroyer>()?.CutLevel();
}
