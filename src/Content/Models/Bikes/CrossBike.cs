/*
 * Assembles the dirt bike from fixed points for the axles, steering head, hands, feet and exhaust,
 * and hands it out as one cached BikeModel. Wheel serves front and rear with different sizes,
 * built around its own centre, while the other parts are built in place and merged into the body.
 * Many are drawn on the right and mirrored; the exhaust and the chain belong to one side and are
 * not.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.BikeParts;
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>The dirt bike: long forks, knobbly tyres and high mudguards.</summary>
public static partial class CrossBike
{
    /// <summary>
    /// Wheel takes this off the tyre's radius, so that the knobs and not the rubber beneath them
    /// reach the ground: at the front 0.375 becomes 0.355.
    /// </summary>
    private const float KnobHeight = 0.02f;
    /// <summary>
    /// Also the number of segments in the tyre, so the knobs repeat at the same 22.5 degree step as
    /// its facets.
    /// </summary>
    private const int KnobsInARow = 16;

    private static readonly Vector3 FrontAxle = new(0f, 0.375f, 0.93f);
    private static readonly Vector3 RearAxle = new(0f, 0.355f, -0.6f);
    /// <summary>
    /// The fork rises 0.715 and runs back 0.38 from the axle, a rake of about 28 degrees.
    /// </summary>
    private static readonly Vector3 SteeringHead = new(0f, 1.09f, 0.55f);
    private static readonly Vector3 Grip = new(0.34f, 1.18f, 0.44f);
    private static readonly Vector3 Peg = new(0.22f, 0.43f, -0.03f);
    private static readonly Vector3 ExhaustMouth = new(0.15f, 0.9f, -0.86f);
    private static readonly Dial Speedometer = new(new Vector3(0f, 1.185f, 0.575f), 0.034f);

    /// <summary>
    /// Built on the first read and then kept. Axle heights are passed as wheel radii, which sets
    /// the tops of the knobs at ground level, and the brake lamp is a thicker copy of the tail lamp
    /// that covers it when drawn.
    /// </summary>
    public static BikeModel Model => field ??= new()
    {
        Body = Shape.Merge(Bodywork(), Engine(), Frame(), FrontEnd(), Handlebar(), RearEnd(), Exhaust()).ToMesh("Cross body"),
        FrontWheel = Wheel(FrontAxle.Y, rimRadius: 0.28f, width: 0.11f).ToMesh("Cross front wheel"),
        RearWheel = Wheel(RearAxle.Y, rimRadius: 0.24f, width: 0.17f).ToMesh("Cross rear wheel"),
        LampGlass = NeonTrim().Coated(Neon).ToMesh("Cross lamps"),
        BrakeLamp = TailLampBar(0.022f).Coated(BrakeLamp).ToMesh("Cross brake lamp"),
        FrontAxle = FrontAxle,
        RearAxle = RearAxle,
        Headlamp = new(0f, 1.04f, 0.76f),
        Exhausts = [ExhaustMouth],
        Seat = new(0f, 1.05f, -0.1f),
        Grip = Grip,
        Peg = Peg,
        RiderStoop = 36f,
    };

    /// <summary>
    /// The radius includes the knobs; the bare tyre is smaller by their height.
    /// </summary>
    private static Shape Wheel(float radius, float rimRadius, float width) => Shape.Merge(
        BikeWheels.TyreOnRim(radius - KnobHeight, rimRadius, width, Coat.Secondary, segments: KnobsInARow),
        Knobs(radius - KnobHeight, width),
        BikeWheels.WireSpokes(rimRadius, pairs: 8),
        BikeWheels.Hub(0.055f, 0.1f).Coated(Gold),
        BikeWheels.Disc(0.12f, -0.055f).Coated(Alloy));

    /// <summary>A row along the crown, and one on each shoulder in its gaps.</summary>
    private static Shape Knobs(float radius, float width)
    {
        // The face towards the axle is left out, as it is sunk in the tyre. The box is 0.048 high
        // and centred 0.004 below the surface, so it stands exactly 0.02 proud; that offset suits
        // this KnobHeight alone.
        var knob = Shapes.Box(width * 0.36f, KnobHeight * 2.4f, 0.06f)
            .Without((_, normal) => normal.Y < -0.5f).Coated(Tyre.Scaled(1.25f));
        // The last turn comes after the placing, so it swings the knob around the axle by 11.25
        // degrees, half a step, into the gap between two crown knobs.
        var shoulder = knob.Turned(roll: -38f).At(width * 0.34f, radius - 0.026f, 0f).Turned(pitch: 180f / KnobsInARow);
        return (knob.At(0f, radius - 0.004f, 0f) + shoulder.Mirrored()).Around(Vector3.UnitX, KnobsInARow);
    }

    private static Shape Engine()
    {
        // Side outlines give z first and then y.
        var crankcase = Of((-0.1f, 0.38f), (0.28f, 0.36f), (0.36f, 0.46f), (0.28f, 0.58f), (-0.1f, 0.57f));
        var radiator = Shapes.Box(0.3f, 0.22f, 0.05f).Coated(Black).At(0f, 0.8f, 0.44f);
        var airbox = Shapes.ExtrudeSide(Of((0.05f, 0.88f), (-0.02f, 0.72f), (-0.3f, 0.74f), (-0.45f, 0.9f)), 0.16f).Coated(Black);
        return Shapes.ExtrudeSide(crankcase, 0.21f, bevel: 0.025f).Coated(Steel)
            + Drum(0.08f, 0.27f, bevel: 0.015f).Coated(Graphite).At(0f, 0.47f, 0.12f)
            + FinnedCylinder(new Vector3(0f, 0.57f, 0.2f), new Vector3(0f, 0.8f, 0.25f), 0.1f, fins: 4)
            + radiator + airbox;
    }

    private static Shape Frame()
    {
        var cradle = Pipe(0.019f, (0.02f, 0.98f, 0.56f), (0.06f, 0.56f, 0.42f), (0.08f, 0.35f, 0.3f), (0.11f, 0.35f, -0.08f));
        // Begins at the cradle's last point and climbs back to the steering head, closing the
        // loop; move that shared point in both.
        var spar = Pipe(0.026f, (0.11f, 0.35f, -0.08f), (0.125f, 0.6f, -0.11f), (0.11f, 0.78f, 0.06f), (0.04f, 1f, 0.55f));
        var stay = Shapes.Rod(new(0.12f, 0.56f, -0.12f), new(0.09f, 0.9f, -0.58f), 0.014f, sides: 4, capped: false);
        return ((cradle + spar).Coated(Coat.Primary) + stay.Coated(Alloy)).Mirrored()
            + Pegs(Peg, new Vector3(0.11f, 0.42f, -0.08f));
    }

    private static Shape FrontEnd()
    {
        // Placed while the leg still stands along y, then aimed with it. It covers 0.04 to 0.3
        // from the axle, about the length of the lower tube.
        var guard = Shapes.Box(0.05f, 0.26f, 0.03f).At(0.095f, 0.17f, 0.025f).Aimed(FrontAxle, SteeringHead);
        return Forks(FrontAxle, SteeringHead, halfWidth: 0.09f, Gold, Chrome, radius: 0.03f)
            + guard.Coated(Coat.Secondary).Mirrored();
    }

    private static Shape Handlebar()
    {
        // Starts at x 0, so the mirrored halves meet in the middle, and ends inside the grip's
        // rubber.
        Vector3[] path = [new(0f, 1.12f, 0.53f), new(0.09f, 1.12f, 0.53f), new(0.19f, 1.18f, 0.48f), Grip];
        var bar = Shapes.Tube(path, 0.012f, sides: 6, capped: false);
        var pad = Drum(0.022f, 0.17f, segments: 6).Coated(Coat.Primary).At(0f, 1.125f, 0.53f);
        var handGuard = Shapes.Fairing(
            1,
            Of((0.19f, 1.19f, 0.5f), (0.27f, 1.22f, 0.55f), (0.37f, 1.22f, 0.54f), (0.42f, 1.195f, 0.44f)),
            Of((0.19f, 1.17f, 0.5f), (0.27f, 1.16f, 0.56f), (0.37f, 1.145f, 0.55f), (0.42f, 1.165f, 0.44f)));
        return (bar.Coated(Alloy) + handGuard.Coated(Coat.Primary)).Mirrored() + pad + Grips(Grip)
            + Speedometer.Housing(Graphite);
    }

    private static Shape RearEnd()
    {
        // The arm reaches past the axle at z -0.6, and the axle's drum, 0.3 long, shows just
        // outside both arms. The chain at x -0.09 runs inside the left one.
        var arm = Of((-0.08f, 0.52f), (-0.3f, 0.49f), (-0.66f, 0.375f), (-0.66f, 0.33f), (-0.08f, 0.44f));
        return Shapes.ExtrudeSide(arm, 0.035f).Coated(Alloy).At(0.12f, 0f, 0f).Mirrored()
            + Drum(0.02f, 0.3f, segments: 6).Coated(Gold).At(RearAxle)
            + Chain(new Vector3(0f, 0.48f, -0.05f), RearAxle, 0.12f, x: 0.09f)
            + Shock(new Vector3(0f, 0.46f, -0.21f), new Vector3(0f, 0.76f, -0.12f), Coat.Secondary);
    }

    /// <summary>The two-stroke's fat chamber curls out ahead of the engine and runs back to a high silencer.</summary>
    private static Shape Exhaust()
    {
        var inlet = new Vector3(0.15f, 0.76f, -0.36f);
        var path = Of(
            (0f, 0.68f, 0.3f), (0.04f, 0.56f, 0.46f), (0.15f, 0.55f, 0.42f), (0.16f, 0.66f, 0.22f), (0.15f, 0.7f, -0.1f));
        // The inlet is added after the spline, so the pipe ends exactly where the silencer begins,
        // at nearly the same radius: 0.022 against 0.024.
        var chamber = Shapes.Tube([.. Spline(path, steps: 2), inlet], Radius, capped: false);
        return chamber.Smooth(100f).Coated(Coat.Metal(0xC9A27E)) + Silencer(inlet, ExhaustMouth, 0.06f, Chrome, Graphite);

        // Share runs from 0 to 1 along the pipe. The radius peaks at 0.062 where share is 0.42 and
        // falls evenly on both sides: at 0.22 it is about 0.041. Max stops it at 0.022 once share
        // is some 0.385 from the peak.
        static float Radius(float share) => 0.022f + 0.04f * MathF.Max(0f, 1f - MathF.Abs(share - 0.42f) * 2.6f);
    }
}
