namespace Torvanne.Content.Models;

/// <summary>Covers contours with panels, on the right side only, finely or coarsely.</summary>
internal sealed class Panelling(params Facet[] facets)
{
    public static Panelling Fine { get; } = new(Enum.GetValues<Facet>());

    public static Panelling Coarse { get; } = new(Facet.Nose, Facet.NoseSide, Facet.Wing, Facet.RearCorner, Facet.Tail);

    public static Panelling Corners { get; } = new(Facet.Nose, Facet.FrontCorner, Facet.Wing, Facet.RearCorner, Facet.TailSide);

    /// <summary>The wall between two contours.</summary>
    public Shape Band(Contour lower, Contour upper, Func<Facet, Coat> coatOf)
    {
        var (below, above) = (Points(lower), Points(upper));
        return Shape.Merge(
            facets.Select((facet, i) => Shapes.Face(below[i], below[i + 1], above[i + 1], above[i]).Coated(coatOf(facet))));
    }

    public Shape Band(Contour lower, Contour upper, Coat coat) => Band(lower, upper, _ => coat);

    /// <summary>A lid that rises towards the car's middle line.</summary>
    public Shape Lid(Contour rim, float crown)
    {
        var edge = Points(rim);
        var ridge = Array.ConvertAll(edge, point => new Vector3(0f, point.Y + crown * point.X / rim.HalfWidth, point.Z));
        return Shape.Merge(facets.Select((_, i) => Shapes.Face(edge[i], edge[i + 1], ridge[i + 1], ridge[i])));
    }

    /// <summary>Seen in a wreck, and in a wet road.</summary>
    public Shape Floor(Contour rim) => Shapes.Face([.. Enumerable.Reverse(Points(rim))]);

    private Vector3[] Points(Contour contour) => [.. facets.Select(contour.StartOf), contour.TailCentre];
}
