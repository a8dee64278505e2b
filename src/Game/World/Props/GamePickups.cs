/*
 * Rolls which bonus a prop offers, scaled by the multiplier that the prop passes in.
 */
namespace Torvanne.Scripts.World;

/// <summary>The bike's odds of finding a bonus in a prop.</summary>
public class GamePickups : Component
{
    public const int NoBonus = 0;
    public const int NormalBonus = 1;
    public const int RareBonus = 2;

    public static float property_damage_mul = 1f;

    internal bool pickups_allowed;
    internal float probability_normal = 0.3f;
    internal float probability_rare = 0.1f;
    internal Color pickup_normal_color = Color.White;
    internal Color pickup_rare_color = Color.White;

    public virtual int BonusProbability(float multiplier)
    {
        if (!pickups_allowed)
            return NoBonus;

        // The two rolls are independent and rare wins: with multiplier 1 and the default odds,
        // rare comes up 10% of the time, normal 0.3 × 0.9 = 27%, and nothing 63%.
        var isNormal = Rng.Value < probability_normal * multiplier;
        var isRare = Rng.Value < probability_rare * multiplier;
        return isRare ? RareBonus : isNormal ? NormalBonus : NoBonus;
    }
}
