/*
 * Builds what rises over the night road: sign gantries, flyovers, glowing hoops and a cable pylon.
 * Plain structure goes into plan.Large, while neon goes through plan.AddMirrored and is often
 * joined by halos or pools of light. Pieces are centred on Side.RoadCentre, and lit parts are set
 * slightly nearer the rider than the structure that carries them, so that they stay visible.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>What spans the night road.</summary>
internal static class NightStructures
{
    /// <summary>
    /// Measured from the middle of the road, 1.8 past its edge.
    /// </summary>
    private static readonly float HalfSpan = Side.RoadWidth / 2f + 1.8f;

    public static void SignGantry(StretchPlan plan, float z)
    {
        const float beamHeight = 8f;
        var centre = new Vector3(Side.RoadCentre, 0f, z);
        var legs = Walls.Slab(0.5f, 0.5f, 0f, beamHeight + 0.8f, NightStreet.Steel).At(HalfSpan, 0f, 0f).Mirrored();
        var beams = Walls.Slab(HalfSpan * 2f, 0.4f, beamHeight - 0.6f, beamHeight - 0.3f, NightStreet.Steel)
            .Row(2, Vector3.UnitY);
        var board = Walls.Slab(7.4f, 0.5f, beamHeight - 1.2f, beamHeight + 1.2f, Coat.Matt(0x16122E)).At(4.6f, 0f, 0f).Mirrored();
        plan.Large.Add((legs + beams + board).At(centre));

        // The left board shows pink arrows and draws nothing from the dice; the right one shows a
        // cyan place name. Faces sit at -0.35 because the board's front is at -0.25.
        foreach (var x in (float[])[-4.6f, 4.6f])
        {
            var neon = Coat.Lamp(x < 0f ? NightWorld.Pink : NightWorld.Cyan);
            var text = x < 0f ? "<<<<<<" : plan.Dice.Pick("CENTRE", "HARBOUR", "SKYWAY");
            var face = NeonSigns.Frame(7f, 2f, neon) + Shapes.Text(text, 0.85f).Coated(neon);
            plan.AddMirrored(null, face.At(centre + new Vector3(x, beamHeight, -0.35f)));
        }
    }

    /// <summary>An elevated road that crosses at an angle, edged with light.</summary>
    public static void Flyover(StretchPlan plan, float z, float height, float yaw, uint color)
    {
        const float span = 110f;
        var neon = Coat.Lamp(color);
        // Half of the cross-section, completed by mirroring: 5 wide underneath, 10 wide on top and
        // 2.3 thick.
        var section = Outlines.Mirrored(Outlines.Of((2.5f, 0f), (5f, 1.1f), (5f, 2.3f)));
        var deck = Shapes.ExtrudeSide(section, span).Coated(NightStreet.Concrete).At(0f, height, 0f);
        // The shaft widens over its last 2.5 to meet the underside of the deck, so height must be
        // more than 2.5.
        var pier = Shapes.Extrude(Outlines.Mirrored(Outlines.Of((0.7f, 0f), (0.7f, height - 2.5f), (2f, height))), 3f)
            .Coated(NightStreet.Concrete);
        // Drops the top, bottom and end faces, which leaves two strips of light along the edges.
        // At 10.2 deep they stand 0.1 clear of the deck on each side.
        var rail = Shapes.Box(span, 0.22f, 10.2f).Without((_, normal) => MathF.Abs(normal.Z) < 0.5f).At(0f, height + 1.5f, 0f);
        // Seven bars from -12 to 12, turned flat and hung 0.05 below the deck, where a rider
        // passing under sees them.
        var ribs = Shapes.Panel(0.3f, 4.4f).Turned(pitch: -90f).At(-12f, height - 0.05f, 0f).Row(7, Vector3.UnitX * 4f);
        // Turns first and moves second. The other order would swing the flyover around the world's
        // origin instead of its own centre.
        var place = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(Side.RoadCentre, 0f, z);
        plan.Large.Add((deck + pier.At(HalfSpan + 3f, 0f, 0f).Row(2, Vector3.UnitX * 22f).Mirrored()).Transformed(place));
        plan.AddMirrored(null, (rail + ribs).Coated(neon).Transformed(place));
        plan.Pools.Add(new LightPool(new Vector2(Side.RoadCentre, z), 16f, neon.Color.WithAlpha(0.7f)));
    }

    public static void Hoop(StretchPlan plan, float z, Color color)
    {
        // Half of the hoop, from the foot through its widest point to the top; mirroring adds the
        // other half and the bar across.
        var half = Outlines.Of((HalfSpan - 0.4f, 0f), (HalfSpan + 1.6f, 4.6f), (HalfSpan - 2.6f, 10.5f));
        var path = Outlines.Mirrored(half);
        var centre = new Vector3(Side.RoadCentre, 0f, z);
        var frame = Shapes.Tube([.. path.Select(point => new Vector3(point, 0f))], 0.62f, 4, capped: false).Flat();
        plan.Large.Add(frame.Coated(NightStreet.Steel).At(centre));
        // The tube's radius is 0.62, so a band 0.66 in front just clears it.
        plan.AddMirrored(
            null, Walls.Band(path, 0.34f, new Coat(color, new SurfaceFinish(1f))).At(centre - Vector3.UnitZ * 0.66f));
        plan.Pools.Add(new LightPool(new Vector2(Side.RoadCentre + 3f, z), 10f, color.WithAlpha(0.55f)));
    }

    /// <summary>An A-shaped pylon with fans of lit cables to both kerbs.</summary>
    public static void CablePylon(StretchPlan plan, float z)
    {
        const float height = 46f;
        const int cables = 7;
        var top = new Vector3(Side.RoadCentre, height, z);
        plan.Large.Add(Walls.Slab(15f, 1.8f, 17f, 18.6f, NightStreet.Concrete).At(Side.RoadCentre, 0f, z));
        // Runs along the middle of the crossbeam, 0.1 in front of its face.
        plan.AddMirrored(null, Shapes.Panel(14f, 0.3f).Coated(Coat.Lamp(NightWorld.Amber)).At(Side.RoadCentre, 17.8f, z - 1f));
        plan.Halos.Add(Shapes.Halo(top, 4f, Color.Hex(NightWorld.Pink)));
        foreach (var side in plan.Sides)
        {
            // The foot starts one unit below the road so that the slanted end of the leg stays
            // buried.
            var foot = side.Point(3.2f, -1f, z);
            var front = -Vector3.UnitZ * 1.2f;
            plan.Large.Add(Walls.Beam(foot, top, 2.2f, NightStreet.Concrete));
            plan.AddMirrored(null, Walls.Beam(foot + front, top + front, 0.4f, Coat.Lamp(NightWorld.Pink)));
            // Steps from -1 straight to 1, since a cable at 0 would lie in the plane of the pylon
            // itself. That leaves seven on either side of it.
            for (var i = -cables; i <= cables; i += i == -1 ? 2 : 1)
            {
                var anchor = side.Point(1.3f, 0.8f, z + i * 8f);
                // Cables anchored further away are fixed higher up the leg: 0.635 of the way for
                // the nearest and 0.965 for the seventh. An eighth would pass the top.
                var cable = Walls.Beam(
                    anchor, Vector3.Lerp(foot, top, 0.58f + 0.055f * Math.Abs(i)), 0.13f, Coat.Lamp(NightWorld.Cyan, 0.8f));
                plan.AddMirrored(null, cable);
                plan.Halos.Add(Shapes.Halo(anchor + Vector3.UnitY * 0.4f, 0.9f, Color.Hex(0xBFF4FF, 0.8f)));
                plan.Pools.Add(new LightPool(new Vector2(side.X(-2f), anchor.Z), 8f, Color.Hex(0x9FDFFF, 0.3f)));
            }
        }
    }
}
