namespace Torvanne.Engine.Ui;

/// <summary>Rounds magnifications up to half octaves, so that something that grows is rasterised only a few times.</summary>
internal static class Density
{
    private const float Smallest = 1f / 16f;
    private const float Tolerance = 0.02f;

    public static int StepAbove(float density) => Maths.CeilToInt(2f * MathF.Log2(MathF.Max(density, Smallest)) - Tolerance);

    public static float OfStep(int step) => MathF.Pow(2f, step / 2f);
}
