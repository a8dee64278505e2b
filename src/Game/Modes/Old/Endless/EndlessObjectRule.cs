namespace Torvanne.Old.Modes;

/// <summary>What the endless run puts on the road.</summary>
public enum EndlessObjectType
{
    Gem = 0,
    Booster = 1,
    Gate = 2,
}

/// <summary>How often and where one kind of object appears. Lengths are metres.</summary>
public struct EndlessObjectRule
{
    public EndlessObjectType Type;

    /// <summary>The spacing; it must be positive.</summary>
    public int Distance;

    /// <summary>Up to this much is added at random to each position.</summary>
    public int DistanceTreshold;
    public float Probability;

    /// <summary>From the road's centre, to a side drawn for each object.</summary>
    public float XPosition;
}
