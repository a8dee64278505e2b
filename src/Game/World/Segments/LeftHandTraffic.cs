/*
 * Makes x < 0 the side that drives with the bike: cars on the Right line, at x > 0, go Backward
 * and the others Forward.
 */
namespace Torvanne.Scripts.World;

/// <summary>Traffic that keeps to the left.</summary>
public sealed class LeftHandTraffic : TrafficHandState
{
    public override int CoordMiltiplier { get; set; } = -1;
    public override float LeftLineSpawnMultiplier { get; set; } = 1f;
    public override float RightLineSpawnMultiplier { get; set; } = FirebaseParameters.MonsterTruckTrafficMultiplier;

    public override void SetEnemyDirection(CarEnemy enemy, Line line) =>
        enemy.SetDirection(line == Line.Right ? Direction.Backward : Direction.Forward, CoordMiltiplier);
}
