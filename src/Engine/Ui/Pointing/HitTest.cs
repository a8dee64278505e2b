namespace Torvanne.Engine.Ui;

/// <summary>Finds what lies under a screen point.</summary>
internal static class HitTest
{
    /// <summary>The topmost object that takes the pointer there: a control or a blocking graphic.</summary>
    public static SceneObject? At(Vector2 point)
    {
        for (var i = Canvas.Roots.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.Roots[i].Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object itself or its nearest ancestor with a running listener of this kind.</summary>
    public static SceneObject? Handler<T>(SceneObject? node) where T : class
    {
        while (node is not null && node.Get<T>() is not Component { Enabled: true })
            node = node.Parent;

        return node;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        if (!node.Active || node.IsDoomed || node.Get<UiGroup>() is { Enabled: true, ReceivesPointer: false })
            return null;

        var rect = node.Get<UiRect>();
        rect?.FollowParent();
        if (node.Get<UiMask>() is { Enabled: true } && rect?.Contains(point) == false)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
                return hit;
        }

        var takesPointer = node.Get<IPointerListener>() is Component { Enabled: true }
            || node.Get<UiGraphic>() is { Enabled: true, BlocksPointer: true };
        return takesPointer && rect?.Contains(point) == true ? node : null;
    }
}
