namespace Torvanne.Engine.Ui;

/// <summary>Cuts off what its children draw outside its rectangle, following the slant and linear fill of its image.</summary>
public sealed class UiMask : Component
{
    /// <summary>Width over which the children fade out at the left and right ends.</summary>
    public float SideFade { get; set; }

    internal void Clip(UiDrawList list, UiRect rect)
    {
        var image = Get<UiImage>();
        var centred = Matrix3x2.CreateTranslation((rect.Min + rect.Max) / 2f);
        var toWindow = image?.ToWindow(list) ?? centred * rect.ToScreenMatrix() * list.ScreenToWindow;
        var half = (rect.Size - new Vector2(SideFade, 0f)) / 2f;
        list.ClipTo(toWindow, -half, half, new Vector2(SideFade * list.Viewport.Scale, 0f));
        if (image is { Fill: < 1f, FillKind: < FillKind.Clockwise })
            list.Clips.Add(image.FillEdge(toWindow, rect.Size));
    }
}
