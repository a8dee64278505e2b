namespace Torvanne.Old.Core;

/// <summary>Marks a field as a range with two handles, for an editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float min = 0f, float max = 1f) : Attribute
{
    public float min { get; } = min;

    public float max { get; } = max;
}
