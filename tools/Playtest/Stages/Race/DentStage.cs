/*
 * Wrecks a traffic car with the bike and then gets the same car back from the spawner, to check
 * that its mesh is restored. Perform keeps a reference to the undamaged mesh and compares with it
 * after the crash and after the return. Once the field shown is set, OnLateFrame keeps the camera
 * on that car.
 */
namespace Torvanne.Playtest.Stages;

/// <summary>Rams a car, then shows it close up: dented, and whole again after a turn in the pool.</summary>
internal sealed class DentStage : Stage
{
    private const float RunUpMetres = 2f;
    private const float RamSpeed = 55f;
    private const float SettleSeconds = 2.5f;

    private static readonly Vector3 ViewPoint = new(-2f, 1.7f, -6.5f);

    private CarEnemy? shown;

    public override string Progress => AtLevel(4);

    protected override IEnumerator<Wait> Perform()
    {
        yield return UntilState<RaceLoopLevelState>();
        yield return Wait.Seconds(SettleSeconds);
        var spawner = Factory.EnemySpawner!;
        // Traffic going the bike's way is chosen, so that the bike meets its rear.
        var car = spawner.ActiveEnemies.First(candidate => candidate.MoveDirection == Direction.Forward);
        var body = car.Require<MeshView>();

        // From near by, so that the car has its full mesh and knows where the bike is.
        Player.Position = car.Position with { Y = 0f, Z = car.Position.Z - 60f };
        yield return Wait.Seconds(1f);
        var whole = body.Mesh;
        // Placed 2 m behind the car's rear bound, which the bike covers in about 0.04 seconds at
        // 55 m/s, so the car hardly moves before the hit.
        Player.Position = car.Position with { Y = 0f, Z = car.CarBoundMinZ - RunUpMetres };
        Player.Require<Body>().Velocity = Vector3.UnitZ * RamSpeed;
        yield return Expect(() => car.killed && body.Mesh != whole, "the car is wrecked and dented");

        shown = car;
        yield return Wait.Seconds(1f);
        Announce("Dented");
        yield return Wait.RealSeconds(0.5f);

        car.Owner.Active = false;
        // The spawner may hand out any car, so it is asked again until this one comes up, and the
        // others are switched off at once.
        while (spawner.SpawnCar(car.Position with { Y = 0.1f }, Quaternion.Identity, Line.Right) is var other && other != car)
            other.Owner.Active = false;
        yield return Wait.Frame;
        Check(car is { alive: true, killed: false } && body.Mesh == whole, "the car comes back from the pool whole");
        Announce("Whole again");
    }

    protected override void OnLateFrame()
    {
        // Both points are given in the car's own space, so the view turns and slides with the
        // wreck.
        if (shown?.Owner is { } car && Camera.Main is not null)
            AimCamera(car.PointToWorld(ViewPoint), at: car.PointToWorld(new Vector3(0f, 0.5f, -1f)), fieldOfView: 45f);
    }
}
