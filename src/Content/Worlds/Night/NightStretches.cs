/*
 * Composes the kinds of stretch in the night city from towers, signs, street furniture and
 * structures, all added to the StretchPlan passed in. Street comes first in most of them and lays
 * the road, verges and barriers; what follows differs in how near the towers stand and what
 * crosses the road. Junction opens the left side and then reuses Downtown. The sides are read from
 * plan.Sides, which may hold just one.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The kinds of stretch in the night city.</summary>
internal static class NightStretches
{
    private static readonly Coat Asphalt = Coat.Matt(0x25243A).WithGloss(1f);
    private static readonly Coat Pavement = Coat.Matt(0x35324E).WithGloss(0.6f);
    private static readonly Coat Water = Coat.Matt(0x0E0C26).WithGloss(1.7f);

    /// <summary>A canyon of towers, shops and signs.</summary>
    public static void Downtown(StretchPlan plan)
    {
        Street(plan, Pavement);
        foreach (var side in plan.Sides)
        {
            NightTowers.Frontage(plan, side);
            // The frontage ends at most about 27 from the road, from a setback of 8.5 and a depth
            // of 18, so towers from 34 on rise behind it without touching.
            NightTowers.Row(plan, side, distance: 34f, minHeight: 60f, maxHeight: 130f);
            NightStreet.Lamps(plan, side);
        }

        // The gantry stands on legs at both sides of the road, so it is left out when one side is
        // missing.
        if (plan.Sides.Length > 1)
            NightStructures.SignGantry(plan, z: 90f);
    }

    public static void Overpass(StretchPlan plan)
    {
        Street(plan, Pavement);
        // The low deck comes first and the high one after it, turned opposite ways. The billboards
        // at 58 stand in the open between them.
        NightStructures.Flyover(plan, z: 28f, height: 8.5f, yaw: 14f, NightWorld.Cyan);
        NightStructures.Flyover(plan, z: 88f, height: 15f, yaw: -20f, NightWorld.Pink);
        foreach (var side in plan.Sides)
        {
            NightTowers.Row(plan, side, distance: 17f, minHeight: 30f, maxHeight: 85f);
            NeonSigns.Billboard(plan, side, z: 58f);
            NightStreet.Lamps(plan, side);
        }
    }

    /// <summary>A run of glowing frames over the road.</summary>
    public static void Hoops(StretchPlan plan)
    {
        Street(plan, Pavement);
        // Drawn once for the stretch, so the hoops blend steadily from one colour to the other
        // along its length.
        var (first, last) = plan.Dice.Chance(0.5f) ? (NightWorld.Cyan, NightWorld.Violet) : (NightWorld.Amber, NightWorld.Pink);
        foreach (var z in StretchPlan.Evenly(8))
            NightStructures.Hoop(plan, z, Color.Lerp(Color.Hex(first), Color.Hex(last), z / Stretch.Length));

        foreach (var side in plan.Sides)
            NightTowers.Row(plan, side, distance: 13f, minHeight: 28f, maxHeight: 75f);
    }

    /// <summary>Open water, with the towers far off.</summary>
    public static void Harbour(StretchPlan plan)
    {
        Street(plan, Water);
        foreach (var side in plan.Sides)
        {
            NightTowers.Row(plan, side, distance: 75f, minHeight: 35f, maxHeight: 110f);
            // Staggered so that the two billboards pass one after the other.
            NeonSigns.Billboard(plan, side, z: side == Side.Left ? 30f : 80f);
            NightStreet.Lamps(plan, side);
        }
    }

    public static void Bridge(StretchPlan plan)
    {
        Street(plan, Water);
        // The cables reach 56 either way from the pylon, so z = 60 spreads them from 4 to 116.
        NightStructures.CablePylon(plan, z: 60f);
        foreach (var side in plan.Sides)
            NightTowers.Row(plan, side, distance: 120f, minHeight: 40f, maxHeight: 130f);
    }

    public static void Junction(StretchPlan plan)
    {
        // Must run before Downtown, which builds on plan.Sides as it finds it. The left towers are
        // therefore named directly, and Street is not called here because Downtown calls it.
        Paving.OpenLeft(plan, Pavement);
        NightTowers.Row(plan, Side.Left, distance: 24f, minHeight: 35f, maxHeight: 90f);
        Downtown(plan);
    }

    /// <summary>
    /// The barrier is part of the street, so callers must not add their own.
    /// </summary>
    private static void Street(StretchPlan plan, Coat land)
    {
        Paving.Road(plan, Asphalt, lineWidth: 0.17f, glow: 0.6f);
        foreach (var side in plan.Sides)
        {
            Paving.Verge(plan, side, (Coat.Matt(0x8E8CB4), Coat.Matt(0x2E2C48)), Pavement, 3f, land);
            NightStreet.Barrier(plan, side);
        }
    }
}
