namespace Torvanne.Scripts.Core;

/// <summary>A random pick from a sequence.</summary>
public static class IEmumerableExtentions
{
    public static T Random<T>(this IEnumerable<T> items) => Rng.Pick(items as IReadOnlyList<T> ?? [.. items]);
}
