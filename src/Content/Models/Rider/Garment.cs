namespace Torvanne.Content.Models;

/// <summary>A body's outline at one height, in metres: its width, and the z of its back and its front.</summary>
internal readonly record struct Girth(float Y, float Width, float Back, float Front, float X = 0f);

/// <summary>Tailors upright tubes from whole triangles. Cutting colours into a shape would open cracks when it bends.</summary>
internal static class Garment
{
    private const float CreaseDegrees = 75f;

    /// <param name="coatAt">
    /// The coat of a triangle, by its middle's height and its degrees from the front towards +x, -180..180.
    /// </param>
    public static Shape Sew(int panels, float squareness, Func<float, float, Coat> coatAt, params Girth[] girths)
    {
        var outline = Outlines.Oval(1f, 1f, panels, squareness);
        List<Shape> pieces = [];
        foreach (var (near, far) in girths.Zip(girths.Skip(1)))
        {
            for (var i = 0; i < panels; i++)
            {
                Stitch[] corners = [new(near, i), new(near, i + 1), new(far, i + 1), new(far, i)];

                // The diagonals change direction at each quarter, so they meet in a V at the front and at the back.
                corners = (int)((i + 0.5f) * 4f / panels) % 2 == 0 ? corners : [.. corners[1..], corners[0]];
                pieces.Add(Piece(corners[0], corners[1], corners[2]));
                pieces.Add(Piece(corners[0], corners[2], corners[3]));
            }
        }

        return Shape.Merge(pieces).FacingOut().Smooth(CreaseDegrees);

        Shape Piece(params Stitch[] corners)
        {
            var degrees = Maths.DeltaAngle(0f, -360f * (float)corners.Average(corner => corner.Column) / panels);
            return Shapes.Face([.. corners.Select(corner => On(corner.Girth, outline[corner.Column % panels]))])
                .Coated(coatAt(corners.Average(corner => corner.Girth.Y), degrees));
        }
    }

    private static Vector3 On(Girth girth, Vector2 unit) =>
        new(girth.X + unit.X * girth.Width, girth.Y, Maths.Lerp(girth.Back, girth.Front, unit.Y + 0.5f));

    private readonly record struct Stitch(Girth Girth, int Column);
}
