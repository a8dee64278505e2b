namespace Torvanne.Scripts.Modes;

/// <summary>Eases a colour in whole 8-bit steps.</summary>
public static class ColorSteps
{
    private const float Levels = 255f;

    /// <summary>Moves a share of the way; a step too small to change any channel arrives at the target.</summary>
    public static Color Towards(Color from, Color target, float share)
    {
        var next = Blend(from, target, share);
        return next == Blend(from, target, 0f) ? target : next;
    }

    private static Color Blend(Color from, Color to, float share) =>
        new(Blend(from.R, to.R, share), Blend(from.G, to.G, share), Blend(from.B, to.B, share), Blend(from.A, to.A, share));

    private static float Blend(float from, float to, float share) =>
        MathF.Floor(Maths.Lerp(MathF.Round(from * Levels), MathF.Round(to * Levels), share)) / Levels;
}
