using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>
/// Flat pieces for a backdrop. They are drawn in degrees: x is the bearing from the road's direction, y the elevation.
/// </summary>
internal static class SkyShapes
{
    private const float Radius = 100f;

    /// <summary>Wraps a flat drawing around the camera.</summary>
    public static Shape Wrapped(params IEnumerable<Shape> layers) => Shape.Merge(layers).Map(corner =>
    {
        var (sin, cos) = float.SinCosPi(corner.Position.X / 180f);
        return corner with { Position = new Vector3(sin, corner.Position.Y * Maths.DegreesToRadians, cos) * Radius };
    });

    /// <summary>A disc that blends from its middle to its rim.</summary>
    public static Shape Disc(Vector2 centre, Vector2 radii, Color middle, Color rim, int points = 20)
    {
        var outline = Outlines.Oval(radii.X * 2f, radii.Y * 2f, points);
        return new Shape([.. outline.SelectMany((point, i) =>
            new[] { Corner(centre, middle), Corner(centre + point, rim), Corner(centre + outline[(i + 1) % points], rim) })]);
    }

    /// <summary>An upright rectangle that blends from its foot to its top.</summary>
    public static Shape Bar(float x, float width, float bottom, float top, Color low, Color high) =>
        Shapes.Panel(width, top - bottom).Map(corner =>
            Corner(corner.Position.AsVector2() + new Vector2(x, (bottom + top) / 2f), Color.Lerp(low, high, corner.Uv.Y)));

    /// <summary>A ridge all around the horizon, whose foot melts into the haze.</summary>
    public static Shape Ridge(Func<float, float> heightAt, float stepDegrees, Color top, Color haze) =>
        Shape.Merge(Enumerable.Range(0, (int)(360f / stepDegrees)).Select(i => Shapes.Panel(1f, 1f).Map(corner =>
        {
            var bearing = (i + corner.Uv.X) * stepDegrees - 180f;
            return Corner(new Vector2(bearing, heightAt(bearing) * corner.Uv.Y), Color.Lerp(haze, top, corner.Uv.Y));
        })));

    /// <summary>Towers all around the horizon, tallest where the road leads.</summary>
    public static Shape Skyline(Random dice, float height, Color top, Color haze)
    {
        List<Shape> towers = [];
        for (var x = -180f; x < 180f; x += MathF.Abs(x) < 40f ? dice.Between(0.9f, 2f) : dice.Between(2.5f, 5f))
        {
            var isAhead = MathF.Abs(x) < 40f;
            var width = isAhead ? dice.Between(0.8f, 1.7f) : dice.Between(2f, 4f);
            var tall = height * dice.Between(0.3f, 1f) * Maths.Lerp(1f, 0.6f, MathF.Abs(x) / 40f);
            var color = Color.Lerp(haze, top, 0.6f + 0.4f * tall / height);
            towers.Add(Bar(x, width, 0f, tall, haze, color));
            if (isAhead && dice.Chance(0.5f))
                towers.Add(Bar(x, width * dice.Pick(0.1f, 0.55f), tall, tall * 1.16f, color, color));
        }

        return Shape.Merge(towers);
    }

    /// <summary>Flat-bottomed clouds of round puffs all around the sky.</summary>
    public static Shape Clouds(Random dice, int count, Color top, Color underside) =>
        Shape.Merge(Enumerable.Range(0, count).Select(i =>
        {
            // Squaring crowds them towards the road's direction, where the player looks.
            var around = (i + dice.NextSingle()) / count * 2f - 1f;
            var elevation = 5f + i * 7 % 16 + dice.NextSingle();
            var place = new Vector3(around * (0.3f + 0.7f * around * around) * 180f, elevation, 0f);
            return Cloud(dice, top, underside).Scaled(0.55f + elevation * 0.075f).At(place);
        }));

    private static Shape Cloud(Random dice, Color top, Color underside)
    {
        const int puffs = 5;
        return Shape.Merge(Enumerable.Range(0, puffs).Select(i =>
        {
            var x = (i - puffs / 2) * 1.45f + dice.Between(-0.3f, 0.3f);
            var radius = dice.Between(0.8f, 1.2f) * (1.9f - MathF.Abs(x) * 0.34f);
            var dome = Outlines.Arc(radius, 0f, 180f, 8).Select(point => new Vector3(point.X * 1.15f + x, point.Y, 0f));
            return Shapes.Face([.. dome])
                .Map(corner => corner with { Color = Color.Lerp(underside, top, corner.Position.Y / 1.3f) });
        }));
    }

    private static Vertex Corner(Vector2 place, Color color) => new(new Vector3(place, 0f)) { Color = color };
}
