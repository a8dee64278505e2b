namespace Torvanne.Content.Ui;

/// <summary>Chainable ways to place any interface element: <c>panel.Label(...).At(Align.Left, 24, 0)</c>.</summary>
public static class Placing
{
    /// <summary>Pins the element's own corner or side to the same one of its parent, then moves it (y up).</summary>
    public static T At<T>(this T element, Align place, float x = 0f, float y = 0f) where T : Component =>
        element.Pin(place.ToShare(), place.ToShare(), new Vector2(x, y));

    /// <summary>Puts the element's centre at an offset from its parent's centre.</summary>
    public static T At<T>(this T element, float x, float y) where T : Component => element.At(Align.Centre, x, y);

    /// <summary>
    /// Puts the element's centre at an offset from a place of its parent, so it scales and turns about its middle.
    /// </summary>
    public static T CentredAt<T>(this T element, Align place, float x = 0f, float y = 0f) where T : Component =>
        element.Pin(place.ToShare(), Align.Centre.ToShare(), new Vector2(x, y));

    public static T Sized<T>(this T element, float width, float height) where T : Component
    {
        element.Require<UiRect>().Size = new Vector2(width, height);
        return element;
    }

    /// <summary>Makes the element cover its parent, less an inset on every side; a negative one makes it larger.</summary>
    public static T Stretch<T>(this T element, float inset = 0f) where T : Component => element.Stretch(new Insets(inset));

    public static T Stretch<T>(this T element, Insets insets) where T : Component
    {
        var rect = element.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Align.Centre.ToShare());
        rect.SizeOffset = -insets.Total;
        rect.AnchoredPosition = (insets.BottomLeft - insets.TopRight) / 2f;
        return element;
    }

    /// <summary>Makes the element a strip along one side of its parent, following the parent's slant.</summary>
    public static T Along<T>(this T element, Align side, float thickness) where T : Component
    {
        var rect = element.Require<UiRect>();
        var share = side.ToShare();
        var span = side is Align.Top or Align.Bottom ? Vector2.UnitX : Vector2.UnitY;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (share - span / 2f, share + span / 2f, share);
        rect.SizeOffset = (Vector2.One - span) * thickness;

        var slant = element.Owner.Parent!.Get<UiImage>()?.Slant ?? 0f;
        rect.AnchoredPosition = new Vector2(slant * (share.Y - 0.5f) * (rect.ParentRect!.Height - thickness), 0f);
        element.Get<UiImage>()?.Slant = slant;
        return element;
    }

    public static T Named<T>(this T element, string name) where T : Component
    {
        element.Owner.Name = name;
        return element;
    }

    /// <summary>Starts the element switched off.</summary>
    public static T Hidden<T>(this T element) where T : Component
    {
        element.Owner.Active = false;
        return element;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Sets whatever else is needed without breaking the chain.</summary>
    public static T Styled<T>(this T element, Action<T> style) where T : Component
    {
        style(element);
        return element;
    }

    private static T Pin<T>(this T element, Vector2 anchor, Vector2 pivot, Vector2 offset) where T : Component
    {
        var rect = element.Require<UiRect>();
        var size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (anchor, anchor, pivot, size);
        rect.AnchoredPosition = offset;
        return element;
    }
}
