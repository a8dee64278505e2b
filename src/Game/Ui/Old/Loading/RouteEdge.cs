namespace Torvanne.Old.Ui;

/// <summary>The line of the road on a route picture, for standing markers on.</summary>
public sealed class RouteEdge : Component
{
    /// <summary>In the object's own space, from left to right.</summary>
    internal Vector2[] _points = [];

    /// <summary>The nearest point of any shown route straight above, at the origin's depth; (0, 0) if there is none.</summary>
    public static Vector3 PointAbove(Vector3 origin)
    {
        var heights = SceneTree.FindAll<RouteEdge>()
            .Where(edge => edge.IsRunning)
            .Select(edge => edge.HeightAt(origin.X))
            .Where(height => height >= origin.Y);
        return heights.Min() is { } nearest ? origin.SetY(nearest) : new Vector3(0f, 0f, origin.Z);
    }

    private float? HeightAt(float x)
    {
        var line = Array.ConvertAll(_points, point => Owner.PointToWorld(new Vector3(point, 0f)));
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            if (from.X <= x && x <= to.X)
                return Maths.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, x));
        }

        return null;
    }
}
