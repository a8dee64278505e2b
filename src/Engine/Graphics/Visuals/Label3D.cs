using System.Text.RegularExpressions;

namespace Torvanne.Engine.Graphics;

/// <summary>A line of capitals in the world, centred on its object and readable when looking along its forward axis.</summary>
public sealed partial class Label3D : Visual
{
    private static readonly Material Ink = new("Label", Shader.Transparent);

    [NotCopied] private Mesh? mesh;
    private (string Text, Color Color, float Height) written;

    public Label3D() => Material = Ink;

    /// <summary>Size and colour tags are skipped: the line has one size and one colour.</summary>
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The height of the letters, in metres at scale 1.</summary>
    public float Height { get; set; } = 0.5f;

    public override Bounds Bounds => Letters().Bounds.Transformed(Owner.ToWorld);

    internal override void Draw(DrawList list, Material material)
    {
        var bounds = Bounds;
        if (list.Frustum.Touches(bounds))
            list.Add(Letters(), material, Owner.ToWorld, list.DistanceTo(bounds), Owner.Layer);
    }

    [GeneratedRegex("</?(size|color)[^>]*>")]
    private static partial Regex Tags();

    private Mesh Letters()
    {
        if (mesh is not null && written == (Text, Color, Height))
            return mesh;

        written = (Text, Color, Height);
        mesh ??= new Mesh("Label");
        mesh.Clear();
        StrokeFont.Write(mesh, Tags().Replace(Text, ""), Height, Color);
        return mesh;
    }
}
