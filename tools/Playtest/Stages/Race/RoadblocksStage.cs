/*
 * Puts three roadblocks on a static level and follows the bike past those that the spawner keeps,
 * checking that each is solid until passed. A failed check or a wait of over 30 seconds logs an
 * error, and the stage carries on.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Playtest.Stages;

/// <summary>Shows the roadblocks of the older levels, which need an older current level with an obstacle pack.</summary>
internal sealed class RoadblocksStage : Stage
{
    private const float LevelLength = 1500f;
    private const float InViewMetres = 45f;

    public override string Progress => AtLevel(1);

    protected override IEnumerator<Wait> Perform()
    {
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _levelLength = LevelLength, _obstacle = Roadworks.Roadblocks });
        // The Player property throws while there is no bike, and the checks below read it.
        yield return Wait.Until(() => Factory.Player is not null);

        var spawner = Factory.EnemySpawner!;
        // The last block starts at 1480, 20 short of the finish.
        spawner.SpawnObstacles([InOwnLane(at: 330), InOwnLane(at: 520), InOwnLane(at: (int)LevelLength - 20)]);
        Check(spawner.AllObstaclesLeft.Count == 2, "the block that is too close to the finish is left out");

        foreach (var (index, car) in spawner.AllObstaclesLeft.Index())
        {
            // Also holds for a block already behind the bike, so the list must run nearest first.
            yield return Expect(() => car.Position.Z - Player.Position.Z < InViewMetres, "the bike reaches the roadblock");
            Check(car.Layer == Layers.Traffic, "a roadblock ahead is solid");
            Announce($"Roadblock {index + 1} ahead");
            yield return Expect(() => car.Layer == Layers.PassedObstacle, "a roadblock that was passed stops colliding");
        }

        Check(!spawner.ActiveEnemies.Any(car => car.killed), "traffic steers around the roadblocks");
        Announce("Roadblocks passed");
    }

    private static TrafficSettings InOwnLane(int at) => new(1f, 1f, 0) { _isObstacle = true, _start = at };
}
