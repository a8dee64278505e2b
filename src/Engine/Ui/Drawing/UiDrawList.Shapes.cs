/*
 * Turns rectangles into clipped, coloured triangles in Vertices, grouped into Batches by bitmap.
 * AddPlate adds its own borders to Clips for the length of one AddQuad, which builds the corners
 * in window pixels and passes them to AddClipped. That method applies one clip at a time and calls
 * itself for the solid piece and the faded strip, until no clip is left and AddFan stores the
 * triangles.
 */
namespace Torvanne.Engine.Ui;

// Every shape is a convex polygon cut by the current clips. Cutting here, with a feathered strip along each cut,
// gives smooth slanted plates, fills and masks without a stencil, a shader or multisampling.
public sealed partial class UiDrawList
{
    /// <summary>Adds a plain rectangle with smooth edges, blurred over <paramref name="softness"/> units.</summary>
    internal void AddPlate(Matrix3x2 toWindow, Vector2 min, Vector2 max, in Brush brush, float softness = 0f)
    {
        const float SmoothingRoomUnits = 3f;
        var clips = Clips.Count;
        // The quad reaches beyond the plate because half of each feathered strip lies outside the
        // border and needs area to cover.
        var room = new Vector2(softness + SmoothingRoomUnits);
        ClipTo(toWindow, min, max, new Vector2(softness * Viewport.Scale));
        AddQuad(Atlas.Bitmap, toWindow, min - room, max + room, GlyphAtlas.WhiteUv, GlyphAtlas.WhiteUv, brush);
        KeepClips(clips);
    }

    internal void AddQuad(
        UiBitmap bitmap, Matrix3x2 toWindow, Vector2 min, Vector2 max, Vector2 uvAtMin, Vector2 uvAtMax, in Brush brush)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        Span<UiVertex> quad = stackalloc UiVertex[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var point = min + (max - min) * corners[i];
            quad[i] = new UiVertex(
                Vector2.Transform(point, toWindow), uvAtMin + (uvAtMax - uvAtMin) * corners[i], brush.At(point));
        }

        AddClipped(bitmap, quad, 0);
    }

    private void AddClipped(UiBitmap bitmap, ReadOnlySpan<UiVertex> polygon, int firstClip)
    {
        if (polygon.Length < 3)
            return;

        while (firstClip < Clips.Count && IsClearOf(Clips[firstClip], polygon))
            firstClip++;

        if (firstClip == Clips.Count)
        {
            AddFan(bitmap, polygon);
            return;
        }

        var edge = Clips[firstClip];
        var reach = edge.Feather / 2f;
        Span<UiVertex> piece = stackalloc UiVertex[polygon.Length + 2];
        // The solid part lies at least half the feather inside the border. Once the recursion
        // returns, AddFan has copied the corners, so the buffer can be reused below.
        AddClipped(bitmap, piece[..Cut(polygon, edge.Normal, edge.Offset + reach, piece)], firstClip + 1);
        if (reach <= 0f)
            return;

        Span<UiVertex> strip = stackalloc UiVertex[polygon.Length + 4];
        piece = piece[..Cut(polygon, edge.Normal, edge.Offset - reach, piece)];
        strip = strip[..Cut(piece, -edge.Normal, -edge.Offset - reach, strip)];
        // The strip fades linearly: with a feather of 1, depths of 0.5, 0 and -0.5 give 1, 0.5 and
        // 0. All four channels are scaled because the colour is premultiplied.
        foreach (ref var vertex in strip)
            vertex = vertex with { Color = vertex.Color * Maths.Clamp01(edge.DepthOf(vertex.Position) / edge.Feather + 0.5f) };

        AddClipped(bitmap, strip, firstClip + 1);
    }

    private static bool IsClearOf(Edge edge, ReadOnlySpan<UiVertex> polygon)
    {
        foreach (var vertex in polygon)
        {
            // Negated so that a NaN depth counts as not clear; Cut then drops such corners.
            if (!(edge.DepthOf(vertex.Position) >= edge.Feather / 2f))
                return false;
        }

        return true;
    }

    /// <summary>Writes the part of a convex polygon that lies beyond a line, and returns its number of corners.</summary>
    private static int Cut(ReadOnlySpan<UiVertex> polygon, Vector2 normal, float offset, Span<UiVertex> result)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var fromDepth = Vector2.Dot(normal, from.Position) - offset;
            var toDepth = Vector2.Dot(normal, to.Position) - offset;
            if (fromDepth >= 0f && count < result.Length)
                result[count++] = from;

            // Only strictly opposite signs count, so a corner on the line is not added twice.
            // Depths of 3 and -1 put the new corner 3/4 of the way along.
            if (fromDepth * toDepth < 0f && count < result.Length)
                result[count++] = UiVertex.Between(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }

    private void AddFan(UiBitmap bitmap, ReadOnlySpan<UiVertex> polygon)
    {
        if (Batches.Count == 0 || Batches[^1].Bitmap != bitmap)
            Batches.Add(new UiBatch(bitmap, Vertices.Count, 0));

        // A fan around the first corner needs a convex polygon; 5 corners give 3 triangles, so 9
        // vertices.
        for (var i = 2; i < polygon.Length; i++)
        {
            Vertices.Add(polygon[0]);
            Vertices.Add(polygon[i - 1]);
            Vertices.Add(polygon[i]);
        }

        Batches[^1] = Batches[^1] with { VertexCount = Vertices.Count - Batches[^1].FirstVertex };
    }
}
