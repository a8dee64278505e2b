namespace Torvanne.Content.Models;

/// <summary>A body's outline at one height, in metres: its width, and the z of its back and its front.</summary>
internal readonly record struct Girth(float Y, float Width, float Back, float Front, float X = 0f);

/// <summary>Tailors upright tubes from whole panels. Cutting colours into a shape would open cracks when it bends.</summary>
internal static class Garment
{
    private const float CreaseDegrees = 75f;

    /// <param name="coatAt">The coat of a panel, by its middle height and its degrees from the front towards +x, -180..180.</param>
    public static Shape Sew(int panels, float squareness, Func<float, float, Coat> coatAt, params Girth[] girths)
    {
        var outline = Outlines.Oval(1f, 1f, panels, squareness);
        List<Shape> pieces = [];
        foreach (var (near, far) in girths.Zip(girths.Skip(1)))
        {
            for (var i = 0; i < panels; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % panels]);
                Vector3[] corners = [On(near, from), On(near, to), On(far, to), On(far, from)];
                var degrees = Maths.DeltaAngle(0f, -360f * (i + 0.5f) / panels);

                // Starting the two halves at opposite corners mirrors their diagonals.
                corners = degrees < 0f ? corners : [.. corners[1..], corners[0]];
                pieces.Add(Shapes.Face(corners).Coated(coatAt((near.Y + far.Y) / 2f, degrees)));
            }
        }

        return Shape.Merge(pieces).FacingOut().Smooth(CreaseDegrees);
    }

    private static Vector3 On(Girth girth, Vector2 unit) =>
        new(girth.X + unit.X * girth.Width, girth.Y, Maths.Lerp(girth.Back, girth.Front, unit.Y + 0.5f));
}
