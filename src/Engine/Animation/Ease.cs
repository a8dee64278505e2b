namespace Torvanne.Engine.Animation;

/// <summary>The pace of a change between its two ends.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Goes to the end value and back again.</summary>
    ThereAndBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made at a share of its time.</summary>
    public static float At(this Ease ease, float share)
    {
        var t = Maths.Clamp01(share);
        var left = 1f - t;
        return ease switch
        {
            Ease.In => t * t * t,
            Ease.Out => 1f - left * left * left,
            Ease.InOut => Maths.SmoothStep(0f, 1f, t),
            Ease.OutBack => 1f - left * left * ((Overshoot + 1f) * left - Overshoot),
            Ease.ThereAndBack => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau),
            _ => t,
        };
    }
}
