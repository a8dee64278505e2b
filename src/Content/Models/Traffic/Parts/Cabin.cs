namespace Torvanne.Content.Models;

/// <summary>The glazed upper part of a car, in metres.</summary>
/// <param name="Foot">Where its back and front stand on the body.</param>
/// <param name="Roof">Where they reach the roof.</param>
/// <param name="Pillars">The stretches of its sides that are painted rather than glazed.</param>
internal sealed record Cabin(
    float Height, (float Back, float Front) Foot, (float Back, float Front) Roof, params (float Back, float Front)[] Pillars)
{
    /// <summary>How far each side leans in.</summary>
    public float Lean { get; init; } = 0.17f;

    /// <summary>From the top of the glass to the top of the roof.</summary>
    public float Dome { get; init; } = 0.07f;

    public float Corner { get; init; } = 0.17f;

    public Coat RoofCoat { get; init; } = Coat.Primary;

    public Coat Glass { get; init; } = CarCoats.Window;
}
