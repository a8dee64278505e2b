namespace Torvanne.Engine.Ui;

/// <summary>Places the active children of its object, in sibling order, and keeps them placed.</summary>
public abstract class UiLayout : Component
{
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Align Alignment { get; set; } = Align.Centre;

    /// <summary>Whether the rectangle takes the size of its children, along the direction in which they add up.</summary>
    public bool FitsContent { get; set; }

    protected UiRect Rect => field ??= Require<UiRect>();

    /// <summary>Lays out now, inner layouts first, for code that measures right after adding children.</summary>
    public void Apply()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Item(i)?.Get<UiLayout>() is { Enabled: true } inner)
                inner.Apply();
        }

        Arrange();
    }

    protected abstract void Arrange();

    /// <summary>The rectangle of a child that takes part in the layout, or null.</summary>
    protected UiRect? Item(int childIndex)
    {
        var child = Owner.Children[childIndex];
        return child.Active && !child.IsDoomed && child.Get<IgnoreLayout>() is null ? child.Get<UiRect>() : null;
    }

    /// <summary>The top left corner of a block of this size, measured right and down from the rectangle's own.</summary>
    protected Vector2 CornerOf(Vector2 block)
    {
        var share = Alignment.ToShare();
        var spare = Rect.Size - Padding.Total - block;
        return new Vector2(Padding.Left + spare.X * share.X, Padding.Top + spare.Y * (1f - share.Y));
    }

    protected static void Place(UiRect item, Vector2 corner)
    {
        var size = item.Size;
        item.AnchorMin = TopLeft;
        item.AnchorMax = TopLeft;
        item.Size = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }

    protected override void OnEnabled() => Apply();

    protected override void OnStart() => Apply();

    protected override void OnLateFrame() => Apply();
}
