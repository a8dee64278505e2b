namespace Torvanne.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshView : Visual
{
    /// <summary>The mesh, usually shared with other views: copy it before editing.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Drawn instead of <see cref="Mesh"/> beyond <see cref="LowMeshDistance"/>.</summary>
    public Mesh? LowMesh { get; set; }

    /// <summary>From the camera to the nearest point of the bounds, in metres.</summary>
    public float LowMeshDistance { get; set; } = 60f;

    /// <summary>Beyond this distance in metres nothing is drawn; visibility events ignore it.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// When set, the mesh stays level at this world height however its object leans or jumps, as a shadow does.
    /// </summary>
    public float? LevelHeight { get; set; }

    public override Bounds Bounds => Mesh is null ? new Bounds(Position, Vector3.Zero) : Mesh.Bounds.Transformed(ToWorld);

    private Matrix4x4 ToWorld => LevelHeight is { } height
        ? Matrix4x4.CreateScale(Owner.Scale)
            * Matrix4x4.CreateRotationY(MathF.Atan2(Owner.Forward.X, Owner.Forward.Z))
            * Matrix4x4.CreateTranslation(Position with { Y = height })
        : Owner.ToWorld;

    internal override void Draw(DrawList list, Material material)
    {
        if (Mesh is null)
            return;

        var bounds = Bounds;
        if (!list.Frustum.Touches(bounds))
            return;

        var distance = list.DistanceTo(bounds);
        if (distance <= DrawDistance)
            list.Add(distance > LowMeshDistance ? LowMesh ?? Mesh : Mesh, material, ToWorld, distance, Owner.Layer);
    }
}
