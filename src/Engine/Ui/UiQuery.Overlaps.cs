namespace Torvanne.Engine.Ui;

public static partial class UiQuery
{
    private static readonly ScreenRect Everywhere = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    /// <summary>
    /// Whether no visible text or image lies over a screen rectangle, leaving out one element with everything in it.
    /// A backdrop, an image that covers the whole screen as a window's dimming does, lies under nothing: it sets back
    /// what lies behind it, out of play, so the canvases behind the frontmost one that shows a backdrop do not count
    /// either. It allocates nothing, for elements that look each frame for room of their own.
    /// </summary>
    public static bool IsClear(ScreenRect area, SceneObject apart) => IsClear(area, apart, out _);

    /// <inheritdoc cref="IsClear(ScreenRect, SceneObject)"/>
    /// <param name="frontBackdrop">
    /// Where the area is clear, the backdrop of the frontmost canvas that shows one, or null where none does: it changes
    /// as a window comes or goes.
    /// </param>
    public static bool IsClear(ScreenRect area, SceneObject apart, out SceneObject? frontBackdrop)
    {
        var roots = Canvas.Roots;
        frontBackdrop = null;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (LiesOver(roots[i].Owner, area, apart, 1f, Everywhere, ref frontBackdrop))
            {
                frontBackdrop = null;
                return false;
            }

            if (frontBackdrop is not null)
                return true;
        }

        return true;
    }

    /// <summary>
    /// Whether a canvas in front of the element's own shows a backdrop, which sets the element back; one element with
    /// everything in it is left out. It allocates nothing.
    /// </summary>
    public static bool IsBehindBackdrop(UiRect element, SceneObject apart)
    {
        var roots = Canvas.Roots;
        var own = RootCanvasOf(element.Owner) is { } canvas ? roots.IndexOf(canvas) : -1;
        if (own < 0)
            return false;

        // An area that nothing overlaps: the look goes on until it meets a backdrop, or has seen everything.
        var nowhere = new ScreenRect(Vector2.Zero, Vector2.Zero);
        for (var i = roots.Count - 1; i > own; i--)
        {
            SceneObject? backdrop = null;
            _ = LiesOver(roots[i].Owner, nowhere, apart, 1f, Everywhere, ref backdrop);
            if (backdrop is not null)
                return true;
        }

        return false;
    }

    private static Canvas? RootCanvasOf(SceneObject node)
    {
        Canvas? root = null;
        for (SceneObject? above = node; above is not null; above = above.Parent)
            root = above.Get<Canvas>() ?? root;

        return root;
    }

    /// <summary>
    /// Whether a visible text or image of the node or below it, other than a backdrop, lies over the area; the first
    /// backdrop met on the way is kept.
    /// </summary>
    /// <param name="clip">What the masks above the node let be seen.</param>
    private static bool LiesOver(
        SceneObject node, ScreenRect area, SceneObject? apart, float alpha, ScreenRect clip, ref SceneObject? backdrop)
    {
        if (node == apart || !node.Active || node.IsDoomed || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
            return false;

        alpha *= node.Get<UiGroup>() is { Enabled: true } group ? Maths.Clamp01(group.Alpha) : 1f;
        if (alpha < ReadableAlpha)
            return false;

        if (node.Get<UiRect>() is { } rect)
        {
            if (node.Get<UiGraphic>() is { Enabled: true } graphic && IsSeen(graphic, alpha))
            {
                var bounds = rect.ScreenBounds((graphic as UiImage)?.Slant ?? 0f);
                if (bounds.Contains(ScreenRect.Screen))
                    backdrop ??= node;
                else if (bounds.Intersect(clip).Overlaps(area))
                    return true;
            }

            if (node.Get<UiMask>() is { Enabled: true })
                clip = clip.Intersect(rect.ScreenBounds());
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (LiesOver(children[i], area, apart, alpha, clip, ref backdrop))
                return true;
        }

        return false;
    }

    private static bool IsSeen(UiGraphic graphic, float alpha) => alpha * graphic.Alpha >= ReadableAlpha && graphic switch
    {
        UiText text => text.Text.Length > 0,
        UiImage image => image.Fill > 0f && graphic.Rect.Size is { X: > 0f, Y: > 0f },
        _ => true,
    };
}
