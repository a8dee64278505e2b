namespace Torvanne.Old.Core;

/// <summary>The distances, in metres, within which a traffic car has each of its details.</summary>
public sealed class QualityWaterfallDistances
{
    public float Light { get; init; } = 500f;
    public float MaxUpdateFrequency { get; init; } = 250f;
    public float Interpolation { get; init; } = 75f;
    public float Model { get; init; } = 120f;
    public float Shadow { get; init; } = 155f;
    public float Dynamic { get; init; } = 325f;
}
