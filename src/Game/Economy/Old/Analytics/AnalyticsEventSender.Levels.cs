/*
 * Logs how a level of the older modes ended and, for a failure, a report on the player's car and
 * the cars nearest to it. Send numbers the level, FailureReport gathers nested maps from the
 * scene's ObjectsPool, and DisplayDictionary turns them into text.
 */
namespace Torvanne.Old.Economy;

/// <summary>How a level of the older modes ended.</summary>
public enum LevelStatus
{
    Fail = 0,
}

// The report on a level's end.
public static partial class AnalyticsEventSender
{
    private const int FirstRaceLevelId = 1001;
    private const int FirstCyberLevelId = 2001;
    private const int ReportedCars = 3;

    /// <summary>
    /// Each mode counts from its own base, so progress 4 gives 1005 in a race, 2005 in cyber mode
    /// and 5 in jobs. The ranges stay apart as long as progress is below 1000.
    /// </summary>
    public static int GelLevelUniqleID()
    {
        if (LevelManager.IsRace)
            return RaceManager.Progress + FirstRaceLevelId;

        return LevelManager.IsCyber ? CyberManager.Progress + FirstCyberLevelId : JobManager.Progress + 1;
    }

    public static void Send(LevelStatus status)
    {
        var level = GameModeRallyGate.IsZeroLevel ? 0 : GelLevelUniqleID();
        Log.Info($"Analytics: progress-{GameModeRallyGate.PlayedOnLevelCount} level-{level} status-{status} timer-0");
        if (status != LevelStatus.Fail)
            return;

        // The report is best effort: a missing pool or player throws, and the error is logged here
        // instead of reaching the caller.
        try
        {
            var report = FailureReport(SceneTree.Require<ObjectsPool>());
            Log.Info("Send complex event");
            Log.Info(DisplayDictionary(report));
        }
        catch (Exception error)
        {
            Log.Error($"Event Error: {error}");
        }
    }

    private static Dictionary<string, object> FailureReport(ObjectsPool hub)
    {
        var player = hub.PlayerCar ?? throw new InvalidOperationException("The scene has no player");
        var model = player.GarageVisual.props;
        return new()
        {
            ["traveled"] = player.Require<Odometr>().Distance,
            ["last_damage"] = player.Health.LastDamage,
            ["position"] = Place(player.Position),
            ["car_name"] = model._name,
            ["car_armor"] = model.armorUP,
            ["car_handling"] = model.handlingUP,
            ["car_speed"] = model.speedUP,
            ["closest_car"] = ClosestCars(hub, player.Owner),
        };
    }

    /// <summary>
    /// Joins the pool's cars with the spawner's active enemies, if there is a spawner, and leaves
    /// out the player. Distances are cut to whole numbers for sorting, so 5.2 and 5.9 tie and keep
    /// their earlier order. The index in the key keeps cars of the same name apart, since
    /// ToDictionary throws on a duplicate. Positions are relative to the player.
    /// </summary>
    private static Dictionary<string, object> ClosestCars(ObjectsPool hub, SceneObject player) =>
        hub.AllCars.Concat<Component>(SceneTree.Find<CarEnemySpawner>()?.ActiveEnemies ?? [])
            .Select(car => car.Owner)
            .Where(car => car.Exists() && car != player)
            .OrderBy(car => (int)Vector3.Distance(car.Position, player.Position))
            .Take(ReportedCars)
            .Index()
            .ToDictionary(car => $"{car.Item.Name}_{car.Index}", object (car) => Place(car.Item.Position - player.Position));

    private static Dictionary<string, object> Place(Vector3 position) => new() { ["x"] = position.X, ["y"] = position.Y };
}
