namespace Torvanne.Content.Ui;

/// <summary>
/// The parts that screens are built from. Each function adds a centred child to the element it is called on and
/// returns it, ready for <see cref="Placing"/>, <see cref="Motions"/> or children of its own.
/// </summary>
public static partial class UiKit
{
    /// <summary>Makes a template's root a canvas of its own, as HUDs are. Windows lie at order 10, the curtain at 100.</summary>
    public static UiRect AsCanvas(this SceneObject root, int order = 0) => Canvas.AddTo(root, order).Require<UiRect>();

    /// <summary>Makes a template's root an element of a given size, as list rows and buttons are.</summary>
    public static UiRect AsElement(this SceneObject root, float width, float height) =>
        root.Add(new UiRect { Size = new Vector2(width, height) });

    /// <summary>An invisible rectangle that groups others.</summary>
    public static UiRect Box(this Component parent, string name, float width, float height) =>
        parent.Owner.AddChild(name).AsElement(width, height);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static UiRect Box(this Component parent, string name) => parent.Box(name, 0f, 0f).Stretch();

    /// <summary>Lines its children up from left to right and is as wide as they are.</summary>
    public static RowLayout Row(this Component parent, string name, float height, float spacing = 16f) =>
        parent.Box(name, 0f, height).Owner.Add(new RowLayout { Spacing = spacing, FitsContent = true });

    /// <summary>Lines its children up from top to bottom and is as high as they are.</summary>
    public static ColumnLayout Column(this Component parent, string name, float width, float spacing = 16f) =>
        parent.Box(name, width, 0f).Owner.Add(new ColumnLayout { Spacing = spacing, FitsContent = true });

    /// <summary>A masked list that can be dragged; its items go under the view's <c>Content</c>, which lines them up.</summary>
    public static ScrollView ScrollList(
        this Component parent, string name, float width, float height, bool vertical, float spacing = 12f)
    {
        var viewport = parent.Box(name, width, height);
        viewport.Owner.Add(new UiMask());
        Component content = vertical
            ? viewport.Column("Content", width, spacing).At(Align.Top)
            : viewport.Row("Content", height, spacing).At(Align.Left);
        return viewport.Owner.Add(
            new ScrollView { Content = content.Require<UiRect>(), Horizontal = !vertical, Vertical = vertical });
    }
}
