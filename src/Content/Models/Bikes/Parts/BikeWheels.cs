using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>The parts of a wheel, each centred on the axle, which runs along x.</summary>
internal static class BikeWheels
{
    private const int Segments = 24;
    private const float RimDepth = 0.028f;

    /// <summary>How far out from the rim to the crown a tyre's shoulder lies.</summary>
    private const float ShoulderShare = 0.86f;

    /// <summary>A round-shouldered tyre on its rim.</summary>
    public static Shape TyreOnRim(float radius, float rimRadius, float width, Coat rim, int segments = Segments)
    {
        var (half, wall) = (width / 2f, radius - rimRadius);
        var (flank, shoulder) = (rimRadius + wall * 0.45f, rimRadius + wall * ShoulderShare);
        var tyre = Shapes.LatheAroundX(segments, Of(
            (rimRadius, -half * 0.78f), (flank, -half), (shoulder, -half * 0.6f), (radius, 0f),
            (shoulder, half * 0.6f), (flank, half), (rimRadius, half * 0.78f)));
        var bed = Shapes.LatheAroundX(
            segments, Of((rimRadius, -half * 0.78f), (rimRadius - RimDepth, 0f), (rimRadius, half * 0.78f)));
        return tyre.Smooth(70f).Coated(Tyre) + bed.InsideOut().Coated(rim);
    }

    /// <summary>A flat ring, or a part of one, that faces +x.</summary>
    public static Shape Band(float inner, float outer, float x, float degrees = 360f, int steps = Segments)
    {
        var arc = Array.ConvertAll(Arc(1f, 0f, degrees, steps), point => new Vector3(0f, point.X, point.Y));
        var quads = arc.Zip(arc[1..], (from, to) => Shapes.Face(from * inner, from * outer, to * outer, to * inner));
        return Shape.Merge(quads).At(x, 0f, 0f);
    }

    /// <summary>Two streaks on each tyre wall. Spokes blur into a pattern that seems to stand; these show the turning.</summary>
    public static Shape WallStreaks(float rimRadius, float width) =>
        Band(rimRadius + 0.012f, rimRadius + 0.032f, width * 0.485f, degrees: 90f, steps: 6).Around(Vector3.UnitX, 2).Mirrored();

    /// <summary>Pale vee grooves across the crown, which flicker by in the view from behind.</summary>
    public static Shape Tread(float radius, float rimRadius, float width)
    {
        const float Lift = 0.002f;
        var crown = new Vector3(0.008f, radius + Lift, 0f);
        var shoulder = new Vector3(width * 0.3f, Maths.Lerp(rimRadius, radius, ShoulderShare) + Lift, 0f);
        var groove = Shapes.Face(crown, Rolled(crown, 3f), Rolled(shoulder, -11f), Rolled(shoulder, -15f));
        return groove.Coated(Tyre.Scaled(2.1f)).Mirrored().Around(Vector3.UnitX, 8);

        static Vector3 Rolled(Vector3 point, float degrees) => Rotations.Euler(degrees, 0f, 0f).Rotate(point);
    }

    /// <summary>Cast spokes, each forked towards the rim.</summary>
    public static Shape ForkedSpokes(float rimRadius, int count) =>
        Shapes.Tube(
            Of((0f, 0.02f, 0f), (0f, rimRadius - 0.015f, 0.035f)), share => 0.022f - share * 0.01f, sides: 4, capped: false)
            .Mirrored(Vector3.UnitZ).Around(Vector3.UnitX, count);

    /// <summary>Pairs of wires that cross on their way from the hub's two flanges.</summary>
    public static Shape WireSpokes(float rimRadius, int pairs)
    {
        var rim = Vector3.UnitY * (rimRadius - 0.02f);
        var right = Shapes.Rod(new(0.04f, 0.02f, 0.045f), rim, 0.005f, sides: 3, capped: false);
        var left = Shapes.Rod(new(-0.04f, 0.02f, -0.045f), rim, 0.005f, sides: 3, capped: false).Turned(pitch: 180f / pairs);
        return (right + left).Around(Vector3.UnitX, pairs).Coated(Chrome);
    }

    public static Shape Hub(float radius, float width) => BikeParts.Drum(radius, width, segments: 8);

    /// <summary>A brake disc or a sprocket, open in the middle.</summary>
    public static Shape Disc(float radius, float x) => Band(radius * 0.76f, radius, x, steps: 16).TwoSided();
}
