using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>The traffic spawner of each look, with its mixes of cars.</summary>
public static class TrafficSpawners
{
    /// <summary>More than are ever on the road at once, so that none has to be built during a race.</summary>
    private const int PoolSize = 32;

    /// <summary>A car is a few pixels wide this far off; any further and each race would open on an empty road.</summary>
    private const float SpawnAheadMetres = 240f;

    public static TrafficAsset CityMix => field ??= Mix(TrafficModels.City);

    public static TrafficAsset CandyMix => field ??= Mix(TrafficModels.Candy);

    public static void Register()
    {
        Assets.Register("Swawner/EnemySpawner", () => Spawner(CityMix));
        Assets.Register("~LigthLevel/Swawner/EnemySpawner", () => Spawner(CandyMix));
    }

    private static TrafficAsset Mix(IEnumerable<TrafficModel> models) =>
        new() { _cars = [.. models.Select(model => new CarWithProbability(TrafficCar.From(model), model.Share))] };

    private static Template Spawner(TrafficAsset mix) => new("EnemySpawner", root => root.Add(new CarEnemySpawner
    {
        _normalTrafficAsset = mix,
        _policeTrafficAsset = mix,
        CoinPrototype = Pickups.Gem,
        _prespawnCount = PoolSize,
        _spawnDistance = SpawnAheadMetres,
        TriggerLayerMask = LayerMask.Of(Layers.RoadTrigger),

        // Cars would appear 75 m ahead, and be removed at once, if spawning began before the first segment.
        IsCanSpawn = false,
    }));
}
