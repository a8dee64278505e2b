using System.Runtime.CompilerServices;

namespace Torvanne.Playtest.Autopilots;

/// <summary>Thinks a few seconds ahead: the throttle stays open while there is still a way back into the own lane.</summary>
internal sealed class LanePlanner
{
    private const float HorizonSeconds = Foresight.HorizonSeconds;
    private const float HoldStepSeconds = 0.1f;
    private const float SightMetres = 320f;

    /// <summary>Pulling out is only worth it for this long; staying out, for any time at all.</summary>
    private const float MinPullOutSeconds = 1.2f;

    private const float MinNitroSeconds = 2f;

    /// <summary>The hold times tried, longest first, each counted down from the horizon as a rider would.</summary>
    private static readonly float[] Holds = HoldTimes();

    private static readonly int[] HeldSteps = Array.ConvertAll(Holds, Foresight.StepsWithin);

    private readonly SeenTraffic traffic = new();
    private readonly Foresight plain;
    private readonly Foresight nitro;
    private ImaginedBike bike;
    private bool isNitroStarted;

    public LanePlanner()
    {
        plain = new Foresight(traffic);
        nitro = new Foresight(traffic);
    }

    public bool IsClearForNitro
    {
        get
        {
            if (!isNitroStarted)
                nitro.Start(bike with { IsOnNitro = true });

            isNitroStarted = true;
            return HasWayBack(nitro, MinNitroSeconds);
        }
    }

    public void Look(CarControl control)
    {
        bike = new ImaginedBike(control);
        traffic.Clear();
        var seen = control._carEnemySpawner.ActiveEnemies;
        for (var i = 0; i < seen.Count; i++)
        {
            if (MathF.Abs(seen[i].Position.Z - control.Position.Z) < SightMetres)
                traffic.Add(SeenCar.Of(seen[i]));
        }

        traffic.Foresee();
        plain.Start(bike);
        isNitroStarted = false;
    }

    public bool ShouldHold(bool isHolding)
    {
        if (HasWayBack(plain, isHolding ? HoldStepSeconds : MinPullOutSeconds))
            return true;

        // With no safe way at all, put the crash off: the traffic may yet open up.
        var released = plain.SecondsSurvived(heldSteps: 0);
        return released < HorizonSeconds && LongestSurvival(plain, HoldStepSeconds) > released;
    }

    private static bool HasWayBack(Foresight start, float minHoldSeconds) =>
        LongestSurvival(start, minHoldSeconds) >= HorizonSeconds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float LongestSurvival(Foresight start, float minHoldSeconds)
    {
        var longest = 0f;
        for (var i = 0; i < Holds.Length && Holds[i] >= minHoldSeconds && longest < HorizonSeconds; i++)
            longest = MathF.Max(longest, start.SecondsSurvived(HeldSteps[i]));

        return longest;
    }

    private static float[] HoldTimes()
    {
        var holds = new List<float>();
        for (var hold = HorizonSeconds; hold >= 0f; hold -= HoldStepSeconds)
            holds.Add(hold);

        return [.. holds];
    }
}
