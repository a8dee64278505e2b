/*
 * Defines the candy world: its palette, light, materials, order of stretches and distant backdrop.
 * The palette constants are 0xRRGGBB values that the cakes, sweets and houses also use, and
 * Flavour turns a random one of the bright ones into a coat. Round lists the CandyStretches
 * methods that fill the road. The backdrop joins a rainbow, clouds and two ridges, while
 * PanoramaAt paints a separate simple view as a function of its coordinates.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>A land of sweets under a pastel sky.</summary>
internal sealed class CandyWorld : World
{
    public const uint Strawberry = 0xFF6FA8;
    public const uint Cherry = 0xF02E4E;
    public const uint Mint = 0x5FE0C0;
    public const uint Lemon = 0xFFDE55;
    public const uint Grape = 0xB088FF;
    public const uint Blueberry = 0x58BEFF;
    public const uint Orange = 0xFF9D45;
    public const uint Cream = 0xFFF6EA;
    public const uint Biscuit = 0xF0B870;
    public const uint Chocolate = 0x7C4A30;

    /// <summary>
    /// Shared by the sky, whose horizon also colours the fog, and by the haze of the ridges, so
    /// that distant things fade into one colour.
    /// </summary>
    private const uint Horizon = 0xFFE4E0;

    public override Daylight Light { get; } = new()
    {
        Sun = 0xD0C8AC,
        SunAngles = new Vector2(50f, 40f),
        Ambient = (0xB8B0C8, 0xD4C2D0, 0xC8A4B0),
        Sky = (Horizon, 0xFFB4DC, 0x86B8FF),
        FogStart = 90f,
    };

    /// <summary>Its window colour is clear, which turns the lit windows into the pits of a wafer.</summary>
    public override Material Scenery { get; } = new("Candy scenery", Shader.Scenery) { Color = Color.Clear };

    /// <summary>
    /// Made at the first read and kept, so later reads share one material and Paving.Grain is not
    /// needed before then.
    /// </summary>
    public override Material Ground => field ??= new Material("Chocolate road", Shader.Ground) { Color = Color.Hex(Cream) }
        .SetColor(MaterialKeys.Color2, Color.Hex(0xFF8FC0))
        .SetFloat(MaterialKeys.Wave, 0.26f)
        .SetTexture(MaterialKeys.Grain, Paving.Grain);

    public override Livery Livery { get; } =
        new(Coat.Matt(Cream), Coat.Matt(0xE83E86), Coat.Matt(Mint), Coat.Matt(Lemon), Coat.Lamp(0xFFFFFF, 0.45f));

    /// <summary>
    /// Four kinds come twice, the river and the junction once. No kind follows itself, even when
    /// the last entry is followed by the first.
    /// </summary>
    public override Action<StretchPlan>[] Round { get; } =
    [
        CandyStretches.LollipopWood, CandyStretches.Doughnuts, CandyStretches.WaferVillage, CandyStretches.MilkRiver,
        CandyStretches.Patisserie, CandyStretches.Doughnuts, CandyStretches.LollipopWood, CandyStretches.Junction,
        CandyStretches.WaferVillage, CandyStretches.Patisserie,
    ];

    /// <summary>
    /// Takes one draw. Cream, biscuit and chocolate are left out, and two calls may return the same
    /// flavour.
    /// </summary>
    public static Coat Flavour(Random dice) => Coat.Matt(dice.Pick(Strawberry, Cherry, Mint, Lemon, Grape, Blueberry, Orange));

    protected override Shape BuildBackdrop(Random dice)
    {
        // The ridges' humps repeat every 15 and every 12 units, both of which divide 360 evenly.
        // Their heights run from 2 to 6.6 and from 1 to 3.6.
        var haze = Color.Hex(Horizon);
        return SkyShapes.Wrapped(
            Rainbow(),
            SkyShapes.Clouds(dice, 24, Color.White, Color.Hex(0xFFD6EC)),
            SkyShapes.Ridge(x => 2f + 4.6f * MathF.Abs(float.SinPi(x / 15f + 0.2f)), 1.5f, Color.Hex(0xDDB6F6), haze),
            SkyShapes.Ridge(x => 1f + 2.6f * MathF.Abs(float.SinPi(x / 12f)), 2f, Color.Hex(0xFFB4D2), haze));
    }

    /// <summary>Mint hills under a ring of cream.</summary>
    protected override Color PanoramaAt(Vector2 uv) =>
        uv.Y > 0.5f && uv.Y < 0.53f + 0.06f * MathF.Abs(float.SinPi(uv.X * 9f))
            ? Color.Hex(Mint)
            : Color.White.WithAlpha(uv.Y is > 0.84f and < 0.92f ? 0.9f : 0f);

    private static Shape Rainbow()
    {
        const float bandDegrees = 0.85f;
        // From the inside out. Each band ends at the radius where the next begins, 17.85 for the
        // first, so no gaps open between them.
        uint[] bands = [Grape, Blueberry, Mint, Lemon, Orange, Strawberry];
        return Shape.Merge(bands.Select((color, i) =>
            Shapes.Sheet(Arc(17f + i * bandDegrees), Arc(17f + (i + 1) * bandDegrees))
                .Without((_, normal) => normal.Z > 0f)
                .Map(corner => corner with { Color = Color.Hex(color, Maths.Lerp(0f, 0.62f, corner.Position.Y / 12f)) })));

        // Moving the arc down by 4 puts its ends below height 0, where the colour has faded out:
        // at 10 degrees the innermost edge is at about -1.05, the outermost at -0.16.
        static Vector3[] Arc(float radius) =>
            [.. Outlines.Arc(radius, 10f, 170f, 22).Select(point => new Vector3(point.X - 3f, point.Y - 4f, 0f))];
    }
}
