/*
 * Blends the two keys around a time, and holds the end colours beyond them.
 */
namespace Torvanne.Engine.Mathematics;

/// <summary>Colours blended between keys given in rising time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public Color Evaluate(float time)
    {
        // Keyframes.Around reads the last key, so it needs at least one.
        if (keys.Length == 0)
            return Color.White;

        var (from, to, t) = Keyframes.Around<Color>(keys, time);
        return Color.Lerp(from, to, t);
    }
}
