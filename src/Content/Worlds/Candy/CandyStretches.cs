/*
 * Fills stretches of road with candy scenery, each public method taking a StretchPlan and adding
 * shapes to it. They begin with Street, which lays the road, verges and gumdrops, except Junction,
 * which gets these through LollipopWood. Scatter and Canes then set rows of objects beside the
 * road, while arches go straight over its centre. All random choices come from plan.Dice, so
 * adding, removing or reordering a draw changes everything drawn after it.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The kinds of stretch in the land of sweets.</summary>
internal static class CandyStretches
{
    private static readonly Coat Shortbread = Coat.Matt(0xF6D49C);
    private static readonly Coat MintMeadow = Coat.Matt(0x8CE4BE);
    private static readonly Coat Fondant = Coat.Matt(0xFFB6D2);
    private static readonly Coat Milk = Coat.Matt(0xFF8FBA);

    public static void LollipopWood(StretchPlan plan)
    {
        Street(plan, MintMeadow);
        foreach (var side in plan.Sides)
        {
            Scatter(plan, side, count: 7, from: 3.5f, to: 6f, Sweets.Lollipop);
            // The same lollipops again, farther out and 1.7 times as large, so their heads are 2.7
            // to 3.9 in radius.
            Scatter(plan, side, count: 5, from: 12f, to: 30f, dice => Sweets.Lollipop(dice).Scaled(1.7f));
            Scatter(plan, side, count: 4, from: 8f, to: 22f, Sweets.Candyfloss);
            Scatter(plan, side, count: 2, from: 55f, to: 70f, Cakes.Pudding);
        }
    }

    public static void Doughnuts(StretchPlan plan)
    {
        Street(plan, Fondant);
        // Arches span the road, so they are placed once at its centre and not once for each side.
        foreach (var z in StretchPlan.Evenly(3))
            plan.Large.Add(Cakes.DoughnutArch(plan.Dice).At(Side.RoadCentre, 0f, z));

        foreach (var side in plan.Sides)
        {
            Scatter(plan, side, count: 4, from: 14f, to: 30f, Cakes.IceCream);
            Scatter(plan, side, count: 2, from: 55f, to: 70f, Cakes.Pudding);
        }
    }

    public static void WaferVillage(StretchPlan plan)
    {
        Street(plan, MintMeadow);
        foreach (var side in plan.Sides)
        {
            Canes(plan, side, count: 4);
            Scatter(plan, side, count: 6, from: 10f, to: 14f, WaferHouses.House);
            Scatter(plan, side, count: 2, from: 24f, to: 34f, WaferHouses.Tower);
        }
    }

    /// <summary>A bridge of crossed candy canes over strawberry milk.</summary>
    public static void MilkRiver(StretchPlan plan)
    {
        // The river is only the colour of the land beside the road; the arches and marshmallows
        // make the rest of it.
        Street(plan, Milk);
        foreach (var z in StretchPlan.Evenly(6))
            plan.Large.Add(Sweets.StripedArch(CandyWorld.Flavour(plan.Dice)).At(Side.RoadCentre, 0f, z));

        foreach (var side in plan.Sides)
            Scatter(plan, side, count: 7, from: 8f, to: 45f, Sweets.Marshmallow);
    }

    public static void Patisserie(StretchPlan plan)
    {
        Street(plan, Fondant);
        foreach (var side in plan.Sides)
        {
            Canes(plan, side, count: 3);
            Scatter(
                plan, side, count: 4, from: 8f, to: 12f, dice => dice.Chance(0.65f) ? Cakes.Cupcake(dice) : Cakes.IceCream(dice));
            Scatter(plan, side, count: 2, from: 28f, to: 38f, Cakes.TieredCake);
        }
    }

    public static void Junction(StretchPlan plan)
    {
        // Opens the left before anything is built there, and the cakes name Side.Left themselves
        // instead of going through plan.Sides. LollipopWood paves the road, so calling Street here
        // as well would lay it twice.
        Paving.OpenLeft(plan, MintMeadow);
        Scatter(plan, Side.Left, count: 3, from: 36f, to: 48f, Cakes.TieredCake);
        LollipopWood(plan);
    }

    private static void Street(StretchPlan plan, Coat land)
    {
        Paving.Road(plan, Coat.Matt(CandyWorld.Chocolate), lineWidth: 0.26f);
        foreach (var side in plan.Sides)
        {
            Paving.Verge(plan, side, (Coat.Matt(CandyWorld.Cream), Coat.Matt(CandyWorld.Strawberry)), Shortbread, 2.4f, land);
            // Each gumdrop takes one draw for its flavour, so changing this count also alters the
            // scenery that is scattered afterwards.
            foreach (var z in StretchPlan.Evenly(12))
                plan.Details.Add(side.Place(Sweets.Gumdrop(plan.Dice), 1.1f, z));
        }
    }

    private static void Canes(StretchPlan plan, Side side, int count)
    {
        // The side's sign shifts the two rows in opposite directions along the road. The cane is
        // one ready-made shape, so this uses no dice.
        foreach (var z in StretchPlan.Evenly(count))
            plan.Large.Add(side.Place(Sweets.Cane, 2.2f, z + side.Sign * 7f));
    }

    private static void Scatter(StretchPlan plan, Side side, int count, float from, float to, Func<Random, Shape> make)
    {
        // Evenly spaced places are shifted by up to 2 along the road, which hides the regular
        // spacing. The shape draws from the dice first, then its distance, then the shift.
        foreach (var z in StretchPlan.Evenly(count))
            plan.Large.Add(side.Place(make(plan.Dice), plan.Dice.Between(from, to), z + plan.Dice.Between(-2f, 2f)));
    }
}
