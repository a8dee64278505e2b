/*
 * Builds the kinds of stretch in the daytime city by adding road, verges, buildings, greenery and
 * structures to the StretchPlan passed in. DayWorld lists the public methods in its Round, so they
 * share one signature. Street lays the road and a verge for each side in plan.Sides; the rest is
 * set down around that. Random choices come from plan.Dice, so moving a call that draws from it
 * changes what later calls receive.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The kinds of stretch in the daytime city.</summary>
internal static class DayStretches
{
    private static readonly Coat Asphalt = Coat.Matt(0x5E606C);
    private static readonly Coat Pavement = Coat.Matt(0xD6C8B2);
    private static readonly Coat Lawn = Coat.Matt(0x6DB040);
    private static readonly Coat River = Coat.Matt(0x2C96D2);

    /// <summary>Terraces of shops behind street trees.</summary>
    public static void HighStreet(StretchPlan plan)
    {
        Street(plan, Pavement);
        foreach (var side in plan.Sides)
        {
            DayBuildings.Terrace(plan, side);
            DayStreet.Lamps(plan, side);
            DayStreet.Bollards(plan, side);
            Greenery.Avenue(plan, side, distance: 3.1f, count: 4);
        }

        if (plan.Dice.Chance(0.7f))
            DayStructures.Bunting(plan, z: 60f);
    }

    /// <summary>
    /// The trees stand in layers: a row at 4.5, a wood scattered from 10 to 55, and a hill centred
    /// at 98 whose near flank comes in to about 53, just behind the last trees.
    /// </summary>
    public static void Park(StretchPlan plan)
    {
        Street(plan, Lawn);
        DayStructures.SignGantry(plan, z: 70f);
        foreach (var side in plan.Sides)
        {
            DayStreet.GuardRail(plan, side);
            Greenery.Avenue(plan, side, distance: 4.5f, count: 6);
            Greenery.Wood(plan, side, from: 10f, to: 55f, count: 16);
            Greenery.Hill(plan, side);
        }
    }

    /// <summary>Gabled houses behind hedges.</summary>
    public static void Suburb(StretchPlan plan)
    {
        Street(plan, Lawn);
        foreach (var side in plan.Sides)
        {
            DayBuildings.Houses(plan, side);
            DayStreet.Lamps(plan, side);
            Greenery.Hedges(plan, side);
            Greenery.Wood(plan, side, from: 22f, to: 50f, count: 10);
        }
    }

    public static void Offices(StretchPlan plan)
    {
        Street(plan, Pavement);
        DayStructures.Footbridge(plan, z: 60f);
        foreach (var side in plan.Sides)
        {
            // The towers stand at 13 so that the avenue at 6 fits between them and the road.
            DayBuildings.GlassTowers(plan, side, distance: 13f);
            DayStreet.GuardRail(plan, side);
            DayStreet.Lamps(plan, side);
            Greenery.Avenue(plan, side, distance: 6f, count: 6);
        }
    }

    public static void Bridge(StretchPlan plan)
    {
        Street(plan, River, pavementWidth: 2.4f);
        // The u suffix matters: plain hex literals would make Pick return an int, which does not
        // convert to the uint that Matt takes.
        DayStructures.ArchBridge(plan, Coat.Matt(plan.Dice.Pick(0xE8482Eu, 0xF2F4F6u)));
        foreach (var side in plan.Sides)
        {
            DayStreet.GuardRail(plan, side);
            DayStructures.Boats(plan, side);
        }
    }

    public static void Junction(StretchPlan plan)
    {
        // Goes ahead of Street, which lays verges for the sides that plan.Sides holds when it
        // runs. The rest of the stretch names its side outright instead of looping.
        Paving.OpenLeft(plan, Lawn);
        Greenery.Wood(plan, Side.Left, from: 24f, to: 60f, count: 18);
        Street(plan, Lawn);
        DayStreet.GuardRail(plan, Side.Right);
        DayBuildings.Houses(plan, Side.Right);
        Greenery.Avenue(plan, Side.Right, distance: 4f, count: 6);
    }

    /// <summary>
    /// Callers choose what lies beyond the pavement, while the pavement keeps its own coat even
    /// over grass or water.
    /// </summary>
    private static void Street(StretchPlan plan, Coat land, float pavementWidth = 3f)
    {
        Paving.Road(plan, Asphalt, lineWidth: 0.2f);
        foreach (var side in plan.Sides)
            Paving.Verge(plan, side, (Coat.Matt(0xEFECE6), Coat.Matt(0xDC4638)), Pavement, pavementWidth, land);
    }
}
