namespace Torvanne.Engine.Ui;

/// <summary>
/// Tells what a person would see on the screen and what a click would reach there, for scripted runs, tests, and elements
/// that give way to others.
/// </summary>
public static partial class UiQuery
{
    private const float ReadableAlpha = 0.05f;

    /// <summary>The texts on the screen, without their tags, from back to front.</summary>
    public static IReadOnlyList<string> VisibleTexts() => [.. Visible().Select(TextOf).OfType<string>()];

    /// <summary>
    /// The visible object of this name or, failing that, with this text; of several, the topmost that is not covered.
    /// </summary>
    public static UiTarget? Locate(string nameOrText)
    {
        var visible = Visible().Reverse().ToList();
        var matches = visible.Where(rect => rect.Owner.Name == nameOrText)
            .Concat(visible.Where(rect => TextOf(rect) == nameOrText))
            .Select(TargetOf)
            .ToList();
        return matches.Find(target => target.CoveredBy is null) ?? matches.FirstOrDefault();
    }

    /// <summary>What a click at this screen point would reach: the topmost control or blocking graphic there, or null.</summary>
    public static SceneObject? At(Vector2 point) => HitTest.At(point);

    /// <summary>The topmost usable button that a key presses.</summary>
    internal static UiButton? ButtonFor(Shortcut key) => Visible().Reverse()
        .Select(rect => rect.Get<UiButton>())
        .FirstOrDefault(button => button is { Interactable: true } && button.Shortcut.HasFlag(key) && IsReachable(button));

    private static bool IsReachable(UiButton button) =>
        HitTest.Handler<IClickListener>(HitTest.At(button.Require<UiRect>().ScreenCentre)) == button.Owner;

    private static UiTarget TargetOf(UiRect rect)
    {
        var hit = HitTest.At(rect.ScreenCentre);
        var isOwn = hit is null || hit.IsWithin(rect.Owner) || rect.Owner.IsWithin(hit);
        return new UiTarget(rect.Owner, rect.ScreenCentre, isOwn ? null : hit);
    }

    private static string? TextOf(UiRect rect) =>
        rect.Get<UiText>() is { Enabled: true, Alpha: >= ReadableAlpha, Text.Length: > 0 } text ? text.PlainText : null;

    private static IEnumerable<UiRect> Visible()
    {
        var found = new List<UiRect>();
        foreach (var canvas in Canvas.Roots)
            Collect(canvas.Owner, 1f, found);

        return found.Where(IsInView);
    }

    private static void Collect(SceneObject node, float alpha, List<UiRect> found)
    {
        alpha *= node.Get<UiGroup>() is { Enabled: true } group ? group.Alpha : 1f;
        if (!node.Active || node.IsDoomed || alpha < ReadableAlpha || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
            return;

        if (node.Get<UiRect>() is { } rect)
        {
            rect.FollowParent();
            found.Add(rect);
        }

        foreach (var child in node.Children)
            Collect(child, alpha, found);
    }

    private static bool IsInView(UiRect rect)
    {
        var centre = rect.ScreenCentre;
        for (var node = rect.Owner.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<UiMask>() is { Enabled: true } && !node.Require<UiRect>().Contains(centre))
                return false;
        }

        var margin = (Canvas.WindowSize - Canvas.ScreenSize) / 2f;
        return centre == Vector2.Clamp(centre, -margin, Canvas.ScreenSize + margin);
    }
}
