/*
 * Supplies what the World base class asks for in a daytime setting: light, materials, livery, the
 * round of stretches, a distant backdrop and a small painted panorama. The round points at the
 * DayStretches methods, which do the building near the road. The backdrop is separate and fades
 * into the same horizon colour as the sky.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>A friendly city on a summer afternoon.</summary>
internal sealed class DayWorld : World
{
    /// <summary>
    /// Shared by the sky and by the haze on the ridge and skyline; a different value in one of them
    /// would show as an edge.
    /// </summary>
    private const uint Horizon = 0xD4EAF6;

    public override Daylight Light { get; } = new()
    {
        Sun = 0xFFEBC4,
        SunAngles = new Vector2(53f, 48f),
        Ambient = (0xA4B2D0, 0xBEBECC, 0xA89C90),
        Sky = (Horizon, 0x6DB8F5, 0x2670DE),
        FogStart = 90f,
    };

    public override Material Scenery { get; } = new("Day scenery", Shader.Scenery);

    /// <summary>
    /// Created on the first read and kept, so later reads return the same material.
    /// </summary>
    public override Material Ground => field ??= new Material("Dry road", Shader.Ground) { Color = Color.Hex(0xFFFFFF) }
        .SetColor(MaterialKeys.Color2, Color.Hex(0xFFC52E))
        .SetTexture(MaterialKeys.Grain, Paving.Grain);

    public override Livery Livery { get; } =
        new(Coat.Matt(0xE4E8EE), Coat.Matt(0x1E2A44), Coat.Matt(0xF03C32), Coat.Matt(0xFFC52E), Coat.Lamp(0xFFFFFF, 0.45f));

    /// <summary>
    /// Repeating an entry makes that stretch more common: of ten, three are high streets and two
    /// each are bridges and offices.
    /// </summary>
    public override Action<StretchPlan>[] Round { get; } =
    [
        DayStretches.HighStreet, DayStretches.HighStreet, DayStretches.Park, DayStretches.Bridge, DayStretches.Suburb,
        DayStretches.HighStreet, DayStretches.Offices, DayStretches.Junction, DayStretches.Bridge, DayStretches.Offices,
    ];

    protected override Shape BuildBackdrop(Random dice)
    {
        var haze = Color.Hex(Horizon);
        return SkyShapes.Wrapped(
            SkyShapes.Clouds(dice, 26, Color.White, Color.Hex(0xD2E4F8)),
            SkyShapes.Ridge(
                x => 3.4f + 1.5f * float.SinPi(x / 20f) + 0.8f * float.SinPi(x / 7.5f + 0.3f), 2.5f, Color.Hex(0x9CC6E6), haze),
            SkyShapes.Skyline(dice, 6.5f, Color.Hex(0x8DB4DE), haze));
    }

    /// <summary>A row of sunlit and shaded blocks under a bank of cloud.</summary>
    protected override Color PanoramaAt(Vector2 uv)
    {
        // Splits the width into 18 columns. The remainder below gives uneven roofs: block 1 has 7
        // % 4 = 3 and rises to 0.645, block 4 has 0 and stops at 0.54.
        var block = (int)(uv.X * 18f);
        if (uv.Y > 0.5f && uv.Y < 0.54f + block * 7 % 4 * 0.035f)
            return Color.Hex((block % 3) switch { 0 => 0xF4E2C4u, 1 => 0x56627Au, _ => 0x4E7A48u });

        // Cloud appears above 0.7 alone, and taking away 0.3 leaves just the middle of each wave
        // with positive alpha.
        return Color.White.WithAlpha((float.SinPi(uv.X * 6f) * float.SinPi((uv.Y - 0.7f) * 4f) - 0.3f) * (uv.Y > 0.7f ? 3f : 0f));
    }
}
