using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>The running gear and controls that the bikes have in common, in the bike's own axes.</summary>
internal static class BikeParts
{
    /// <summary>A cylinder lying along x: an engine cover, a hub, a pivot.</summary>
    public static Shape Drum(float radius, float width, int segments = 10, float bevel = 0f) =>
        Shapes.Cylinder(radius, width, segments, bevel).Turned(roll: 90f);

    /// <summary>Stands a part that was built along +y on one point, and aims it at another.</summary>
    public static Shape Aimed(this Shape upright, Vector3 from, Vector3 towards) =>
        upright.Turned(Rotations.FromTo(Vector3.UnitY, towards - from)).At(from);

    /// <summary>Both telescopic legs and the two yokes that join them.</summary>
    public static Shape Forks(Vector3 axle, Vector3 head, float halfWidth, Coat upper, Coat lower, float radius = 0.028f)
    {
        var side = Vector3.UnitX * halfWidth;
        var seal = Vector3.Lerp(axle, head, 0.36f);
        var leg = Shapes.Rod(axle + side, seal + side, radius * 0.78f, capped: false).Coated(lower)
            + Shapes.Rod(seal + side, head + side, radius).Coated(upper);
        var yoke = Shapes.Box(halfWidth * 2f + radius * 2.4f, 0.028f, radius * 2.8f).Coated(Graphite);
        var yokes = yoke.Aimed(Vector3.Lerp(axle, head, 0.97f), head) + yoke.Aimed(Vector3.Lerp(axle, head, 0.78f), head);
        return leg.Mirrored() + yokes + Drum(radius * 1.15f, halfWidth * 2f + radius * 2.2f, segments: 6).Coated(Steel).At(axle);
    }

    /// <summary>Both rubber grips with their levers, around the right hand's place.</summary>
    public static Shape Grips(Vector3 grip)
    {
        var along = new Vector3(0.065f, -0.004f, -0.01f);
        var rubber = Shapes.Rod(-along, along, 0.018f).Coated(Black);
        var lever = Shapes.Tube(
            Of((-0.08f, 0f, 0.02f), (-0.05f, 0f, 0.07f), (0.07f, -0.01f, 0.06f)), 0.007f, sides: 3, capped: false);
        return (rubber + lever.Coated(Alloy)).At(grip).Mirrored();
    }

    /// <summary>Both footrests, their tops at the right foot's place, on brackets from a point of the frame.</summary>
    public static Shape Pegs(Vector3 peg, Vector3 mount)
    {
        var root = peg + new Vector3(-0.06f, -0.014f, 0f);
        var rest = Shapes.Rod(root, root + Vector3.UnitX * 0.12f, 0.015f, sides: 4);
        return (rest + Shapes.Rod(mount, root, 0.016f, sides: 4, capped: false)).Coated(Alloy).Mirrored();
    }

    /// <summary>A guard that hugs a wheel between two angles: 0 is ahead of the axle and 90 above it.</summary>
    public static Shape Mudguard(Vector3 axle, float radius, float width, float fromDegrees, float toDegrees, int steps = 5)
    {
        var arc = Arc(1f, fromDegrees, toDegrees, steps);
        var across = Of((-0.5f, -0.26f), (-0.32f, -0.06f), (0f, 0f), (0.32f, -0.06f), (0.5f, -0.26f));
        return Shapes.Sheet([.. arc.Select((direction, i) => Array.ConvertAll(across, point =>
        {
            var taper = i == 0 || i == steps ? 0.8f : 1f;
            var reach = direction * (radius + point.Y * width);
            return axle + new Vector3(point.X * width * taper, reach.Y, reach.X);
        }))]);
    }

    /// <summary>A damper in its coil spring.</summary>
    public static Shape Shock(Vector3 bottom, Vector3 top, Coat spring)
    {
        const int Coils = 6;
        var length = Vector3.Distance(bottom, top);
        var coils = Enumerable.Range(0, Coils * 2 + 1)
            .Select(i => new Vector2(i % 2 == 0 ? 0.022f : 0.038f, length * i / (Coils * 2)));
        return Shapes.Lathe(5, [.. coils]).Flat().Coated(spring).Aimed(bottom, top);
    }

    /// <summary>The chain's two runs on the left side, from the gearbox to the rear sprocket.</summary>
    public static Shape Chain(Vector3 gearbox, Vector3 axle, float sprocketRadius, float x)
    {
        return (Run(Vector3.UnitY) + Run(-Vector3.UnitY)).At(-x, 0f, 0f).Coated(Gold.Scaled(0.7f));

        Shape Run(Vector3 side) =>
            Shapes.Rod(gearbox + side * 0.04f, axle + side * sprocketRadius, 0.011f, sides: 4, capped: false);
    }

    /// <summary>A can that widens towards its mouth, with an end cap and a hollow outlet.</summary>
    public static Shape Silencer(Vector3 inlet, Vector3 mouth, float radius, Coat can, Coat cap)
    {
        var length = Vector3.Distance(inlet, mouth);
        var bore = radius * 0.58f;
        var profile = Of(
            (radius * 0.4f, 0f), (radius * 0.8f, length * 0.2f), (radius, length * 0.84f), (radius * 0.74f, length),
            (bore, length), (0f, length - 0.02f));
        return Shapes.Lathe(8, profile).Smooth(50f).Coated(can)
            .CoatedWhere(cap, (centre, _) => centre.Y > length * 0.84f)
            .CoatedWhere(Soot, (centre, _) => IsInBore(centre))
            .Aimed(inlet, mouth);

        bool IsInBore(Vector3 point) => point.Y > length * 0.9f && (point with { Y = 0f }).Length() < bore * 0.9f;
    }

    /// <summary>An air-cooled cylinder with its fins and rocker cover.</summary>
    public static Shape FinnedCylinder(Vector3 foot, Vector3 top, float radius, int fins)
    {
        var length = Vector3.Distance(foot, top);
        var pitch = length * 0.8f / fins;
        var fin = Shapes.Cylinder(radius, pitch * 0.45f, segments: 6).Flat().Without((_, normal) => normal.Y < -0.5f)
            .Coated(Alloy).CoatedWhere(Graphite, (_, normal) => normal.Y > 0.5f);
        var barrel = Shapes.Rod(Vector3.Zero, Vector3.UnitY * length * 0.8f, radius * 0.72f, capped: false).Coated(Black);
        var cover = Shapes.Cylinder(radius * 0.95f, length * 0.2f, segments: 6, bevel: 0.018f)
            .Coated(Chrome).At(0f, length * 0.9f, 0f);
        return (barrel + fin.At(0f, pitch / 2f, 0f).Row(fins, Vector3.UnitY * pitch) + cover).Aimed(foot, top);
    }

    /// <summary>A smooth pipe or frame tube through the points.</summary>
    public static Shape Pipe(float radius, params (float X, float Y, float Z)[] points) =>
        Shapes.Tube(Spline(Of(points), steps: 2), radius, sides: 5, capped: false).Smooth(100f);

    /// <summary>A number plate that faces backwards and a little up, with an indicator on either side.</summary>
    public static Shape NumberPlate(Vector3 centre)
    {
        var plate = Shapes.Box(0.15f, 0.09f, 0.008f).Coated(Black)
            + Shapes.Panel(0.135f, 0.075f).Coated(Coat.Satin(0xE8E6D8)).At(0f, 0f, -0.006f);
        var figures = Shapes.Panel(0.018f, 0.04f).Coated(Black).At(-0.042f, 0f, -0.008f).Row(4, Vector3.UnitX * 0.028f);
        var indicator = Shapes.LatheAroundX(4, Of((0.005f, 0.05f), (0.017f, 0.115f), (0f, 0.145f))).At(0f, 0.06f, 0f);
        return (plate + figures + indicator.Coated(Amber).Mirrored()).Turned(pitch: 25f).At(centre);
    }
}
