namespace Torvanne.Old;

/// <summary>How a car measures its distance to the nearest bike.</summary>
public abstract class TrafficState(TrafficQuality quality)
{
    public abstract float GetDistanceToClosestPlayer { get; }

    protected TrafficQuality Quality { get; } = quality;
}

/// <summary>Only the player counts.</summary>
public sealed class RegularTrafficState(TrafficQuality quality) : TrafficState(quality)
{
    public override float GetDistanceToClosestPlayer => Quality.DistanceToPlayer;
}

/// <summary>The player or the rival, whoever is further along.</summary>
public sealed class RivalTrafficState(TrafficQuality quality) : TrafficState(quality)
{
    public override float GetDistanceToClosestPlayer => MathF.Min(Quality.DistanceToPlayer, Quality.DistanceToRival);
}
