/*
 * Lines the night road with glowing barriers and lamps, and holds the steel and concrete coats
 * that the other night builders use. A light here is made of separate parts, the lit shape, a halo
 * and a pool on the ground, whose positions must be kept in step by hand.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The furniture along the night road.</summary>
internal static class NightStreet
{
    public static readonly Coat Steel = Coat.Matt(0x3A3A60);
    public static readonly Coat Concrete = Coat.Matt(0x4C4870);

    private static readonly Color LampLight = Color.Hex(0xBFD8FF);

    /// <summary>
    /// The arm leans towards negative x, which side.Place turns towards the road, and thins from
    /// 0.2 to 0.1 along its length.
    /// </summary>
    private static readonly Shape LampPost =
        Shapes.Tube(
            Outlines.Of((0f, 0f, 0f), (0.25f, 6.2f, 0f), (-0.6f, 8.2f, 0f), (-3.8f, 8.7f, 0f)), t => 0.2f - 0.1f * t, 4, false)
            .Coated(Steel)
        + Shapes.Box(2.2f, 0.14f, 0.5f).Coated(new Coat(LampLight, new SurfaceFinish(1f))).Turned(roll: -8f).At(-2.8f, 8.42f, 0f);

    /// <summary>A low wall with dashes of light that race past.</summary>
    public static void Barrier(StretchPlan plan, Side side)
    {
        const int dashes = 15;
        var neon = Coat.Lamp(side == Side.Right ? NightWorld.Cyan : NightWorld.Pink);
        var wall = Walls.Running(Concrete, (0f, 0.1f), (0.16f, 0.45f), (0.16f, 0.95f), (0.45f, 0.95f), (0.55f, 0.1f));
        plan.Large.Add(side.Place(wall, 0.55f, 0f));

        // Lies at 0.14, just clear of the wall's face at 0.16, so that the concrete does not
        // swallow it.
        var dash = Shapes.Panel(5f, 0.11f).Turned(yaw: 90f).Coated(neon).At(0.14f, 0.74f, 0f);
        plan.AddMirrored(null, side.Place(dash.Row(dashes, Vector3.UnitZ * (Stretch.Length / dashes)), 0.55f, 4f));
        foreach (var z in StretchPlan.Evenly(dashes))
            plan.Pools.Add(new LightPool(new Vector2(side.X(0.3f), z), 3.4f, neon.Color.WithAlpha(0.55f)));
    }

    public static void Lamps(StretchPlan plan, Side side)
    {
        // Shifts the two sides in opposite directions so that their lamps alternate along the
        // road.
        foreach (var z in StretchPlan.Evenly(3).Select(z => z + side.Sign * 10f))
        {
            plan.Large.Add(side.Place(LampPost, 1.5f, z));
            // The post stands at 1.5 and its lamp hangs at -2.8 from there, hence -1.3. Move both
            // together.
            plan.Halos.Add(Shapes.Halo(side.Point(-1.3f, 8.35f, z), 2.4f, LampLight.WithAlpha(0.5f), heightShare: 0.7f));
            plan.Pools.Add(new LightPool(new Vector2(side.X(-3f), z), 12f, LampLight.WithAlpha(0.62f)));
        }
    }
}
