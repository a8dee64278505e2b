using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>One side of the road. Props are modelled with +x pointing away from the road and are mirrored for the left.</summary>
/// <param name="Edge">The x of the kerb.</param>
internal readonly record struct Side(float Sign, float Edge)
{
    public static readonly Side Right = new(1f, 6.3f);
    public static readonly Side Left = new(-1f, -12.1f);

    public static float RoadCentre => (Left.Edge + Right.Edge) / 2f;

    public static float RoadWidth => Right.Edge - Left.Edge;

    /// <summary>The x that lies that many metres outside the kerb.</summary>
    public float X(float distance) => Edge + Sign * distance;

    public Vector3 Point(float distance, float y, float z) => new(X(distance), y, z);

    public Shape Place(Shape prop, float distance, float z) =>
        prop.Transformed(Matrix4x4.CreateScale(Sign, 1f, 1f) * Matrix4x4.CreateTranslation(X(distance), 0f, z));
}
