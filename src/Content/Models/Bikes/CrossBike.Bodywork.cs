/*
 * Shapes the dirt bike's panels, saddle, tank and lamp mask, along with the neon lines that trace
 * their edges. Bodywork merges the panels for the body mesh; Model takes NeonTrim and a thicker
 * TailLampBar as separate glowing meshes. The trim repeats coordinates of the panels with small
 * offsets instead of deriving them, so a panel that is reshaped needs its line moved by hand.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.Outlines;
using static Torvanne.Content.Models.Shapes;

namespace Torvanne.Content.Models;

public static partial class CrossBike
{
    private static Shape Bodywork() => Shape.Merge(Beak(), LampMask(), Tank(), Shrouds(), Saddle(), SidePanels(), Tail());

    /// <summary>
    /// The ribs run from back to front. Above the axle the underside is at 0.92, which leaves 0.17
    /// over the tyre's top at 0.75.
    /// </summary>
    private static Shape Beak() => Hull(
            2,
            Rib(0.5f, 0.72f, [(0.04f, 0.72f), (0.06f, 0.7f)], 0.705f),
            Rib(0.66f, 0.91f, [(0.05f, 0.905f), (0.085f, 0.86f)], 0.87f),
            Rib(0.92f, 0.955f, [(0.055f, 0.945f), (0.1f, 0.9f)], 0.92f),
            Rib(1.2f, 0.9f, [(0.025f, 0.897f), (0.045f, 0.885f)], 0.888f))
        .Coated(Coat.Primary);

    private static Shape LampMask()
    {
        // Three rows from bottom to top, with points for the right half only: each starts at the
        // front of the centre line and ends at its back.
        var mask = Hull(
            1,
            Of((0f, 0.93f, 0.76f), (0.05f, 0.93f, 0.745f), (0.08f, 0.93f, 0.67f), (0f, 0.93f, 0.66f)),
            Of((0f, 1.08f, 0.72f), (0.085f, 1.08f, 0.69f), (0.13f, 1.08f, 0.59f), (0f, 1.08f, 0.6f)),
            Of((0f, 1.2f, 0.64f), (0.06f, 1.19f, 0.625f), (0.09f, 1.16f, 0.59f), (0f, 1.17f, 0.61f)));
        // The black shield goes on first and the smaller lamp over it, leaving a dark border 0.025
        // high above and below. In the other order black would cover the lamp.
        return mask.Coated(Coat.Secondary).CoatedIn(Black, Shield(0.96f, 1.095f, 0.1f))
            .CoatedIn(Headlamp, Shield(0.985f, 1.07f, 0.06f));

        // A shape seen from the front, half as wide at the bottom as at the top. The limit on z
        // keeps the paint off the back of the mask.
        static Region Shield(float bottom, float top, float half) =>
            Region.FromFront(Of((-half / 2f, bottom), (half / 2f, bottom), (half, top), (-half, top))) & Region.Z(0.665f, 1f);
    }

    private static Shape Tank() => Loft(
            8,
            1,
            new Section(0.08f, 0.18f, 0.8f, 0.94f, 3f),
            new Section(0.3f, 0.25f, 0.8f, 1.04f, 3f, TopShare: 0.7f),
            new Section(0.44f, 0.22f, 0.86f, 1.06f, 3f, TopShare: 0.7f),
            new Section(0.52f, 0.1f, 0.92f, 1.02f, 3f))
        .Coated(Graphite) + Cylinder(0.032f, 0.04f, segments: 6).Coated(Gold).At(0f, 1.07f, 0.39f);

    /// <summary>
    /// Each row runs from front to back, and the rows go from top to bottom. The panels stand
    /// outside the radiator, whose sides are at x 0.15.
    /// </summary>
    private static Shape Shrouds() => Fairing(
            1,
            Of((0.15f, 1f, 0.6f), (0.11f, 1.02f, 0.36f), (0.1f, 0.93f, 0.1f), (0.105f, 0.91f, -0.14f)),
            Of((0.2f, 0.93f, 0.66f), (0.185f, 0.91f, 0.38f), (0.145f, 0.86f, 0.1f), (0.13f, 0.85f, -0.16f)),
            Of((0.18f, 0.74f, 0.46f), (0.17f, 0.71f, 0.35f), (0.14f, 0.79f, 0.12f), (0.13f, 0.8f, -0.1f)))
        .Coated(Coat.Primary)
        .CoatedIn(Coat.Secondary, Region.FromSide(Of((0.62f, 0.9f), (0.08f, 0.84f), (0.54f, 0.82f))))
        .Mirrored();

    /// <summary>
    /// The front rib climbs to 1.055, over the back of the tank, so no gap shows between them.
    /// </summary>
    private static Shape Saddle() => Hull(
            1,
            Rib(0.33f, 1.055f, [(0.03f, 1.05f), (0.06f, 1.02f)], 1f),
            Rib(0.1f, 0.98f, [(0.06f, 0.97f), (0.1f, 0.92f)], 0.9f),
            Rib(-0.2f, 0.965f, [(0.075f, 0.958f), (0.115f, 0.9f)], 0.88f),
            Rib(-0.5f, 1f, [(0.07f, 0.99f), (0.105f, 0.94f)], 0.92f),
            Rib(-0.62f, 1f, [(0.04f, 0.995f), (0.07f, 0.97f)], 0.96f))
        .Smooth(60f).Coated(Leather);

    /// <summary>
    /// The panels are mirrored before the number is added, since a mirrored number would read
    /// backwards; OnBothSides places the figures instead.
    /// </summary>
    private static Shape SidePanels() => Fairing(
            1,
            Of((0.11f, 0.91f, -0.12f), (0.11f, 0.93f, -0.42f), (0.11f, 0.98f, -0.74f)),
            Of((0.14f, 0.83f, -0.14f), (0.2f, 0.85f, -0.42f), (0.19f, 0.93f, -0.72f)),
            Of((0.14f, 0.7f, -0.2f), (0.205f, 0.73f, -0.4f), (0.215f, 0.86f, -0.64f)))
        .Coated(Coat.Secondary).Mirrored()
        + Text("27", 0.085f).Coated(Coat.Primary).OnBothSides(0.2f, 0.81f, -0.43f);

    private static Shape Tail() => Hull(
            2,
            Rib(-0.4f, 0.95f, [(0.07f, 0.95f), (0.115f, 0.91f)], 0.88f),
            Rib(-0.72f, 1.02f, [(0.06f, 1.015f), (0.12f, 0.97f)], 0.96f),
            Rib(-1.04f, 1.09f, [(0.035f, 1.088f), (0.065f, 1.065f)], 1.07f))
        .Coated(Coat.Primary)
        + Rod(new(0f, 1.01f, -0.86f), new(0f, 0.88f, -0.99f), 0.022f, sides: 4, capped: false).Coated(Black)
        + BikeParts.NumberPlate(new Vector3(0f, 0.87f, -1.01f))
        + TailLampBar(0.017f).Coated(TailLamp);

    /// <summary>
    /// Thickness adds to both radius and length, so the brake lamp's 0.022 encloses the tail lamp's
    /// 0.017 all round: 0.005 in radius and 0.0025 at either end.
    /// </summary>
    private static Shape TailLampBar(float thickness) =>
        BikeParts.Drum(thickness, 0.1f + thickness, segments: 6).At(0f, 1.048f, -1.035f);

    private static Shape NeonTrim()
    {
        // Follows the middle row of the shroud, 0.003 further out, so that the line is not buried
        // in the panel.
        var edge = Tube(
            Of((0.203f, 0.93f, 0.65f), (0.188f, 0.91f, 0.38f), (0.148f, 0.86f, 0.1f)), 0.007f, sides: 3, capped: false);
        // Starts at x 0, so its mirror image joins it in one line just above the black shield.
        var brow = Rod(new(0f, 1.1f, 0.708f), new(0.085f, 1.12f, 0.665f), 0.008f, sides: 3, capped: false);
        // Runs along the widest points of the tail's last two ribs.
        var tail = Rod(new(0.12f, 0.972f, -0.72f), new(0.07f, 1.062f, -1.02f), 0.007f, sides: 3, capped: false);
        return (edge + brow + tail).Mirrored() + Speedometer.Markings();
    }
}
