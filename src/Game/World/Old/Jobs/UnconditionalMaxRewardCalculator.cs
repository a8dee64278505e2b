namespace Torvanne.Old.World;

/// <summary>The gems that a short run pays whatever its conditions.</summary>
public interface UnconditionalRewardCalculator
{
    int DistanceReward { get; }

    int SumReward { get; }
}

/// <summary>The most that a short run's distance can pay, in whole hundreds for each patient.</summary>
public sealed class UnconditionalMaxRewardCalculator : UnconditionalRewardCalculator
{
    private const float MetresPerKilometre = 1000f;
    private const float DistanceExponent = 1.2f;
    private const int GemsPerKilometre = 140;
    private const int RewardGrain = 100;

    /// <param name="distance">Metres.</param>
    public UnconditionalMaxRewardCalculator(int distance, int patientCount)
    {
        var gems = (int)(MathF.Pow(distance / MetresPerKilometre, DistanceExponent) * GemsPerKilometre);
        DistanceReward = Maths.RoundToInt((float)gems / RewardGrain) * RewardGrain;
        SumReward = patientCount * DistanceReward;
        Log.Info($"{gems}");
        Log.Info($"{DistanceReward}");
    }

    public int DistanceReward { get; }

    public int SumReward { get; }
}
