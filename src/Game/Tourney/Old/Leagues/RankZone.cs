namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Where a final rank falls against the league's thresholds. The numbers are stored.</summary>
public enum RankZone
{
    Up = 0,
    Stay = 1,
    Down = 2,
}
