namespace Torvanne.Scripts.World;

/// <summary>Fixes which side of the road drives with the bike.</summary>
public abstract class TrafficHandState
{
    /// <summary>+1 when the bike's own side is x &gt; 0, otherwise -1.</summary>
    public abstract int CoordMiltiplier { get; set; }

    public abstract float LeftLineSpawnMultiplier { get; set; }
    public abstract float RightLineSpawnMultiplier { get; set; }

    public abstract void SetEnemyDirection(CarEnemy enemy, Line line);
}
