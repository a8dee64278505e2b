namespace Torvanne.Engine.Graphics;

/// <summary>The part of the world that a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 left;
    private readonly Vector3 right;
    private readonly Vector3 bottom;
    private readonly Vector3 top;
    private readonly float near;
    private readonly float far;

    public Frustum(Vector3 eye, Quaternion rotation, Vector2 halfViewAtOneMetre, float near, float far)
    {
        this.eye = eye;
        this.near = near;
        this.far = far;
        forward = Vector3.Transform(Vector3.UnitZ, rotation);

        // The side planes pass through the eye; these are their inward normals.
        left = Vector3.Transform(new Vector3(1f, 0f, halfViewAtOneMetre.X), rotation);
        right = Vector3.Transform(new Vector3(-1f, 0f, halfViewAtOneMetre.X), rotation);
        bottom = Vector3.Transform(new Vector3(0f, 1f, halfViewAtOneMetre.Y), rotation);
        top = Vector3.Transform(new Vector3(0f, -1f, halfViewAtOneMetre.Y), rotation);
    }

    /// <summary>Whether any of a box may be seen. A large box just outside a corner can count as seen.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = box.Centre - eye;
        var extents = box.Extents;
        return Reach(forward, centre, extents) >= near
            && Reach(-forward, centre, extents) >= -far
            && Reach(left, centre, extents) >= 0f
            && Reach(right, centre, extents) >= 0f
            && Reach(bottom, centre, extents) >= 0f
            && Reach(top, centre, extents) >= 0f;
    }

    private static float Reach(Vector3 direction, Vector3 centre, Vector3 extents) =>
        Vector3.Dot(direction, centre) + Vector3.Dot(Vector3.Abs(direction), extents);
}
