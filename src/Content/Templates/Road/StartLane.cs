/*
 * Builds two flat road markings as templates: a divider, repeatable every 20 m, and the marking
 * that ends it. Divider and Release compose the shapes from Paint strips, and Prop wraps each mesh
 * in a template.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Templates;

/// <summary>What marks the first 200 m of a race, in which neither bike may leave its lane.</summary>
public static class StartLane
{
    private const float MarkerLength = 20f;
    private const float PaintLift = 0.025f;
    private const float RoadWidth = 8f;

    private static readonly Coat Closed = Coat.Lamp(0xFF5A1F, 0.8f);
    private static readonly Coat Open = Coat.Lamp(0x3CFF8A, 0.8f);

    /// <summary>
    /// Made when the first prop is built, then shared by the rest. Static fields are set in textual
    /// order, so these two must stay above Marker and End, which would otherwise capture null.
    /// </summary>
    private static readonly Lazy<Mesh> DividerMesh = new(() => Divider().ToMesh("LaneDivider"));
    private static readonly Lazy<Mesh> EndMesh = new(() => Release().ToMesh("LaneRelease"));

    public static Template Marker { get; } = Prop("StartLaneMarker", DividerMesh);

    public static Template End { get; } = Prop("StartLaneEnd", EndMesh);

    private static Template Prop(string name, Lazy<Mesh> mesh) =>
        new(name, root => root.Add(new MeshView { Mesh = mesh.Value, Material = SharedMaterials.Lit }));

    /// <summary>
    /// The panel is laid flat and raised slightly, so that it does not flicker against the road
    /// surface.
    /// </summary>
    private static Shape Paint(float width, float length) => Shapes.Panel(width, length).Turned(pitch: 90f).At(0f, PaintLift, 0f);

    private static Shape Divider()
    {
        var doubleLine = Paint(0.12f, MarkerLength).At(0.2f, 0f, MarkerLength / 2f).Mirrored().Coated(Closed);
        var post = Shapes.Lathe(6, new(0.11f, 0f), new(0.05f, 0.08f), new(0.045f, 0.62f), new(0f, 0.66f))
            .Coated(Closed)
            .CoatedIn(Coat.Lamp(0xFFFFFF), Region.Y(0.42f, 0.54f));
        // The posts stand at z = 5 and 15, so markers laid end to end keep an even 10 m between
        // posts.
        return doubleLine + post.At(0f, 0f, MarkerLength / 4f).Row(2, new Vector3(0f, 0f, MarkerLength / 2f));
    }

    private static Shape Release()
    {
        // Three chevrons 3.5 m apart, which the next line puts at z = 4, 7.5 and 11 in both lanes.
        var chevron = Paint(0.35f, 2.4f).Turned(yaw: -25f).At(0.5f, 0f, 0f).Mirrored().Row(3, new Vector3(0f, 0f, 3.5f));
        return (Paint(RoadWidth, 1.2f) + chevron.At(2f, 0f, 4f).Mirrored()).Coated(Open);
    }
}
