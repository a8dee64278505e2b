/*
 * Creates what a level and the garage need from templates, found through static data, configured
 * constants or the fixed paths below. Objects that others ask for later are kept in properties as
 * they are created, and a new one replaces the last. Bikes leave here with their looks and parts,
 * but their driving and damage components are constructed by CarFactory.
 */
namespace Torvanne.Scripts.Core;

/// <inheritdoc cref="IGameFactory"/>
public sealed class GameFactory(IStaticDataService staticData, IStyleService styleService, IConstantService constants)
    : Factory, IGameFactory
{
    /// <summary>
    /// Resource paths handed to Assets.Load, so moving or renaming a template means changing its
    /// path here.
    /// </summary>
    public const string GarageHudPath = "Hud/GarageHud";
    public const string GameHudPath = "Hud/GameHud";
    public const string DragRaceHudPath = "Hud/DragRaceHud";
    public const string ChooseStyleHudPath = "Hud/ChooseStyle";
    public const string MissionViewPath = "UI/MissionViews/MissionView";
    public const string FinishPath = "Finish/Finish";

    private const float RivalReviveSeconds = 1f;

    /// <summary>
    /// OrNull turns a destroyed object into a plain null on each read, so callers can use ordinary
    /// null checks. A reference they have stored themselves does not get this.
    /// </summary>
    public SceneObject? Player { get => field.OrNull(); private set; }

    public SceneObject? Rival { get => field.OrNull(); private set; }

    public Finish? Finish { get => field.OrNull(); private set; }

    public EnvironmentLighting? EnvironmentLighting { get => field.OrNull(); private set; }

    /// <summary>
    /// Unlike its neighbours this is read as it was stored: null until CreateEnemySpawner has run,
    /// and not turned into null when the spawner is destroyed.
    /// </summary>
    public CarEnemySpawner EnemySpawner { get; private set; } = null!;

    public SceneObject? DragRaceHud { get => field.OrNull(); private set; }

    public SceneObject? GameHud { get => field.OrNull(); private set; }

    /// <summary>
    /// Player is set before the painter runs. The paint is the selected style as it applies to this
    /// type of bike.
    /// </summary>
    public SceneObject CreatePlayer(MotoTypeId selectedMoto, Vector3 position)
    {
        var bike = Player = CreateCar(selectedMoto, position);
        bike.RequireInChildren<MotoPainter>().Initialize(styleService.GetStyle(selectedMoto, styleService.SelectedStyle));
        return bike;
    }

    /// <summary>The rival rides the player's template, stripped of what only a player has before any of it starts.</summary>
    public SceneObject CreateOpponent(MotoTypeId motoTypeId)
    {
        var bike = Rival = CreateCar(motoTypeId, Vector3.Zero);
        bike.Get<PlayerNitroInitor>()?.Destroy();
        bike.Get<MotoSoundInitor>()?.Destroy();
        bike.Get<DoubleTap>()?.Destroy();
        bike.Get<CameraAlongRagDoll>()?.Destroy();
        bike.Get<EndLevelStateOnDeath>()?.Destroy();
        bike.Get<NearMissRegistrar>()?.Destroy();
        bike.Get<OvertakeChain>()?.Destroy();
        bike.Get<NearMissChain>()?.Destroy();
        bike.Get<GameRewardCounter>()?.Destroy();

        // Takes the place of the PlayerNitroInitor removed above.
        bike.Add(new EnemyNitroInitor()).Initialize(bike.Require<Nitro>(), bike.Require<CarControl>());
        // With EndLevelStateOnDeath gone, the rival's death does not end the level through that
        // component; this one is given what it needs to revive the bike.
        bike.Add(new OpponentAutoRevive())
            .Initialize(bike.RequireInChildren<PersonageRegDollLauncher>(), bike.Require<MotoRevive>(), RivalReviveSeconds);
        return bike;
    }

    /// <summary>
    /// The parent is set before the local position, which is measured from it; the other way round,
    /// the rider would not be sure to sit at the parent's origin.
    /// </summary>
    public PersonageControl CreatePersonage(PersonageID personageID, SceneObject parent)
    {
        var rider = Instantiate(staticData.ForPersonage(personageID).Template);
        rider.Parent = parent;
        rider.LocalPosition = Vector3.Zero;
        rider.Rotation = Quaternion.Identity;
        return rider.Require<PersonageControl>();
    }

    public SceneObject CreateGarageHud() => Instantiate(GarageHudPath);

    /// <summary>
    /// Remembered in GameHud, whereas the garage and style screens are only returned.
    /// </summary>
    public SceneObject CreateGameHud() => GameHud = Instantiate(GameHudPath);

    public DragRace CreateDragRaceHud() => (DragRaceHud = Instantiate(DragRaceHudPath)).Require<DragRace>();

    public SceneObject CreateChooseStyleHud() => Instantiate(ChooseStyleHudPath);

    public MissionView CreateMissionView(SceneObject parent) => Instantiate(MissionViewPath, parent).Require<MissionView>();

    /// <summary>
    /// Uses the type's GarageTemplate, a separate template from the one that is ridden in
    /// CreateCar.
    /// </summary>
    public MotoVisualObject CreateGarageMotoTemplate(MotoTypeId typeId) =>
        Instantiate(staticData.ForCar(typeId).GarageTemplate).Require<MotoVisualObject>();

    public GarageMotoSpawner CreateGarageMotoSpawner()
    {
        var spawner = Instantiate(constants.GarageMotoSpawnerPath);
        spawner.Name = "GarageMotoSpawner";
        return spawner.Require<GarageMotoSpawner>();
    }

    public CameraOrbit CreateCameraOrbit() => Instantiate(constants.CameraOrbitPath).Require<CameraOrbit>();

    public EnvironmentLighting CreateEnvironmentLighting()
    {
        // A missing template and a template without the component end in the same exception, and
        // the property then keeps its earlier value.
        var path = constants.EnvironmentLightingPath;
        return EnvironmentLighting = Assets.TryLoad<Template>(path)?.Create().Get<EnvironmentLighting>()
            ?? throw new ArgumentException($"{path} не имеет компонента EnvironmentLighting");
    }

    /// <summary>
    /// Made a child of the pool's object, so it shares that object's lifetime.
    /// </summary>
    public void CreateEnemySpawner(ObjectsPool objectsPool) =>
        EnemySpawner = Instantiate(constants.EnemySpawnerPath, objectsPool.Owner).Require<CarEnemySpawner>();

    public SceneObject CreateTraffic(Template proto, SceneObject populationTransform) => Instantiate(proto, populationTransform);

    public SceneObject CreateDecor(Template template, Vector3 position, Quaternion rotation) =>
        Instantiate(template, position, rotation);

    public Finish CreateFinish(float finishPosition, SceneObject parent)
    {
        // The finish lies on the Z axis: a finishPosition of 1200 gives the point (0, 0, 1200).
        var line = Instantiate(Assets.Load<Template>(FinishPath), Vector3.UnitZ * finishPosition, Quaternion.Identity, parent);
        return Finish = line.Require<Finish>();
    }

    /// <summary>
    /// Player and rival share this, so a change to a type's template reaches both, and
    /// CreateOpponent must strip any new part meant for the player alone.
    /// </summary>
    private SceneObject CreateCar(MotoTypeId type, Vector3 position) =>
        Instantiate(staticData.ForCar(type).Template, position, Quaternion.Identity);
}
