using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>Collects what stands on one stretch of road, from z = 0 to <see cref="Stretch.Length"/>.</summary>
internal sealed class StretchPlan(int seed)
{
    public Random Dice { get; } = new(seed);

    /// <summary>The sides that props may stand on.</summary>
    public Side[] Sides { get; set; } = [Side.Left, Side.Right];

    public List<Shape> Ground { get; } = [];

    /// <summary>Seen from any distance; it casts the baked shadows.</summary>
    public List<Shape> Large { get; } = [];

    /// <summary>Too small to be missed in the distance.</summary>
    public List<Shape> Details { get; } = [];

    public List<Shape> Halos { get; } = [];

    public List<LightPool> Pools { get; } = [];

    /// <summary>
    /// Lights that wet ground mirrors. A clone is flipped about its own middle, so left, right and overhead stay apart.
    /// </summary>
    public Dictionary<float, List<Shape>> Mirrored { get; } = [];

    /// <summary>The middles of that many equal parts of the stretch.</summary>
    public static IEnumerable<float> Evenly(int count) =>
        Enumerable.Range(0, count).Select(i => (i + 0.5f) * Stretch.Length / count);

    /// <summary>Fills the stretch with plots of about these lengths.</summary>
    public IEnumerable<(float Z, float Length)> Plots(float minLength, float maxLength)
    {
        var count = Math.Max(1, Maths.RoundToInt(Stretch.Length * 2f / (minLength + maxLength)));
        var lengths = Enumerable.Range(0, count).Select(_ => Dice.Between(minLength, maxLength)).ToArray();
        var fit = Stretch.Length / lengths.Sum();
        var start = 0f;
        foreach (var length in lengths)
        {
            yield return (start + length * fit / 2f, length * fit);
            start += length * fit;
        }
    }

    /// <param name="side">Null for what spans the road.</param>
    public void AddMirrored(Side? side, Shape lights)
    {
        var group = side?.Sign ?? 0f;
        Mirrored.TryAdd(group, []);
        Mirrored[group].Add(lights);
    }
}

/// <summary>The light that a lamp throws on the ground, around an (x, z).</summary>
internal readonly record struct LightPool(Vector2 Centre, float Radius, Color Color);
