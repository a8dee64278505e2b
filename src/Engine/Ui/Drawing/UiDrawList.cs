namespace Torvanne.Engine.Ui;

/// <summary>
/// Turns the shown canvases into textured triangles for a window of any size; a painter only has to submit them.
/// </summary>
public sealed partial class UiDrawList
{
    private const float InvisibleAlpha = 0.003f;

    // More edges than nested masks and a plate with a radial fill cut at once, so that the deepest nesting grows nothing.
    private const int UsualClips = 64;

    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    public CanvasViewport Viewport { get; private set; }

    /// <summary>The pixels to a canvas unit of the interface that was built last, or 0 before the first.</summary>
    internal static float LatestScale { get; private set; }

    internal GlyphAtlas Atlas { get; } = new();

    /// <summary>The edges that cut whatever is added, outermost mask first.</summary>
    internal List<Edge> Clips { get; } = new(UsualClips);

    internal Matrix3x2 ScreenToWindow { get; private set; }

    /// <summary>Replaces the list's contents by the interface as it stands.</summary>
    public void Build(int windowWidth, int windowHeight)
    {
        Viewport = CanvasViewport.Fit(windowWidth, windowHeight);
        LatestScale = Viewport.Scale;
        ScreenToWindow = Matrix3x2.CreateScale(Viewport.Scale, -Viewport.Scale) with { Translation = Viewport.ToWindow(default) };

        UiText.RasteriseReadied(this);
        UiImage.RasteriseReadied(this);

        // An atlas that ran full started afresh, which spoils the glyphs listed before.
        var generation = Atlas.Generation;
        AddCanvases();
        if (Atlas.Generation != generation)
            AddCanvases();
    }

    /// <summary>How much larger than its rectangle an element appears.</summary>
    internal static float Magnification(UiRect rect)
    {
        var matrix = rect.ToScreenMatrix();
        return MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
    }

    internal void KeepClips(int count) => Clips.RemoveRange(count, Clips.Count - count);

    /// <summary>Adds the four sides of a rectangle to the clips, feathered by at least a pixel.</summary>
    internal void ClipTo(Matrix3x2 toWindow, Vector2 min, Vector2 max, Vector2 featherPixels)
    {
        var feather = Vector2.Max(featherPixels, new Vector2(Edge.Smooth));
        Clips.Add(Edge.Through(min, Vector2.UnitY, toWindow, feather.Y));
        Clips.Add(Edge.Through(max, -Vector2.UnitY, toWindow, feather.Y));
        Clips.Add(Edge.Through(min, Vector2.UnitX, toWindow, feather.X));
        Clips.Add(Edge.Through(max, -Vector2.UnitX, toWindow, feather.X));
    }

    private void AddCanvases()
    {
        Vertices.Clear();
        Batches.Clear();
        foreach (var canvas in Canvas.Roots)
            AddTree(canvas.Owner, 1f);
    }

    private void AddTree(SceneObject node, float alpha)
    {
        if (node.Get<UiGroup>() is { Enabled: true } group)
            alpha *= Maths.Clamp01(group.Alpha);

        if (!node.Active || alpha < InvisibleAlpha || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
            return;

        var clips = Clips.Count;
        if (node.Get<UiRect>() is { } rect)
        {
            rect.FollowParent();
            if (node.Get<UiGraphic>() is { Enabled: true, Alpha: >= InvisibleAlpha } graphic)
                graphic.Draw(this, alpha);

            if (node.Get<UiMask>() is { Enabled: true } mask)
                mask.Clip(this, rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
            AddTree(node.Children[i], alpha);

        KeepClips(clips);
    }
}
