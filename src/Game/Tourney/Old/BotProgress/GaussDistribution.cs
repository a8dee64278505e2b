/// <summary>Normally distributed draws from the shared random source.</summary>
public sealed class GaussDistribution
{
    public float SampleGaussian(float mean, float stddev)
    {
        // Box-Muller. A unit draw is below 1, so the logarithm stays finite.
        var radius = MathF.Sqrt(-2f * MathF.Log(1f - Rng.Value));
        return radius * MathF.Cos(MathF.Tau * (1f - Rng.Value)) * stddev + mean;
    }
}
