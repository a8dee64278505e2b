namespace Torvanne.Tests.Game.World;

/// <summary>A real race whose spawner has been silenced, so that a test places every car itself.</summary>
public abstract class TrafficTest : BootedGameTest
{
    protected const int HighwayLevel = 4;
    protected const int TwoWayLevel = 3;

    protected static CarEnemySpawner Spawner => Service<IGameFactory>().EnemySpawner!;

    /// <summary>Both bikes stand on the start line, free of the lane lock, and the traffic moves.</summary>
    protected static void BootToEmptyRoad(int level)
    {
        BootToRace(level);
        EmptyRoad();
    }

    /// <summary>As <see cref="BootToEmptyRoad"/>, for a race that has begun to load.</summary>
    protected static void EmptyRoad()
    {
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        Service<IGameService>().IsKeepLine = false;
        foreach (var bike in ObjectsPool.Find()!.AllCars)
        {
            bike.Enabled = false;
            bike.rb.IsKinematic = true;
        }

        Spawner.IsCanSpawn = false;
        ClearRoad();
    }

    protected static void ClearRoad() => Spawner.RemoveCarAtPosition(float.MaxValue, float.MinValue);

    protected static CarEnemy PlaceCar(float x, float ahead, Line line = Line.Right)
    {
        var car = Spawner.SpawnCar(new Vector3(x, 0.1f, Bike.Position.Z + ahead), Quaternion.Identity, line);
        car.Require<CarLineSwitchInitor>().Enabled = false;
        car.EnableReaction();
        RunFrames();
        return car;
    }

    /// <summary>Sends the car through the pool and places it anew.</summary>
    protected static void Reuse(CarEnemy car, float x, float ahead, Line line = Line.Right)
    {
        car.Owner.Active = false;
        while (PlaceCar(x, ahead, line) is var other && other != car)
            other.Owner.Active = false;
    }
}
