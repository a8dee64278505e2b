/*
 * Runs a schedule of two waves and follows the cars of the second from waiting to removal. Perform
 * sets the spawn parameters, joins the race and wires PoliceWaves with its applier, which must
 * both be constructed before the waves are activated. While the field watched holds a car,
 * OnLateFrame frames it in place of the usual camera. Perform sets and clears that field, and so
 * decides who owns the view.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>A wave of two police cars waits by the road, takes off, chases the bike and gives up.</summary>
internal sealed class PoliceWaveStage : OlderRunStage
{
    private const float ChaseSeconds = 6f;
    private const float OnTheTailMetres = 70f;

    /// <summary>The first wave begins without an event, and so without cars.</summary>
    private static readonly IPoliceWave[] Waves =
    [
        new PoliceWave(PoliceMode.Easy, carAmount: 0, lenght: 5, safeZone: 0),
        new PoliceWave(PoliceMode.Hard, carAmount: 2, lenght: 1100, safeZone: 50),
    ];

    /// <summary>
    /// The car that the camera frames, or null while CameraFollower has the camera.
    /// </summary>
    private SceneObject? watched;

    public override string Progress => """{"Progress":{"Level":1}}""";

    protected override IEnumerator<Wait> Perform()
    {
        FirebaseParameters.EndlessConfig.PoliceSpawnDistanceFromPlayer = 200f;
        FirebaseParameters.PoliceMultiSpawnStep = 120f;
        yield return Wait.For(JoinRace(police: 2));
        var hud = CreateHud();
        var waves = Hub.Owner.Add(new PoliceWaves());
        Hub.Owner.Add(new PoliceWaveApplier { _pools = Hub, _policeWaves = waves }).Construct(Player);
        waves.Construct(Player);
        waves.Activate(Waves);

        yield return Expect(() => Hub.CarFactory.Police.Count == 2, "the second wave brings two cars");
        // A copy, because the factory's own collection is empty once the wave is over, while these
        // cars are still checked after that.
        CarControl[] cars = [.. Hub.CarFactory.Police];
        watched = cars[0].Owner;
        yield return Wait.Seconds(1f);
        Check(cars.All(car => car.AI_Await) && Service<IGameService>().PoliceLevel == 100, "the cars of a hard wave wait");
        yield return Show("The police wait");

        yield return Expect(() => !cars[0].AI_Await, "the first car takes off");
        yield return Wait.Seconds(1.2f);
        yield return Show("Taking off");
        yield return Expect(() => !cars[1].AI_Await, "the second car takes off");
        yield return Wait.Seconds(ChaseSeconds);
        // An Up.Y above 0.9 allows a tilt of about 25 degrees, so a car that has rolled over fails
        // even if it is close and fast.
        Check(cars.All(car => Lead(car) < OnTheTailMetres && car.speed > 20f && car.Owner.Up.Y > 0.9f), "both cars keep up");
        var stars = hud.RequireInChildren<GamePlayRadar>()._stars;
        Check(stars.Count(star => star.RequireChild("Up").Active) == 2, "two stars are lit");
        yield return Show("The chase");

        yield return Expect(() => Hub.CarFactory.Police.Count == 0, "the wave releases the bike");
        yield return Wait.Seconds(3f);
        Check(cars.All(car => car.rb.Velocity.Length() < 10f) && Hub.AllCars.Count == 1, "both cars stop");
        yield return Show("Giving up");

        // Cleared before the cars are removed, so that the camera is not left framing a car that
        // no longer exists.
        watched = null;
        yield return Expect(() => !cars.Any(car => car.Exists()), "the cars are removed");
        yield return Wait.Seconds(0.1f);
        Check(!hud.GetAllInChildren<RadarEnemyICO>().Any(icon => icon.Owner.Active), "their icons leave the radar");
        Check(waves.CurrentWave == Waves[^1], "the schedule stays at its last wave");
        Announce("The road is free");
    }

    /// <summary>
    /// Runs each frame and sets the follower both ways, so clearing the field is enough to give the
    /// camera back.
    /// </summary>
    protected override void OnLateFrame()
    {
        SceneTree.Find<CameraFollower>()?.Enabled = watched is null;
        if (watched is null || Camera.Main is not { } camera)
            return;

        camera.FieldOfView = 50f;
        // Only 0.3 of the car's sideways place is used, which keeps the camera nearer the middle
        // of the road. A car at X 10 and Z 500 is seen from X 0, Y 5 and Z 487.
        camera.Position = watched.Position with { X = watched.Position.X * 0.3f, Y = 5f } + new Vector3(-3f, 0f, -13f);
        camera.Owner.LookAt(watched.Position + new Vector3(0f, 1f, 2f));
    }

    /// <summary>
    /// Metres by which the bike is ahead along Z, negative once the car has passed it.
    /// </summary>
    private static float Lead(CarControl car) => Player.Position.Z - car.Position.Z;
}
