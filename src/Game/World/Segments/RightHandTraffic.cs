/*
 * Makes x > 0 the side that drives with the bike: cars on the Right line, at x > 0, go Forward and
 * the others Backward.
 */
namespace Torvanne.Scripts.World;

/// <summary>Traffic that keeps to the right.</summary>
public sealed class RightHandTraffic : TrafficHandState
{
    public override int CoordMiltiplier { get; set; } = 1;
    public override float LeftLineSpawnMultiplier { get; set; } = FirebaseParameters.MonsterTruckTrafficMultiplier;
    public override float RightLineSpawnMultiplier { get; set; } = 1f;

    public override void SetEnemyDirection(CarEnemy enemy, Line line) =>
        enemy.SetDirection(line == Line.Right ? Direction.Forward : Direction.Backward, CoordMiltiplier);
}
