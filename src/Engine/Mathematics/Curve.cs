namespace Torvanne.Engine.Mathematics;

/// <summary>A keyframed function of one number, constant beyond its first and last key.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eased;

    private Curve((float Time, float Value)[] keys, bool eased)
    {
        this.keys = keys;
        this.eased = eased;
    }

    /// <summary>Straight lines between keys given in rising time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Eases out of and into each key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        var (from, to, t) = Keyframes.Around<float>(keys, time);
        return eased ? Maths.SmoothStep(from, to, t) : Maths.Lerp(from, to, t);
    }
}
