namespace Torvanne.Engine.Mathematics;

/// <summary>The game's one random source: the same seed and input repeat a run exactly.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                    return point;
            }
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => to >= from ? source.Next(from, to) : source.Next(to, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
