using static Torvanne.Old.Economy.BoosterManager;

namespace Torvanne.Old.Economy;

/// <summary>The odds of what a booster pickup holds.</summary>
public static class BoosterDraw
{
    private const float PlentyOfTimeSeconds = 100f;

    // The less time is left, the likelier more time becomes.
    private static readonly (float BelowSeconds, float Chance)[] AddTimeOdds =
        [(PlentyOfTimeSeconds, 0.05f), (50f, 0.2f), (26f, 0.5f), (11f, 0.8f)];

    private static readonly (float BelowRoll, BoosterType Type)[] Odds =
    [
        (0.175f, BoosterType.Armored),
        (0.3f, BoosterType.Hp),
        (0.5f, BoosterType.FastAcceleration),
        (0.67f, BoosterType.Repairs),
        (0.73f, BoosterType.SpeedBoost),
        (0.88f, BoosterType.Shield),
        (float.PositiveInfinity, BoosterType.StuddedTires),
    ];

    /// <summary>Anything but the booster that is already active.</summary>
    public static BoosterType Next(float secondsLeft, BoosterType? active)
    {
        while (true)
        {
            if (secondsLeft < PlentyOfTimeSeconds && Rng.Value < AddTimeOdds.Last(odds => secondsLeft < odds.BelowSeconds).Chance)
                return BoosterType.AddTime;

            var roll = Rng.Value;
            var type = Odds.First(odds => roll < odds.BelowRoll).Type;
            if (type != active)
                return type;
        }
    }
}
