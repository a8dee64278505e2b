namespace Torvanne.Engine.Graphics;

/// <summary>A range from which each particle draws a value of its own; a single number converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float share) => Min + (Max - Min) * share;
}
