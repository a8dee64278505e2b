namespace Torvanne.Playtest.Stages;

/// <summary>Checks in every race that the rival knows the live bike and traffic, and that traffic keeps coming.</summary>
internal sealed class RaceWatchStage : Stage
{
    private const float NothingAheadMetres = 500f;
    private const float LastStretchMetres = 300f;

    /// <summary>More cars than this on the road means that passed ones are not returning to the pool.</summary>
    private const int MostCars = 32;

    protected override IEnumerator<Wait> Perform()
    {
        for (var race = 1; ; race++)
        {
            yield return UntilState<RaceLoopLevelState>();
            yield return Wait.For(Watch());
            Announce($"Race {race} was sound");
        }
    }

    private static IEnumerator<Wait> Watch()
    {
        var spawner = Factory.EnemySpawner!;
        var rival = Factory.Rival!.Require<CarControl>();
        Check(rival.target_car_player == Player, "the rival chases this race's bike");

        var sawTraffic = false;
        var mostCars = 0;
        while (RunningGame.LevelState != nameof(EndLevelState))
        {
            sawTraffic |= rival.CarSteer.dist2nearest_r < NothingAheadMetres;
            mostCars = Math.Max(mostCars, spawner.ActiveEnemies.Count);
            yield return Wait.Frame;
        }

        Check(sawTraffic, "the rival sees this race's traffic");
        Check(mostCars <= MostCars, $"passed cars are recycled, but {mostCars} were on the road");
        Check(spawner.last_spawn_pos > Player.Position.Z - LastStretchMetres, "traffic is still arriving at the finish");
    }
}
