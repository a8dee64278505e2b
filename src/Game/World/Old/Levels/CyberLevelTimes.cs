namespace Torvanne.Old.World;

/// <summary>The start times of one cyber map's levels, in seconds.</summary>
public sealed class TierTimes(params float[] times)
{
    public float[] Times = times;
}

/// <summary>The start times of the cyber levels, one tier for each map.</summary>
public sealed class CyberLevelTimes : JsonFirebaseParameter
{
    public TierTimes[] Tier =
    [
        new(28f, 33f, 39f, 40f, 65f),
        new(25f, 29f, 35f, 35f, 59f),
        new(19f, 26f, 30f, 32f, 53f),
    ];
}
