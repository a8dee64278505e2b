using System.Runtime.InteropServices;

namespace Torvanne.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card receives it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, SurfaceFinish finish = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Color Color = color;
    public SurfaceFinish Finish = finish;

    /// <summary>A white, matt vertex that faces up.</summary>
    public Vertex(Vector3 position)
        : this(position, Vector3.UnitY, Vector2.Zero, Color.White)
    {
    }

    /// <summary>Blends every attribute; the normal is not normalised again.</summary>
    public static Vertex Lerp(in Vertex from, in Vertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        Color.Lerp(from.Color, to.Color, t),
        SurfaceFinish.Lerp(from.Finish, to.Finish, t));
}
