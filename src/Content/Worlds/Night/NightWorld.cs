/*
 * Supplies the lights, materials, colours and sky of the night style, which Scenery reads when it
 * dresses a level. They are set at construction, except the ground, which is built at its first
 * read. The backdrop places its stars and lights from one random source, so an extra draw shifts
 * those after it. PanoramaAt uses none, so a point keeps its colour.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>A neon city at night, after rain.</summary>
internal sealed class NightWorld : World
{
    public const uint Cyan = 0x22E4FF;
    public const uint Pink = 0xFF2FA8;
    public const uint Violet = 0xA45BFF;
    public const uint Amber = 0xFFB03A;

    /// <summary>
    /// Shared by the sky and the haze of both skylines, so that the two stay matched.
    /// </summary>
    private const uint Horizon = 0xB03A9E;

    public override Daylight Light { get; } = new()
    {
        Sun = 0x8F9CE8,
        SunAngles = new Vector2(58f, 35f),
        Ambient = (0x7A78B0, 0x7E6CA8, 0x6A4484),
        Sky = (Horizon, 0x3A1C7C, 0x0A0A2E),
        FogStart = 45f,
    };

    public override Material Scenery { get; } =
        new Material("Night scenery", Shader.Scenery) { Color = Color.Hex(0x8FE6FF) }
            .SetColor(MaterialKeys.Color2, Color.Hex(0xFFC890));

    public override Material Ground => field ??= new Material("Wet road", Shader.Ground) { Color = Color.Hex(0xCFEFFF) }
        .SetColor(MaterialKeys.Color2, Color.Hex(Pink))
        .SetFloat(MaterialKeys.Gloss, 1f)
        .SetTexture(MaterialKeys.Grain, Paving.Grain);

    /// <summary>
    /// All five arguments are coats, so the compiler would not notice two that are swapped.
    /// </summary>
    public override Livery Livery { get; } =
        new(Coat.Matt(0x34345A), Coat.Matt(0x141230), Coat.Lamp(Cyan), Coat.Lamp(Pink), Coat.Lamp(0xFFFFFF, 0.8f));

    /// <summary>
    /// No entry equals its neighbour, and the last differs from the first, so a repeated round
    /// shows no stretch twice running.
    /// </summary>
    public override Action<StretchPlan>[] Round { get; } =
    [
        NightStretches.Downtown, NightStretches.Overpass, NightStretches.Downtown, NightStretches.Hoops, NightStretches.Harbour,
        NightStretches.Bridge, NightStretches.Overpass, NightStretches.Junction, NightStretches.Downtown, NightStretches.Hoops,
    ];

    protected override Shape BuildBackdrop(Random dice)
    {
        var haze = Color.Hex(Horizon);
        return SkyShapes.Wrapped(
            Shape.Merge(Enumerable.Range(0, 170).Select(_ => Star(dice))),
            Moon(new Vector2(-1.5f, 10.5f), 5.2f),
            SkyShapes.Skyline(dice, 8f, Color.Hex(0x5A2590), haze),
            SkyShapes.Skyline(dice, 5.5f, Color.Hex(0x47207E), haze),
            Shape.Merge(Enumerable.Range(0, 150).Select(_ => FarLight(dice))));
    }

    /// <summary>Dark towers with upright bands of neon, under two long soft lights.</summary>
    protected override Color PanoramaAt(Vector2 uv)
    {
        const int towers = 22;
        var tower = (int)(uv.X * towers);
        // The remainder runs 0, 2, 4, 1, 3 and repeats, so neighbouring roofs differ: tower 1 ends
        // at 0.67, tower 2 at 0.76.
        var roof = 0.58f + tower * 7 % 5 * 0.045f;
        // The remainder repeats the test in each half, which gives lights from 0.08 to 0.42 and
        // from 0.58 to 0.92.
        if (uv.Y is > 0.87f and < 0.94f && MathF.Abs(uv.X % 0.5f - 0.25f) < 0.17f)
            return Color.Hex(0xE4ECFF);

        if (uv.Y < 0.5f || uv.Y > roof)
            return Color.Hex(Violet, 0f);

        // The fraction within the tower decides: up to 0.45 is the coloured band, the rest dark
        // wall. Every third tower gets a dull violet instead of neon.
        return Color.Hex(uv.X * towers - tower > 0.45f ? 0x18143Au : (tower % 3) switch { 0 => Cyan, 1 => Pink, _ => 0x3A2A70 });
    }

    private static Shape Star(Random dice)
    {
        var color = Color.Hex(0xDDE4FF, dice.Between(0.3f, 0.9f));
        // Picking the narrow spread for some stars crowds them within 35 of the middle, where the
        // far lights are too.
        var place = new Vector2(dice.Between(-1f, 1f) * dice.Pick(35f, 180f), dice.Between(9f, 40f));
        return SkyShapes.Bar(place.X, 0.1f, place.Y, place.Y + 0.1f, color, color);
    }

    private static Shape FarLight(Random dice)
    {
        var color = Color.Hex(dice.Pick(Cyan, Amber, 0xFFC0F0u), dice.Between(0.3f, 0.7f));
        var height = dice.Between(0.6f, 2.6f);
        return SkyShapes.Bar(dice.Between(-35f, 35f), dice.Between(0.1f, 0.35f), height, height + 0.08f, color, color);
    }

    /// <summary>A low, huge moon, sliced by bands of cloud.</summary>
    private static Shape Moon(Vector2 centre, float radius)
    {
        var disc = SkyShapes.Disc(centre, new Vector2(radius), Color.Hex(0xFF4FA8), Color.Hex(0xFF4FA8), 48)
            .Tinted(Color.Hex(0xFFE0A0), point => (point.Y - centre.Y + radius) / (2f * radius));
        for (var band = 0; band < 5; band++)
        {
            // Each cut starts 0.19 radii below the last and is 0.08 thicker. At radius 5.2 and
            // centre 10.5 the lowest runs from 6.55 down to 6.03, still above the rim at 5.3.
            var height = centre.Y - band * radius * 0.19f;
            disc = disc.Split(Region.Y(height - 0.2f - band * 0.08f, height)).Outside;
        }

        return SkyShapes.Disc(centre, new Vector2(radius * 3.2f), Color.Hex(Pink, 0.42f), Color.Hex(Violet, 0f), 24) + disc;
    }
}
