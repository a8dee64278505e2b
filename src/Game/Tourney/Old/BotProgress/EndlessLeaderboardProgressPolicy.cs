using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Every endless run stands alone: a bot's last one is offered as its record.</summary>
public sealed class EndlessLeaderboardProgressPolicy(IDateProvider utcClock) : LeaderboardProgressPolicy(utcClock)
{
    private const float MinDeviation = 1000f;
    private const float DeviationPerSkill = 30000f;
    private const int MinScore = 100;

    // A first run reaches a fifth of a later one; one in sixty reaches half.
    private const int LuckyStartOdds = 60;
    private const int LuckyStartDivisor = 2;
    private const int StartDivisor = 5;
    private const int StartJitter = 5;

    public override long GetNewProgress(IUser user)
    {
        var divisor = Rng.Range(0, LuckyStartOdds) == 1 ? LuckyStartDivisor : StartDivisor;
        return GenerateScore(user, 0) / divisor + Rng.Range(0, StartJitter) + MinScore;
    }

    protected override long GenerateScore(IUser user, long current)
    {
        var deviation = Rng.Range(MinDeviation, user.Skill * DeviationPerSkill);
        return (long)MathF.Abs(Distribution.SampleGaussian(mean: 0f, deviation)) + MinScore;
    }
}
