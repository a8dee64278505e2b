/*
 * Turns a vehicle object into the player, a rival or a police car by constructing its components,
 * removing those the role must not have, and adding the role's marker. The methods share
 * ConstructUpgrades and ConstructDrive, and record each vehicle in AllCars. The player has to come
 * first, because the others look it up by name while their drive is constructed, and rivals are
 * numbered by the length of the list.
 */
namespace Torvanne.Scripts.Core;

/// <summary>Gives a freshly made vehicle its role in one run, and keeps the list of that run's vehicles.</summary>
public sealed partial class CarFactory(
    IPlayerSkillService skill,
    ILevelDescriptionService levelDescriptionService,
    IPersistenceProgressService progress)
{
    /// <summary>
    /// Given to the player in CreatePlayer and searched for in ConstructDrive, so the two must
    /// agree.
    /// </summary>
    private const string PlayerName = "Car_Player";
    private const string LookTargetName = "Camera_Lookat_Target";
    private const int MaxRivalPoints = 40;

    /// <summary>In creation order, the player first.</summary>
    public List<CarControl> AllCars { get; } = [];

    /// <summary>
    /// A subset of AllCars, filled by CreatePolice.
    /// </summary>
    public List<CarControl> Police { get; } = [];

    /// <summary>Upgrade points that the rival gains or loses for the player's skill rating of 0.5 to 2.</summary>
    public static int SkillOffset(float rating) =>
        rating < 1f ? (int)(4f * rating) - 4 : Maths.RoundToInt(Maths.Clamp(rating - 1f, 0f, 5f));

    public SceneObject CreatePlayer(
        SceneObject carObject, CarProps carData, ObjectsPool objectsPool, CarEnemySpawner carEnemySpawner, bool canUseBomb)
    {
        ConstructUpgrades(carObject).LoadPlayerCarData(carData, 0);
        var control = ConstructDrive(carObject, objectsPool, carEnemySpawner, canUseBomb);
        ConstructDamage(carObject);
        carObject.Require<OvertakeCounter>().Construct(objectsPool);

        carObject.Name = PlayerName;
        carObject.Add(new PlayerMarker { Info = new PlayerInfo("player", Color.Blue) });
        if (App.IsEditor)
            carObject.Add(new SpeedChecker());

        AllCars.Add(control);
        return carObject;
    }

    public SceneObject CreateRival(SceneObject bike)
    {
        var control = ConstructDrive(bike);
        ConstructDamage(bike);

        var level = levelDescriptionService.ForLevel(progress.Player.Progress.Level);
        var upgrades = ConstructUpgrades(bike);
        upgrades.IsRival = true;
        upgrades.LoadRivalCarData(RivalPoints(level.RivalSpeed), RivalPoints(level.RivalHandling), RivalPoints(level.RivalNitro));

        bike.Tag = Tags.Rival;
        // Only after ConstructDrive, which requires the look target that is destroyed next.
        RemovePlayerParts(bike);
        bike.Child(LookTargetName)?.Destroy();
        bike.Add(new Rival()).SetRivalInfo(null);

        // The count is read before the rival is added, so with just the player listed its number
        // is 1.
        control.ActivateAI("fake_multiplayer_opponent", AllCars.Count, skill.Value);
        AllCars.Add(control);
        return bike;
    }

    /// <summary>
    /// Hands back the constructed component, so that callers can load car data into it straight
    /// away.
    /// </summary>
    private static Vehicles.Upgrades ConstructUpgrades(SceneObject vehicle) =>
        vehicle.Require<Vehicles.Upgrades>().With(upgrades => upgrades.Construct(vehicle.Require<Car>()));

    private static void ConstructDamage(SceneObject vehicle)
    {
        vehicle.Require<DamageReciver>().Construct(MainCamera.Script);
        vehicle.Require<CarParticleController>().Construct();
    }

    private static void RemovePlayerParts(SceneObject vehicle)
    {
        vehicle.Get<SoundListener>()?.Destroy();
        vehicle.Get<GamePickups>()?.Destroy();
        vehicle.Get<OvertakeCounter>()?.Destroy();
        vehicle.Get<CoinCounter>()?.Destroy();
    }

    /// <summary>
    /// At skill 0.5 the offset is -2, so 10 level points become 8, and 1 becomes -1 and is raised
    /// to 1. At skill 2 the offset is 1, so 40 stays at 40.
    /// </summary>
    private int RivalPoints(int levelPoints) => Math.Clamp(SkillOffset(skill.Value) + levelPoints, 1, MaxRivalPoints);

    /// <summary>
    /// For rivals and police, which take the pool and spawner from the scene; both must be there
    /// already. Bombs are left to the player.
    /// </summary>
    private CarControl ConstructDrive(SceneObject vehicle) =>
        ConstructDrive(vehicle, SceneTree.Require<ObjectsPool>(), SceneTree.Require<CarEnemySpawner>(), canUseBomb: false);

    private CarControl ConstructDrive(SceneObject vehicle, ObjectsPool objectsPool, CarEnemySpawner spawner, bool canUseBomb)
    {
        vehicle.Require<Car>().Construct(this, canUseBomb);

        var control = vehicle.Require<CarControl>();
        var lookTarget = vehicle.RequireChild(LookTargetName);
        control.Construct(spawner, objectsPool, SceneTree.Require("Population"), SceneTree.Find(PlayerName), lookTarget);
        vehicle.Require<CarSteer>().Construct(spawner, objectsPool);
        return control;
    }
}
