/*
 * Turns distance into gems on a curve that grows faster than the distance itself. The constructor
 * already computes the reward at the rate without a patient; CalculateWithAlivePatient then
 * replaces DistanceReward at the higher rate.
 */
namespace Torvanne.Old.Economy;

/// <summary>The gems for a short run's distance, in whole hundreds.</summary>
public sealed class InGameUnconditionalRewardCalculator : UnconditionalRewardCalculator
{
    private const float MetresPerKilometre = 1000f;
    private const float DistanceExponent = 1.2f;
    private const int GemsPerKilometre = 100;
    private const int GemsPerKilometreWithPatient = 140;
    private const int RewardGrain = 100;

    private readonly int _distance;

    /// <param name="distance">Metres.</param>
    public InGameUnconditionalRewardCalculator(int distance, bool isFinish)
    {
        _distance = distance;
        CalculateWithoutAlivePatient();
    }

    public int DistanceReward { get; private set; }

    public int SumReward { get; private set; }

    public void CalculateWithoutAlivePatient() => SumReward = DistanceReward = RewardAt(GemsPerKilometre);

    public void CalculateWithAlivePatient(bool isFinish) => DistanceReward = RewardAt(GemsPerKilometreWithPatient);

    private int RewardAt(int gemsPerKilometre)
    {
        // The fraction is dropped before rounding to hundreds: 2000 metres give 2^1.2 * 100 = 229
        // gems, paid as 200, or 321 with the patient, paid as 300.
        var gems = (int)(MathF.Pow(_distance / MetresPerKilometre, DistanceExponent) * gemsPerKilometre);
        return Maths.RoundToInt((float)gems / RewardGrain) * RewardGrain;
    }
}
