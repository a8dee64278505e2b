namespace Torvanne.Scripts.Core;

/// <summary>Comparisons that read as words.</summary>
public static class MathExtensions
{
    public static bool Greater<T>(this T a, T b) where T : INumber<T> => a > b;

    public static bool Less<T>(this T a, T b) where T : INumber<T> => a < b;

    /// <summary>Both ends count as between.</summary>
    public static bool Between<T>(this T a, T from, T to) where T : INumber<T> => from <= a && a <= to;
}
