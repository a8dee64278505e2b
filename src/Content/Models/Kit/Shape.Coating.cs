namespace Torvanne.Content.Models;

public sealed partial class Shape
{
    public Shape Coated(Coat coat) => Map(corner => WithCoat(corner, coat));

    /// <summary>Coats the whole triangles whose centre and normal pass the test.</summary>
    public Shape CoatedWhere(Coat coat, Func<Vector3, Vector3, bool> test)
    {
        var coated = (Vertex[])corners.Clone();
        for (var i = 0; i < coated.Length; i += 3)
        {
            if (!test(CentreOf(i), AreaNormalOf(i).Normalized()))
                continue;

            foreach (ref var corner in coated.AsSpan(i, 3))
                corner = WithCoat(corner, coat);
        }

        return new Shape(coated);
    }

    /// <summary>Coats what lies in a region, cutting triangles so that the border is crisp: windows, lamps, stripes.</summary>
    public Shape CoatedIn(Coat coat, Region region)
    {
        var (inside, outside) = Split(region);
        return outside + inside.Coated(coat);
    }

    /// <summary>Blends towards a colour by a share given for each point, for gradients and baked shade.</summary>
    public Shape Tinted(Color color, Func<Vector3, float> share) =>
        Map(corner => corner with { Color = Color.Lerp(corner.Color, color, share(corner.Position)) });

    /// <summary>Cuts the shape along the border of a region; the cut is left open.</summary>
    public (Shape Inside, Shape Outside) Split(Region region)
    {
        List<Vertex> inside = [];
        List<Vertex> outside = [];
        for (var i = 0; i < corners.Length; i += 3)
        {
            var outsideBefore = outside.Count;
            List<Vertex> polygon = [.. corners.AsSpan(i, 3)];
            foreach (var plane in region.Planes)
            {
                AddFan(outside, Clip(polygon, new Plane(-plane.Normal, -plane.D), keepsBorder: false));
                polygon = Clip(polygon, plane, keepsBorder: true);
            }

            if (polygon.Count < 3)
            {
                // It missed the region after all: keep it whole.
                outside.RemoveRange(outsideBefore, outside.Count - outsideBefore);
                outside.AddRange(corners.AsSpan(i, 3));
            }

            AddFan(inside, polygon);
        }

        return (new Shape([.. inside]), new Shape([.. outside]));
    }

    private static Vertex WithCoat(Vertex corner, Coat coat) => corner with { Color = coat.Color, Finish = coat.Finish };

    private static List<Vertex> Clip(List<Vertex> polygon, Plane plane, bool keepsBorder)
    {
        List<Vertex> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (start, end) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (Keeps(start))
                kept.Add(from);

            if (Keeps(start) != Keeps(end))
                kept.Add(Vertex.Lerp(from, to, start / (start - end)));
        }

        return kept;

        bool Keeps(float height) => keepsBorder ? height >= 0f : height > 0f;
    }

    private static void AddFan(List<Vertex> triangles, List<Vertex> polygon)
    {
        for (var i = 1; i + 1 < polygon.Count; i++)
            triangles.AddRange(polygon[0], polygon[i], polygon[i + 1]);
    }
}
