namespace Torvanne.Engine.Ui;

/// <summary>The root of a tree of interface elements; it covers the logical screen, y up, origin at the bottom left.</summary>
/// <remarks>
/// The screen is always shown whole. In a window of another shape the root also spans the margins around it,
/// so that backdrops cover the window and whatever is anchored to an edge stays at that edge.
/// </remarks>
public sealed class Canvas : Component
{
    public const float ScreenWidth = 1920f;
    public const float ScreenHeight = 1080f;

    private static readonly List<Canvas> Shown = [];

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);

    /// <summary>The screen with the window's margins, about the same centre.</summary>
    public static Vector2 WindowSize =>
        Vector2.Max(ScreenSize, Vector2.Round(new Vector2(ScreenHeight * Camera.Aspect, ScreenWidth / Camera.Aspect)));

    /// <summary>A higher order lies on top; among equals the one enabled later does.</summary>
    public int SortOrder { get; init; }

    /// <summary>The shown canvases that lie inside no other, from back to front.</summary>
    internal static List<Canvas> Roots => Shown;

    /// <summary>Counts the times that a canvas came or went: while it stays the same, so does the set of screens shown.</summary>
    public static int ScreenChanges { get; private set; }

    /// <summary>Makes the object a canvas of the screen's size.</summary>
    public static Canvas AddTo(SceneObject root, int order = 0)
    {
        root.Add(new UiRect { Size = WindowSize });
        root.LocalPosition = new Vector3(ScreenSize / 2f, 0f);
        return root.Add(new Canvas { SortOrder = order });
    }

    protected override void OnEnabled()
    {
        if (Owner.Parent?.GetInParents<Canvas>() is not null)
            return;

        Require<UiRect>().Size = WindowSize;
        Shown.Insert(Shown.FindLastIndex(canvas => canvas.SortOrder <= SortOrder) + 1, this);
        ScreenChanges++;
    }

    protected override void OnLateFrame()
    {
        if (Shown.Contains(this))
            Require<UiRect>().Size = WindowSize;
    }

    protected override void OnDisabled()
    {
        if (Shown.Remove(this))
            ScreenChanges++;
    }
}
