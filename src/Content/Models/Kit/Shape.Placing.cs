namespace Torvanne.Content.Models;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>Turns about the origin, in degrees: +pitch is nose down, +yaw to the right, +roll leans left.</summary>
    public Shape Turned(float pitch = 0f, float yaw = 0f, float roll = 0f) => Turned(Rotations.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
        });
        return matrix.GetDeterminant() < 0f ? moved.Rewound() : moved;
    }

    /// <summary>The shape and its mirror image in the plane x = 0.</summary>
    public Shape Mirrored() => Mirrored(Vector3.UnitX);

    /// <summary>The shape and its mirror image in the plane through the origin that is square to a unit axis.</summary>
    public Shape Mirrored(Vector3 axis) => this + Transformed(Matrix4x4.CreateReflection(new Plane(axis, 0f)));

    /// <summary>Copies spread evenly around an axis through the origin, like spokes.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Merge(Enumerable.Range(0, count).Select(i => Turned(Rotations.AngleAxis(360f * i / count, axis))));

    /// <summary>Copies in a row, the first where the shape is.</summary>
    public Shape Row(int count, Vector3 step) => Merge(Enumerable.Range(0, count).Select(i => At(step * i)));

    /// <summary>Moves each point freely, to taper, bend or bulge, and works the normals out again.</summary>
    public Shape Warped(Func<Vector3, Vector3> move, float creaseDegrees = DefaultCreaseDegrees) =>
        Map(corner => corner with { Position = move(corner.Position) }).Smooth(creaseDegrees);
}
